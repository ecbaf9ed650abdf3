/*
 * Checks the cheat button and its panel by playing a test game through them. WithPanel starts a
 * game with the panel open, Run fills in a command's field and taps its button, and Load also
 * waits for the new scene. Effects are read from the player's record, the HUD and the open popups.
 * Some commands close the panel, after which Open must come before the next Run.
 */
using System.Numerics;
using LanternPairs.Engine.Ui;
using LanternPairs.Game.Board.Levels;
using LanternPairs.Game.Cheats;
using LanternPairs.Game.Media;
using LanternPairs.Game.Player;
using LanternPairs.Game.Scenes;
using LanternPairs.Game.Screens.Popups;
using LanternPairs.Game.Screens.Switching;

namespace LanternPairs.Tests.DeveloperAids;

public class CheatConsoleTests
{
    /// <summary>
    /// Positions count from the screen's centre. With a button of 100 on 1080 x 1920 the limits are
    /// 480 and 900: (-300, 100) is 180 from the left and 800 from the top, so it goes left. In the
    /// third case both edges are 100 away and the side wins. Positions beyond both limits end in
    /// the corner.
    /// </summary>
    [Theory]
    [InlineData(-300, 100, -480, 100)]
    [InlineData(50, 850, 50, 900)]
    [InlineData(380, -800, 480, -800)]
    [InlineData(490, 950, 480, 900)]
    [InlineData(530, 905, 480, 900)]
    public void TheButtonSnapsToTheNearestEdge(float x, float y, float toX, float toY) =>
        Assert.Equal(new Vector2(toX, toY), CheatButton.SnapPosition(new(x, y), new(1080, 1920), new(100)));

    [Fact]
    public void ADragIsNoTapAndAHidingButtonFadesWhenLeftAlone()
    {
        using var game = TestGame.AtHome();
        Assert.Null(game.Find("Cheats"));
        game.World.Scenes.Add(CheatConsole.Build(isHideButton: true).Node);
        var button = (RectNode)game.Find("Cheats")!;
        var look = button.Get<CanvasGroup>()!;
        game.Run(1.1);
        Assert.Equal(0, look.Alpha);

        // The target is 360 right of the centre (540, 960) and 40 above it, so the button goes on
        // to the right edge and keeps its height of 40.
        game.Drag(game.ScreenPointOf(button), new Vector2(900, 1000));
        game.Run(0.2);
        Assert.Equal((new Vector2(475, 40), 1), (button.AnchoredPosition, look.Alpha));
        Assert.False(IsPanelOpen(game));

        game.Tap(button);
        // This is long enough to fade a button left alone, yet with the panel open it stays
        // visible.
        game.Run(1.1);
        game.Tap("Close");
        Assert.Equal(1, look.Alpha);
    }

    [Fact]
    public void ValuesOutOfRangeChangeNothing()
    {
        using var game = WithPanel();
        string before = RecordText.Write(game.Record);
        // One more than the number of daily levels, the first value out of range.
        string pastDaily = $"{LevelLists.Get(LevelLists.Daily).listLevel.Count + 1}";
        (string Command, string[] Values)[] cases =
        [
            ("Load level", ["", "0", "-3", "1.5", "2147483647"]),
            ("Load daily", ["0", pastDaily]),
            ("Add hints", ["many", "99999999999"]),
            ("Set effect", ["x"]),
            ("Win month", ["0", "13"]),
            ("Advance task", ["-1", "5"]),
            ("Finish task", ["-1", "5"]),
        ];
        foreach (var (command, values) in cases)
            Array.ForEach(values, value => Run(game, command, value));
        // No level has been loaded, so there is nothing to win or lose.
        game.Tap("Win");
        game.Tap("Lose");

        Assert.Equal(before, RecordText.Write(game.Record));
        Assert.True(IsPanelOpen(game) && !SceneLoader.Ins.IsLoading && !UIManager.Ins.HasOpenPopup);
    }

