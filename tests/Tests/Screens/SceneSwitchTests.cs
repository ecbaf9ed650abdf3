/*
 * Drives SceneLoader through switches between home and the boards and checks the state left
 * behind. A switch has two phases that the tests tell apart: IsLoading ends when the new scene is
 * in, and Arrive then waits out the rest of the arrival. A request made during loading is dropped,
 * whereas one made during the arrival takes over. AssertSettled holds the end state that the tests
 * share: the right music at full volume, and the home transition present just at home.
 */
using LanternPairs.Engine.Scenes;
using LanternPairs.Engine.Tweens;
using LanternPairs.Game.Board.Levels;
using LanternPairs.Game.Common;
using LanternPairs.Game.Daily.Tasks;
using LanternPairs.Game.Player;
using LanternPairs.Game.Screens.Popups;
using LanternPairs.Game.Screens.Switching;

namespace LanternPairs.Tests.Screens;

public class SceneSwitchTests
{
    private static SceneLoader Loader => SceneLoader.Ins;

    [Fact]
    public void EverySwitchSavesOnceCleansUpAndEndsWithItsMusicAtFullVolume()
    {
        using var game = TestGame.AtHome();
        int saves = 0;
        // The failure hook serves as an observer: it returns false, so no operation fails, and it
        // counts moves onto prefs.json, each of which is one completed save.
        game.Platform.Files.Fails = (operation, path) =>
        {
            saves += operation == "Move" && path.EndsWith("prefs.json") ? 1 : 0;
            return false;
        };

        // The list includes a reload of the same board as well as trips to and from home, as a
        // reload must save and clean up too.
        foreach (var scene in new[] { SceneId.Game, SceneId.Game, SceneId.Home, SceneId.Journey, SceneId.Home })
        {
            // Resets both counters. The two requests below share arrivals, so a total of 1
            // together with the expected scene proves that the second request was dropped with its
            // callback.
            int arrivals = saves = 0;
            // Changes the record so that there is something new to save on each pass.
            game.Record.hint_amount++;
            // The tween and the delayed call would both last 60 seconds, far beyond the switch. If
            // they are not running afterwards, the switch must have stopped them.
            var tween = Loader.TweenValue(0, 1, 60, _ => { });
            var call = ScheduleUtils.DelayTask(60, () => { })!;

            Loader.LoadScene(scene, onComplete: () => arrivals++);
            Loader.LoadScene(SceneId.DailyChallenge, onComplete: () => arrivals++);
            game.RunUntil(() => !Loader.IsLoading);
            Assert.Equal(1, saves);
            game.Arrive();
            game.Run(1);

            Assert.Equal((scene, 1), (game.Scene, arrivals));
            Assert.False(tween.IsPlaying || call.IsRunning);
            AssertSettled(game);
        }
    }

    [Theory]
    [InlineData(0.35)]
    [InlineData(1)]
    [InlineData(2.5)]
    public void ReplayDuringTheLoseJingleBringsTheMusicBack(double hesitation)
    {
        using var game = TestGame.OnBoard("A B B | A");
        game.Collect("B");
        game.RunUntil(() => game.IsOpen(PopupId.Lose));
        game.Run(hesitation);
        // Confirms the starting condition: the jingle still holds the music down when Replay is
        // pressed. Without this the test could pass with the volume never having been lowered.
        Assert.True(game.Platform.Audio.Music!.Volume < 1);

        game.Tap("Replay");
        game.RunUntil(() => Loader.IsLoading);
        game.Arrive();

        AssertSettled(game);
    }

    [Theory]
    [InlineData(SceneId.Game, SceneId.Home)]
    [InlineData(SceneId.Game, SceneId.Journey)]
    [InlineData(SceneId.Home, SceneId.Game)]
    public void ARequestAtAnyFrameOfAnArrivalOvertakesIt(SceneId first, SceneId second)
    {
        using var game = TestGame.AtHome();
        // At 20 frames a second the loop interrupts the arrival after 0 to 19 frames, which covers
        // its first second frame by frame.
        game.FrameRate = 20;
        for (int frames = 0; frames < game.FrameRate; frames++)
        {
            // Goes somewhere other than the first scene, so that loading it next is a real change
            // of scene and not a reload.
            Loader.LoadScene(first == SceneId.Home ? SceneId.Game : SceneId.Home);
            game.Arrive();
            Loader.LoadScene(first);
            game.RunUntil(() => !Loader.IsLoading);
            game.Step(frames);

            Loader.LoadScene(second);
            game.Arrive();
            game.Run(1);

            Assert.Equal(second, game.Scene);
            AssertSettled(game);
        }
    }

