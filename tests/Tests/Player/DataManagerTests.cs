/*
 * Checks the life of the player's record: first start, saving, loading, change of day and the
 * booster stock. Tests change the record directly or through DataManager, then look at the text on
 * disk or at the record after Restart. A plain Restart saves on the way out, while one with crash
 * set loses whatever was not yet saved. The record is a new object after a restart and has to be
 * fetched again.
 */
using System.Text.Json.Nodes;
using LanternPairs.Game.Player;

namespace LanternPairs.Tests.Player;

public class DataManagerTests
{
    [Fact]
    public void TheFirstStartIsANewDayAndIsStoredInTheEstablishedForm()
    {
        using var game = new ManagerWorld();
        DataManager.Ins.SaveData();

        // The expected start fixes the order of the first keys and breaks off after the hour, so
        // the minutes do not matter.
        Assert.StartsWith(
            """{"userName":"USER","avatarIndex":0,"isFirstAppOpen":true,"daysPlayedAmount":1,"lastAppOpenTime":"2026-03-18 10:""",
            game.Saved);
        Assert.Contains(""","listTasksofDay":[{"taskType":1,"desc":"Win {0} levels","targetValue":3,""", game.Saved);
        var stored = JsonNode.Parse(game.Saved!)!.AsObject();
        Assert.Equal("pendingChestRewards", stored.Last().Key);
        // The key lookup is case-sensitive: the text lastAppOpenTime is stored, while the DateTime
        // property of nearly the same name must not be.
        Assert.False(stored.ContainsKey(nameof(GameData.LastAppOpenTime)));
        Assert.Empty(game.Platform.Log.Errors);
    }

    [Fact]
    public void ARecordComesBackUnchanged()
    {
        using var game = new ManagerWorld();
        var record = game.Record;
        (record.userName, record.levelIndex, record.isFirstTutorialEnded, record.levelTutIndex) = ("Zoë \"灯\"", 41, true, 7);
        (record.matchingVFX_ID, record.playingData.lose_count, record.listTasksofDay[3].currentValue) = (99, 2, -1);
        // "29_2" exists in leap years alone and must still pass the checks made on loading.
        record.dcCompletedDays.AddRange(["29_2", "5_3"]);
        record.cardSet_ID_unlocked.Add(4);
        string before = RecordText.Write(record);

        game.Restart();

        Assert.Equal(before, RecordText.Write(game.Record));
        // A kept copy would mean that the loader took one of these unusual values for damage.
        Assert.Empty(game.KeptTexts);
    }

    [Fact]
    public void OnlyAPauseOrAQuitAfterLoadingSaves()
    {
        using var game = new ManagerWorld(load: false);
        // No record is loaded yet, so this pause must not write one over what may be on disk.
        game.World.ReportPause(true);
        game.Step();
        DataManager.Ins.LoadData();
        DataManager.Ins.ChangeHintAmount(2);
        game.World.ReportPause(false);
        game.Step();
        Assert.Null(game.Saved);

        game.World.ReportPause(true);
        game.Step();
        DataManager.Ins.ChangeHintAmount(5);
        game.Restart(crash: true);
        // The stock of 1 plus 2 was saved by the pause. The later 5 was not, so the crash brings
        // back 3 and not 8.
        Assert.Equal(3, game.Record.hint_amount);
    }

    /// <summary>
    /// The first start is on 2026-03-18. A later hour or an earlier date leaves the day as it is,
    /// midnight begins a new one, and the next year also empties the calendar lists.
    /// </summary>
    [Theory]
    [InlineData("2026-03-18 23:59", false, false)]
    [InlineData("2025-12-01 10:00", false, false)]
    [InlineData("2026-03-19 00:00", true, false)]
    [InlineData("2027-01-01 00:00", true, true)]
    public void ALaterDateChangesTheDayAndALaterYearClearsTheCalendar(DateTime next, bool isNewDay, bool isNewYear)
    {
        using var game = new ManagerWorld();
        var old = game.Record;
        (old.playingDCLevels, old.dcCompletedDays, old.dcUnlockedDays, old.dcCompletedMonths) = (["1_3"], ["2_3"], ["3_3"], [2]);
        (old.completedTasks, old.waitingToCollectChest, old.collected_dailytask_rw) = ([0], true, true);

        game.Restart(next);

        var record = game.Record;
        // The opening time follows the clock even when that has gone backwards, though the day
        // count then stands still.
        Assert.Equal((isNewDay ? 2 : 1, next), (record.daysPlayedAmount, record.LastAppOpenTime));
        Assert.All([record.playingDCLevels.Count, record.completedTasks.Count], count => Assert.Equal(isNewDay, count == 0));
        Assert.All([record.waitingToCollectChest, record.collected_dailytask_rw], flag => Assert.Equal(!isNewDay, flag));
        Assert.All(
            [record.dcCompletedDays.Count, record.dcUnlockedDays.Count, record.dcCompletedMonths.Count],
            count => Assert.Equal(isNewYear, count == 0));
    }

    [Fact]
    public void AFailedSaveIsLoggedAndLosesNothing()
    {
        using var game = new ManagerWorld();
        DataManager.Ins.SaveData();
        string? before = game.Saved;
        game.Record.levelIndex = 5;

        // Only writing fails, so the text on disk can still be read and compared.
        game.Platform.Files.Fails = (operation, _) => operation == "Write";
        DataManager.Ins.SaveData();
        Assert.StartsWith("Save Data Error:", Assert.Single(game.Platform.Log.Errors));
        Assert.Equal(before, game.Saved);

        game.Platform.Files.Fails = null;
        // The change still lives in memory, and the save made by this restart now succeeds.
        game.Restart();
        Assert.Equal(5, game.Record.levelIndex);
    }

    [Fact]
    public void AMissingRecordIsSavedAsAFreshOne()
    {
        using var game = new ManagerWorld();
        DataManager.Ins.gameData = null;
        DataManager.Ins.SaveData();

        Assert.Equal(["dataSaved null, backup fail. Reset data"], game.Platform.Log.Errors);
        // The stored text equals a bare GameData, which has not been through the start of a day.
        Assert.Equal(RecordText.Write(new GameData()), game.Saved);
    }

    [Fact]
    public void TheBoosterStockStaysInRangeAndOnlyGainsAreReported()
    {
        using var game = new ManagerWorld();
        DataManager.Ins.ChangeShuffleAmount(-3);
        DataManager.Ins.ChangeHintAmount(2);
        // Shuffles go from 1 by -3 and stop at 0; hints go from 1 by +2 to 3. Only the gain leaves
        // a booster_earn line.
        Assert.Equal((0, 3, 3), (game.Record.shuffle_amount, game.Record.hint_amount, game.Record.GetTotalButtonRemain()));
        Assert.Single(game.Platform.Log.Lines, line => line.Contains("booster_earn"));

        // Added to the 3 in stock, this would overflow an int, so the sum has to be capped and not
        // wrap to a negative number.
        DataManager.Ins.ChangeHintAmount(int.MaxValue);
        Assert.Equal(GameData.LargestCount, game.Record.hint_amount);
    }
}
