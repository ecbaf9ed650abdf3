/*
 * Follows a level from scene load to the end of its deal, and checks what the player may do, which
 * level is chosen and how it is shown. Most tests start at home with a prepared player record,
 * load a scene, and wait with Arrive or RunUntil before they look at LevelController, the Core and
 * the record. The camera test needs no game and builds a bare world instead.
 */
using LanternPairs.Engine.Scenes;
using LanternPairs.Game.Board.Input;
using LanternPairs.Game.Board.Levels;
using LanternPairs.Game.Player;
using LanternPairs.Game.Screens.Switching;

namespace LanternPairs.Tests.Board;

public class DealingTests
{
    [Theory]
    [InlineData(SceneId.Game)]
    [InlineData(SceneId.DailyChallenge)]
    [InlineData(SceneId.Journey)]
    public void NothingCanBeDoneUntilTheDealHasFinished(SceneId scene)
    {
        using var game = TestGame.AtHome(player => player.levelIndex = 99);
        SceneLoader.Ins.LoadScene(scene);
        // A card with an origin position shows that the deal has begun, so the calls below land in
        // the middle of it.
        game.RunUntil(() => game.Scene == scene && game.Core.listCard.Exists(card => card.originPosition != default));

        game.Tap(game.Core.listCard[^1]);
        game.Core.Hint(null);
        game.Core.ShuffleRevive();
        LevelController.Ins.SaveCurrentLevel();

        Assert.False(LevelController.Ins.IsDealt);
        Assert.Null(InputManager.Ins.selectingCard);
        // Neither booster may be spent by a call that was refused, and no snapshot of a half-dealt
        // board may reach the disk.
        Assert.Equal(2, game.Record.GetTotalButtonRemain());
        Assert.False(File.Exists(LevelController.Ins.saveLevelAssetPath));

        game.RunUntil(() => LevelController.Ins.IsDealt);
        Assert.True(game.Core.maxScoreCanReach > 0 && File.Exists(LevelController.Ins.saveLevelAssetPath));
    }

    /// <summary>
    /// Indices start at zero, so 6 is the seventh level. 306 wraps to 306 % 300 = 6, and index 7
    /// with lessons completed only up to 3 is still a lesson, so its faces stay as written.
    /// </summary>
    [Theory]
    [InlineData(5, 16, false)]
    [InlineData(6, 16, true)]
    [InlineData(7, 3, false)]
    [InlineData(7, 16, true)]
    [InlineData(306, 16, true)]
    public void FacesShiftFromTheSeventhLevelOnButNotInALesson(int levelIndex, int lessonsUpTo, bool isShifted)
    {
        using var game = TestGame.AtHome(player =>
            (player.levelIndex, player.levelTutCompleted, player.levelTutIndex) = (levelIndex, lessonsUpTo, 4));
        // The types are copied into a new list before play, so the last assertion can tell whether
        // dealing changed the shared level list.
        var written = TypesOf(LevelLists.Get(LevelLists.Classic).listLevel[levelIndex % 300]);

        game.Play();

        Assert.Equal(isShifted, !written.SequenceEqual(TypesOf(LevelController.Ins.currentLevelData!)));
        Assert.Equal(written, TypesOf(LevelLists.Get(LevelLists.Classic).listLevel[levelIndex % 300]));

        static List<int> TypesOf(LevelData level) =>
            [.. level.listCardLayer.SelectMany(layer => layer.listCard).Select(card => card.type)];
    }

    [Fact]
    public void ALessonAllowsOnlyItsGuidedPairAndShowsOnce()
    {
        using var game =
            TestGame.AtHome(player => (player.levelIndex, player.levelTutCompleted, player.levelTutIndex) = (3, 0, 3));
        game.Play();
        Assert.Contains("Flip cards", game.Texts);

        // The card is free, so only the lesson can be what refuses it. The guided pair is marked
        // by isHandAnim.
        game.Tap(game.Core.listCard.First(card => card.IsSelectable && !card.linkedData.isHandAnim));
        Assert.Null(InputManager.Ins.selectingCard);
        game.Solve(pairs: 1);
        Assert.False(game.Hud.IsBlocked || game.Core.isTut_ing || game.Texts.Contains("Flip cards"));

        LevelController.Ins.RestartLevel();
        game.Arrive();
        Assert.False(game.Hud.IsBlocked || game.Core.isTut_ing);
    }

    /// <summary>
    /// The drawn level is kept in lastPlayLevelIndex. A restart passes it on through
    /// retryLevelIndex, which is back at -1 once the deal has used it.
    /// </summary>
    [Fact]
    public void AChallengeDealsAnotherLevelEachTimeButTheSameOnARestart()
    {
        using var game = TestGame.AtHome();
        DataManager.Ins.dailyChallengeDay = new DateTime(2026, 3, 5);
        SceneLoader.Ins.LoadScene(SceneId.DailyChallenge);
        game.Arrive();
        int first = game.Record.lastPlayLevelIndex;

        LevelController.Ins.RestartLevel();
        game.Arrive();
        Assert.Equal((first, -1), (game.Record.lastPlayLevelIndex, game.Record.retryLevelIndex));

        SceneLoader.Ins.LoadScene(SceneId.DailyChallenge);
        game.Arrive();
        Assert.NotEqual(first, game.Record.lastPlayLevelIndex);
        // Dealing alone does not mark the day as being played; the first collected pair does.
        Assert.Empty(game.Record.playingDCLevels);

        game.Solve(pairs: 1);
        // The record key puts the day before the month, while the snapshot's file name puts the
        // month first.
        Assert.Equal(["5_3"], game.Record.playingDCLevels);
        Assert.True(File.Exists(game.Platform.DataPath("SavedLevel_DC_Data_3_5.txt")));
    }

    [Theory]
    [InlineData(8, 10, 5, 5.791f)]
    [InlineData(12, 6, 3, 8.41f)]
    [InlineData(2, 2, 1, 4)]
    public void TheCameraFitsTheLevelBetweenTheBars(int columns, int rows, int layers, float size)
    {
        using var world = new TestWorld(screenSize: new(1080, 2160));
        world.World.Scenes.Add(CameraController.Build().Node);
        var board = world.World.Scenes.Add(new Node());

        CameraController.Ins.SetCameraViewSize(columns, rows, layers, board);

        Assert.Equal(size, world.World.MainCamera!.OrthographicSize, 0.001);
        // Each layer above the first moves the board 0.035 to the right, so five layers give 0.14
        // and a single layer gives 0.
        Assert.Equal(0.035 * (layers - 1), board.Position.X, 0.0001);
        // 1080 is the middle of the 2160 pixel screen, and the board's centre sits 112 pixels away
        // from it.
        Assert.Equal(1080 + 112, world.ScreenPointOf(board).Y, 0.01);
    }
}
