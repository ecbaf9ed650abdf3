/*
 * Wins the classic, daily and journey levels one after another, checking the board rules at the
 * start of each. The two test classes differ only in how they get into the game and in how they
 * tell the record which level comes next. That choice is passed as a callback to EveryLevel.Win,
 * which loads, solves and judges each level within a single running game.
 */
using LanternPairs.Game.Board.Levels;
using LanternPairs.Game.Screens.Switching;

namespace LanternPairs.Tests.Board;

// Every shipped level is played to its end by taps, with no booster. The lists have a class each, so that they run side by side.

public class EveryClassicLevelTests
{
    [Fact]
    public void ANewPlayerGetsThroughTheTutorialAndAllClassicLevels()
    {
        using var game = new TestGame(frameRate: 20).Start();
        // A new player starts inside the tutorial. Each solved lesson loads the next scene by
        // itself, so the loop waits for that load and does not ask for one.
        for (int lesson = 0; lesson < 3; lesson++)
        {
            game.Solve();
            game.RunUntil(() => SceneLoader.Ins.IsLoading);
            game.Arrive();
        }

        Assert.True(game.Record is { isFirstTutorialEnded: true, isHighlightCard: true, levelIndex: 0 });
        EveryLevel.Win(game, SceneId.Game, LevelLists.Classic, index => game.Record.levelIndex = index);
        Assert.Equal(7, game.Record.levelTutIndex);
    }
}

public class EveryOtherLevelTests
{
    [Fact]
    public void AllChallengeAndJourneyLevelsCanBeWon()
    {
        using var game = TestGame.AtHome();
        game.FrameRate = 20;

        EveryLevel.Win(game, SceneId.DailyChallenge, LevelLists.Daily, index =>
        {
            // A day listed as being played would be resumed from its snapshot, so the list is
            // emptied before the retry index names the level to deal.
            game.Record.playingDCLevels.Clear();
            game.Record.retryLevelIndex = index;
        });
        // The playing index of -1 says that no journey level is in progress, so the chosen one is
        // dealt afresh.
        EveryLevel.Win(game, SceneId.Journey, LevelLists.Journey, index =>
            (game.Record.journeyLevelIndex, game.Record.playingJourneyLevelIndex) = (index, -1));
    }
}

internal static class EveryLevel
{
    /// <summary>
    /// The choose callback must set the record before the scene loads, because the deal reads the
    /// level from there.
    /// </summary>
    public static void Win(TestGame game, SceneId scene, string list, Action<int> choose)
    {
        for (int index = 0; index < LevelLists.Get(list).listLevel.Count; index++)
        {
            choose(index);
            // When the tutorial has already led into the first classic level, that deal is used as
            // it is. After a win, isLevelEnded forces a new load.
            if (game.Scene != scene || game.Core.isLevelEnded)
            {
                game.Record.isPlayingLevel = false;
                SceneLoader.Ins.LoadScene(scene);
                game.Arrive();
            }
            Assert.Null(BoardRules.FindBreach(game));

            game.Solve();
            Assert.True(game.Core is { isLevelEnded: true, isLosing: false }, $"{list}: level {index + 1} was not won.");
        }
    }
}
