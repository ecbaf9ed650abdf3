/*
 * Checks what loading makes of a stored record that is damaged in whole or in part. An unreadable
 * text gives a fresh record, a bad value gives way to its fallback, and a bad task is drawn again
 * in its place. The damaged text has to be in the preferences before LoadData runs: the
 * ManagerWorld constructor sees to that, while the task test plants its damage in a valid record
 * and loads a second time.
 */
using System.Text.Json.Nodes;
using LanternPairs.Game.Player;

namespace LanternPairs.Tests.Player;

public class DamagedRecordTests
{
    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("[1]")]
    [InlineData("""{"levelIndex":57,"hint_am""")]
    public void AnUnreadableTextIsKeptAndTheGameStartsAfresh(string text)
    {
        using var game = new ManagerWorld(text);
        // This save writes over the stored record, so the damaged text found below must lie in a
        // copy of its own.
        DataManager.Ins.SaveData();

        Assert.StartsWith("Load Data Error:", Assert.Single(game.Platform.Log.Errors));
        Assert.Equal([text], game.KeptTexts);
        // The fresh record has also been through the start of its first day, hence one day played
        // and five tasks.
        Assert.Equal((0, 1, 5), (game.Record.levelIndex, game.Record.daysPlayedAmount, game.Record.listTasksofDay.Count));
    }

    /// <summary>
    /// Each row holds a key, its damaged JSON and the JSON it must load as. Lists lose just their
    /// bad entries: of the completed days, "5_3" stays once and "31_12" stays, while "05_3", "30_2"
    /// (no such date) and "1_13" (no such month) go.
    /// </summary>
    [Theory]
    [InlineData("userName", "null", "\"USER\"")]
    [InlineData("userName", "\"\\ud800\"", "\"USER\"")]
    [InlineData("avatarIndex", "9", "0")]
    [InlineData("levelIndex", "-1", "0")]
    [InlineData("levelIndex", "2147483647", "0")]
    [InlineData("levelIndex", "1e40", "0")]
    [InlineData("hint_amount", "\"many\"", "1")]
    [InlineData("shuffle_amount", "-2", "1")]
    [InlineData("isBgmEnabled", "{}", "true")]
    [InlineData("levelTutIndex", "3", "0")]
    [InlineData("cardThemeSet_ID", "5", "3")]
    [InlineData("background_ID", "-1", "0")]
    [InlineData("cardSet_ID_unlocked", "null", "[0,3]")]
    [InlineData("bg_ID_unlocked", """[0,6,"x",null,5]""", "[0,5]")]
    [InlineData("dcCompletedDays", """["5_3",null,"53","05_3","30_2","1_13",7,"5_3","31_12"]""", """["5_3","31_12"]""")]
    [InlineData("dcCompletedMonths", "[0,12,13]", "[12]")]
    [InlineData("dcCompletingMonth", "0", "-1")]
    [InlineData("completedTasks", "[4]", "[]")]
    [InlineData("pendingChestRewards", """[null,{"rewardType":7,"rewardAmount":1},{"rewardAmount":-3}]""", "[]")]
    [InlineData("playingData", "null", "{}")]
    [InlineData("playingData", """{"lose_count":2,"play_count":true,"total_play_time":2147483647}""", """{"lose_count":2}""")]
    public void ABadValueFallsBackAndTheRestIsKept(string key, string stored, string expected)
    {
        // The date of today keeps the load from starting a new day, which would raise the 12 days
        // played to 13.
        string TextWith(string value) =>
            $$"""{"daysPlayedAmount":12,"{{key}}":{{value}},"later":[],{{ManagerWorld.OpenedToday}}}""";
        using var game = new ManagerWorld(TextWith(stored));

        var soundKeys = new HashSet<string>();
        // The expected record comes from the same reader. The empty key set confirms that the
        // expected value is itself accepted, so the comparison does not rest on a second fallback.
        var sound = RecordText.Read(TextWith(expected), soundKeys);
        // Loading sets the opening time to the present, so it is copied before the texts are
        // compared.
        sound.LastAppOpenTime = game.Record.LastAppOpenTime;
        Assert.Empty(soundKeys);
        Assert.Equal(RecordText.Write(sound), RecordText.Write(game.Record));
        Assert.Equal(12, game.Record.daysPlayedAmount);
        Assert.Equal([TextWith(stored)], game.KeptTexts);
    }

    /// <summary>
    /// Once the first tutorial has ended, a stored 0 is out of range and becomes 3 if none was
    /// shown later. A stored 8 becomes 5 when the last one was shown at level 7, and 7 comes out as
    /// 7.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 3)]
    [InlineData(8, 7, 5)]
    [InlineData(7, 16, 7)]
    public void AfterTheFirstTutorialABadOverlayIndexFollowsFromTheLastOneShown(int stored, int lastShownAt, int expected)
    {
        using var game = new ManagerWorld(
            $$"""{"isFirstTutorialEnded":true,"levelTutIndex":{{stored}},"levelTutCompleted":{{lastShownAt}}}""");
        Assert.Equal(expected, game.Record.levelTutIndex);
    }

    [Theory]
    [InlineData("null")]
    [InlineData("""{"taskType":9,"desc":"Go","targetValue":1}""")]
    [InlineData("""{"taskType":5,"desc":"Go {2}","targetValue":1}""")]
    [InlineData("""{"taskType":5,"desc":"Go {","targetValue":1}""")]
    [InlineData("""{"taskType":5,"desc":null,"targetValue":1}""")]
    [InlineData("""{"taskType":5,"desc":"Go","targetValue":0}""")]
    [InlineData("""{"taskType":5,"desc":"Go","targetValue":1,"targetType":9}""")]
    public void ABadTaskIsDrawnAgainInItsPlace(string task)
    {
        using var game = new ManagerWorld();
        game.Record.completedTasks = [4, 3];
        // Going through JSON nodes allows a task that the typed list could not hold, such as one
        // with a null text.
        var stored = JsonNode.Parse(RecordText.Write(game.Record))!;
        stored["listTasksofDay"]![3] = JsonNode.Parse(task);
        int lastType = game.Record.listTasksofDay[4].targetType;

        game.World.Preferences.Set(DataManager.GAME_DATA, stored.ToJsonString());
        DataManager.Ins.LoadData();

        var tasks = game.Record.listTasksofDay;
        Assert.Equal([4, 3], game.Record.completedTasks);
        Assert.Equal(lastType, tasks[4].targetType);
        Assert.StartsWith("Match", tasks[3].Describe());
        // Place 3 is listed as completed, so the new task must arrive with its target already
        // reached.
        Assert.Equal(tasks[3].targetValue, tasks[3].currentValue);
    }
}