    [Fact]
    public void AReloadDealsBehindTheCoverWhichTakesEveryHit()
    {
        using var game = TestGame.OnBoard("A A B B");
        Loader.LoadScene(SceneId.Game);
        game.RunUntil(() => !Loader.IsLoading);
        game.RunUntil(() => LevelController.Ins.cardLayers.Count > 0);
        Assert.True(Loader.IsCovered);
        // A reload of a board is covered by the loader itself, without the home transition.
        Assert.Null(game.World.Scenes.Find<HomeTransition>());

        // Lifts the board's own block, so that just the cover is left to stop the tap on Back.
        game.Hud.SetBlockUI(false);
        game.Tap("Back");
        Assert.False(Loader.IsLoading);
    }

    [Theory]
    [InlineData(SceneId.DailyChallenge, true)]
    [InlineData(SceneId.Journey, false)]
    public void OnlyTheWayHomeFromTheDailyChallengeOpensTheCalendar(SceneId board, bool opens)
    {
        using var game = TestGame.AtHome(player => player.levelIndex = 20);
        // Loading the board directly skips the calendar, where a day would be picked, so the day
        // is set by hand.
        DataManager.Ins.dailyChallengeDay = GameManager.Ins.Now.Date;
        Loader.LoadScene(board);
        game.Arrive();
        // Back would not be received while the HUD is still blocked after the arrival.
        game.RunUntil(() => !game.Hud.IsBlocked);

        game.Tap("Back");
        game.Arrive();

        Assert.Equal((SceneId.Home, opens), (game.Scene, game.IsOpen(PopupId.DailyChallenge)));
    }

    [Theory]
    [InlineData(SceneId.Home)]
    [InlineData(SceneId.Game)]
    public void ASwitchHidesTheNoticeAndAWaitingOneShowsAfterIt(SceneId next)
    {
        using var game = TestGame.OnBoard("A A B B", player => player.levelIndex = 20);
        var notice = DailyTaskCompleteNotice.Ins;
        // A target of 10 keeps two wins from completing the task, so both increases produce
        // progress notices. The first is shown and the second has to wait.
        game.Record.listTasksofDay.Find(task => task.taskType == TaskType.Win_Normal_Level)!.targetValue = 10;
        DataManager.Ins.IncreaseDailyTask(TaskType.Win_Normal_Level, 1);
        DataManager.Ins.IncreaseDailyTask(TaskType.Win_Normal_Level, 1);
        game.Run(1);
        Assert.True(notice.isShowing);

        Loader.LoadScene(next);
        // Checks the notice in every frame of the switch, not just at its end, so a brief flicker
        // would fail too.
        for (; Loader.IsSwitching; game.Step())
            Assert.False(notice.frame_TF.Active);

        game.Run(1.8);
        // The text 2/10 identifies the waiting notice; if the hidden one had merely come back, it
        // would read 1/10.
        Assert.Equal((true, "2/10"), (notice.isShowing, notice.progress_TMP.Text));
    }

    /// <summary>
    /// In .NET an enum parse takes a number such as 2 and a comma list of names, and a
    /// case-insensitive one takes home. These names must still be reported as unknown, along with a
    /// plainly foreign one.
    /// </summary>
    [Theory]
    [InlineData("Attic")]
    [InlineData("2")]
    [InlineData("home")]
    [InlineData("Home, Game")]
    public void ASceneWithoutAnIdIsReported(string name)
    {
        using var game = TestGame.AtHome();
        game.World.Scenes.Register(name, () => [new Node()]);
        game.World.Scenes.Load(name);
        game.Step();

        Assert.Equal(SceneId.None, game.Scene);
        Assert.Contains("There is no id corresponding to this scene: " + name, game.Platform.Log.Errors);
    }

    private static void AssertSettled(TestGame game)
    {
        bool atHome = game.Scene == SceneId.Home;
        var music = game.Platform.Audio.Music!;
        Assert.Equal((atHome ? "Home" : "Game", 1f), (music.Name, music.Volume));
        Assert.Equal(atHome, game.World.Scenes.Find<HomeTransition>() is not null);
    }
}