    [Fact]
    public void CommandsChangeTheRecord()
    {
        using var game = WithPanel();
        game.Record.dcCompletedDays.Add("3_2");
        Run(game, "Win month", "2");
        // The repeat must add neither days nor a second entry for the month.
        Run(game, "Win month", "2");
        Assert.Equal((29, 2), (game.Record.dcCompletedDays.Count, game.Record.dcCompletingMonth));
        Assert.Equal([2], game.Record.dcCompletedMonths);

        Run(game, "Advance task", "1");
        Assert.Equal(1, game.Record.listTasksofDay[1].currentValue);
        // Task 0 is finished twice, so five commands finish four tasks. The chest must wait for
        // the fifth task, not the fifth command.
        foreach (char task in "00123")
            Run(game, "Finish task", $"{task}");
        Assert.False(game.Record.waitingToCollectChest);
        Run(game, "Finish task", "4");
        Assert.True(game.Record.waitingToCollectChest);

        game.Tap("Music on/off");
        // The switch silences the source and leaves the player's own setting on.
        Assert.True(game.Record.isBgmEnabled && !AudioManager.Ins.musicSource.Enabled);
        Run(game, "Set effect", "77");
        Assert.Equal((77, false), (game.Record.matchingVFX_ID, IsPanelOpen(game)));
    }

    [Fact]
    public void OnABoardThePanelShieldsTheCardsAndDrivesTheScreen()
    {
        using var game = WithPanel();
        Load(game, "Load level", "21");
        Assert.Equal("21", game.Hud.levelText.Text);
        var free = game.Core.listCard.First(card => card.IsSelectable);
        game.Tap(free);
        // The panel lies over the board and takes the tap, so a card that could be selected is
        // not.
        Assert.False(free.IsSelecting);

        Run(game, "Add shuffles", "-5");
        Run(game, "Add hints", "8");
        // Taking away more shuffles than there are stops at 0.
        Assert.Equal((0, "9"), (game.Record.shuffle_amount, game.Hud.hint_button.amount_txt.Text));
        game.Tap("UI on/off");
        Assert.Equal(0, game.Hud.Node.Get<CanvasGroup>()!.Alpha);
        game.Tap("UI on/off");
        Assert.Equal(1, game.Hud.Node.Get<CanvasGroup>()!.Alpha);

        game.Tap("Win");
        game.AwaitPopup<PopupBase>(PopupId.Win);
        // The index counts from 0: level 21 is index 20, and winning it moves the record on to 21,
        // in place of the stored 40.
        Assert.Equal((21, false), (game.Record.levelIndex, IsPanelOpen(game)));

        Open(game);
        Load(game, "Load daily", "7");
        Assert.Equal((SceneId.DailyChallenge, 6), (game.Scene, game.Record.lastPlayLevelIndex));
        game.Tap("Lose");
        game.AwaitPopup<PopupBase>(PopupId.Lose);
    }

    [Fact]
    public void ALevelLoadedDuringTheFirstLessonsLeavesASoundRecord()
    {
        // No record is stored, so this player is new.
        using var game = new TestGame { Options = new LaunchOptions(Dev: true) };
        game.Start();
        Open(game);
        Load(game, "Load level", "30");
        Assert.Equal("30", game.Hud.levelText.Text);

        // The restart reads the record back; a log line with "unusable" would mean that it had
        // been rejected.
        game.Restart();
        Assert.Equal((SceneId.Home, 29), (game.Scene, game.Record.levelIndex));
        Assert.DoesNotContain(game.Platform.Log.Lines, line => line.Contains("unusable"));
    }

    private static TestGame WithPanel()
    {
        var game = new TestGame { Options = new LaunchOptions(Dev: true) };
        game.Settings = game.Settings with { Ads = false };
        game.StoreVeteran(player => player.levelIndex = 40);
        Open(game.Start());
        return game;
    }

    private static void Open(TestGame game)
    {
        // The panel gets 0.4 s to open before its fields are used.
        game.Tap("Cheats");
        game.Run(0.4);
    }

    private static bool IsPanelOpen(TestGame game) => game.World.Scenes.Find<CheatPanel>() is not null;

    private static void Run(TestGame game, string command, string value)
    {
        // Works with the panel open; otherwise the field is not found and this throws.
        game.Find($"{command} field")!.Get<TextField>()!.Text = value;
        game.Tap(command);
    }

    private static void Load(TestGame game, string command, string level)
    {
        Run(game, command, level);
        game.Arrive();
    }
}
