using System.Numerics;
using System.Text.Json;
using LanternPairs.Engine;
using LanternPairs.Game.Board.Levels;
using LanternPairs.Game.Player;
using LanternPairs.Game.Scenes;
using LanternPairs.Game.Screens.Loading;
using LanternPairs.Game.Screens.Popups;
using LanternPairs.Game.Screens.Switching;
using LanternPairs.Services;

namespace LanternPairs.Harness;

/// <summary>
/// The whole game with no window. A new one has not started yet, so that a test can prepare its data folder first.
/// </summary>
public sealed partial class TestGame(int frameRate = 60, int seed = 1, Vector2? screenSize = null)
    : TestWorld(frameRate, seed, screenSize)
{
    private const double SlideSeconds = 0.5;

    /// <summary>The shipped settings without their web addresses; they apply from the next start.</summary>
    public Settings Settings { get; set; } =
        Settings.Load(Repository.Content, Repository.Content) with { TimeUrl = "", RegionUrl = "" };
    public LaunchOptions Options { get; set; } = new();

    /// <summary>Puts other clients in the place of the built-in ones.</summary>
    public Func<ServiceClients, ServiceClients> Clients { get; set; } = builtIn => builtIn;

    public GameData Record => DataManager.Record;
    public SceneId Scene => SceneLoader.Ins.CurrentSceneId;

    /// <summary>A player at home who has had every tutorial, with advertising off unless asked for.</summary>
    public static TestGame AtHome(Action<GameData>? player = null, bool ads = false, int seed = 1)
    {
        var game = new TestGame(seed: seed);
        game.Settings = game.Settings with { Ads = ads };
        game.StoreVeteran(player);
        return game.Start();
    }

    /// <summary>A classic level in progress on this board; see <see cref="BoardText"/>.</summary>
    public static TestGame OnBoard(string board, Action<GameData>? player = null, bool ads = false, int seed = 1) =>
        OnBoard(BoardText.Parse(board), player, ads, seed);

    public static TestGame OnBoard(LevelData board, Action<GameData>? player = null, bool ads = false, int seed = 1)
    {
        var game = AtHome(player, ads, seed);
        game.StoreSnapshot(GameMode.Normal_Mode, board);
        game.Record.isPlayingLevel = true;
        game.Play();
        return game;
    }

    /// <summary>Stores the record of a player who has had every tutorial and last played yesterday.</summary>
    public void StoreVeteran(Action<GameData>? change = null)
    {
        var record = new GameData
        {
            isFirstAppOpen = false,
            isFirstTutorialEnded = true,
            levelTutIndex = GameData.FirstTutorialCount + GameData.FeatureTutorialCount,
            levelTutCompleted = 16,
            LastAppOpenTime = Platform.Clock.LocalNow.AddDays(-1),
        };
        change?.Invoke(record);
        World.Preferences.Set("GameData", RecordText.Write(record));
        World.Preferences.Save();
    }

    public void StoreSnapshot(GameMode mode, LevelData board, DateTime challengeDay = default) =>
        File.WriteAllText(SnapshotPath(mode, challengeDay), JsonSerializer.Serialize(board, LevelJson.Default.LevelData));

    public string SnapshotPath(GameMode mode, DateTime challengeDay = default) =>
        Platform.DataPath(LevelController.SnapshotName(mode, challengeDay));

    /// <summary>Starts the game and stops at the loading screen's first frame.</summary>
    public void Launch()
    {
        GameApp.Start(World, Settings, Options, Clients(ServiceClients.BuiltIn(World, Settings)));
        Step();
    }

    /// <summary>Starts the game and runs until the home screen or the tutorial is ready.</summary>
    public TestGame Start()
    {
        Launch();
        var loader = World.Scenes.Find<GameLoader>()!;
        RunUntil(() => !loader.Node.Active);
        Arrive();
        return this;
    }

    /// <summary>Quits, or crashes, and starts again on the same data folder.</summary>
    public void Restart(bool crash = false, Action? meanwhile = null)
    {
        ReplaceWorld(crash, meanwhile);
        Start();
    }

    /// <summary>Runs until a scene switch that is under way is over and its scene takes input.</summary>
    public void Arrive()
    {
        RunUntil(() => !SceneLoader.Ins.IsSwitching);
        if (Scene == SceneId.Home)
            Run(SlideSeconds);
        else
            RunUntil(() => LevelController.Ins.IsDealt);
        Step();
    }

    /// <summary>Taps the main button of the home screen or of a result popup.</summary>
    public void TapMainButton() => Tap(new Vector2(540, World.StandardScreen.Y - 1420));

    /// <summary>From the home screen to the classic board.</summary>
    public void Play()
    {
        TapMainButton();
        Arrive();
    }

    public bool IsOpen(PopupId popup) => UIManager.Ins.IsPopupOpen(popup);

    /// <summary>Runs until a popup is open and has sprung to its size.</summary>
    public T AwaitPopup<T>(PopupId popup)
        where T : PopupBase
    {
        RunUntil(() => IsOpen(popup));
        Run(SlideSeconds);
        return (T)UIManager.Ins.FindOpen(popup)!;
    }
}
