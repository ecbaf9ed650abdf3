/*
 * Checks the values read from the game's configuration and the clock kept by GameManager. The
 * chest test builds a small configuration in code, the tutorial test uses the one of a running
 * world, and the broken-file test loads an altered copy of the shipped file.
 */
using LanternPairs.Engine;
using LanternPairs.Engine.Storage;
using LanternPairs.Game.Player;

namespace LanternPairs.Tests.Player;

public class GameConfigTests
{
    [Theory]
    [InlineData(7, 0, 5, 10)]
    [InlineData(10, 0, 10, 15)]
    [InlineData(19, 0, 15, 20)]
    [InlineData(20, 20, 20, 30)]
    [InlineData(23, 20, 20, 30)]
    public void ALevelLiesBetweenTwoChests(int level, int row, int previous, int next)
    {
        var config = new GameConfig { mileStome_Step = [new(0, 5), new(20, 10)] };
        // The first row starts at 0 with steps of 5, the second at 20 with steps of 10. Level 19
        // thus lies between 15 and 20, and level 20 already belongs to the second row, with its
        // next chest at 30.
        Assert.Equal(row, config.GetLevelChestMileStone(level));
        Assert.Equal((previous, next), (config.GetPreviousMileStoneLevel(level, row), config.GetTargetLevel(level, row)));
    }

    [Fact]
    public void AFeatureTutorialShowsOnceAndEveryTenthLevelIsHard()
    {
        using var game = new ManagerWorld();
        var config = GameManager.Ins.Config;
        game.Record.levelTutCompleted = 3;

        // Levels count from 0, so the listed 4, 8, 13 and 17 mean 3, 7, 12 and 16. The first is
        // left out because it is marked as shown.
        Assert.Equal([7, 12, 16], Enumerable.Range(0, 25).Where(config.IsTutLevel));
        Assert.Equal([9, 19], Enumerable.Range(0, 25).Where(config.IsHardLevel));
    }

    [Theory]
    [InlineData("\"step\": 10", "\"step\": 0", "step")]
    [InlineData("\"startLevel\": 0", "\"startLevel\": 1", "mileStome_Step")]
    [InlineData("[4, 8, 13, 17]", "[4, 8, 13, 17, 30]", "LevelTutorial")]
    [InlineData("[4, 8, 13, 17]", "null", "LevelTutorial")]
    [InlineData("Win {0}", "Win {3}", "ListTasks")]
    [InlineData("\"ListTasks\": [", "\"ListTasks\": [null,", "ListTasks")]
    [InlineData("\"ListRewards\"", "\"Unknown\"", "ListRewards")]
    [InlineData("\"Hint\"", "\"Coin\"", "rewardType")]
    public void ABrokenFileStopsTheStartAndNamesTheValue(string shipped, string broken, string named)
    {
        using var platform = new TestPlatform(seed: 1);
        string text = File.ReadAllText(Path.Combine(Repository.Content, GameConfig.FileName));
        // The altered copy goes into the platform's own folder. If the shipped wording changes,
        // Replace finds nothing, the file loads and the test fails, so the rows must follow that
        // file.
        File.WriteAllText(platform.DataPath(GameConfig.FileName), text.Replace(shipped, broken));

        var error = Assert.Throws<SetupException>(() => GameConfig.Load(new ContentFolder(platform.DataFolder)));
        Assert.Contains(named, error.Message);
    }

    [Fact]
    public void TheGameClockRunsOnFromItsStartWhateverTheDeviceSays()
    {
        using var game = new ManagerWorld();
        var (clock, manager) = (game.Platform.Clock, GameManager.Ins);
        clock.Pass(TimeSpan.FromHours(2));
        Assert.Equal(clock.LocalNow, manager.Now);

        manager.SetStartupTime(new DateTime(2030, 3, 5));
        clock.LocalNow = new DateTime(2001, 1, 1);
        // The startup time counts for the moment of the start, so the two hours already passed are
        // added to it. Setting the device clock to 2001 changes nothing.
        Assert.Equal(new DateTime(2030, 3, 5, 2, 0, 0), manager.Now);
        Assert.Equal(("5_3", 12), (DayKey.Of(manager.Now), DayKey.MonthOf("25_12")));
    }
}
