/*
 * Follows the start of the game from the first loading frame to the tutorial or the home screen.
 * Launch leaves the loading in progress so that a test can inspect it, while Start carries it
 * through. During loading the home scene is already present underneath, so the tests also check
 * that it neither begins its day nor receives taps too early.
 */
using LanternPairs.Game.Player;
using LanternPairs.Game.Screens.Home;
using LanternPairs.Game.Screens.Loading;
using LanternPairs.Game.Screens.Popups;
using LanternPairs.Game.Screens.Switching;

namespace LanternPairs.Tests.Screens;

public class LoadingTests
{
    [Fact]
    public void AFirstLaunchEndsInTheTutorialAndIsOnlyEverFirstOnce()
    {
        using var game = new TestGame().Start();
        Assert.Equal(SceneId.Game, game.Scene);
        // The flag is read from the stored text, not from memory, because it must already be saved
        // when the crash below comes. After that crash the unfinished tutorial is entered again.
        string stored = game.World.Preferences.Get(DataManager.GAME_DATA)!;
        Assert.False(RecordText.Read(stored, new SortedSet<string>()).isFirstAppOpen);

        game.Restart(crash: true);
        Assert.Equal((SceneId.Game, false), (game.Scene, game.Record.isFirstTutorialEnded));
    }

    [Fact]
    public void TheBarFillsInTwoStagesWhileTheHomeSceneWaitsUntouched()
    {
        using var game = new TestGame();
        game.StoreVeteran();
        game.Launch();
        var loader = game.World.Scenes.Find<GameLoader>()!;
        Assert.Equal(0.04f, loader.Progress);

        // At 1.2 seconds the bar rests at the end of its first stage. The home scene is loaded,
        // but the data is not marked as loaded and the day is not yet counted.
        game.Run(1.2);
        Assert.Equal((0.6f, SceneId.Home), (loader.Progress, game.Scene));
        Assert.False(DataManager.Ins.isLoaded);
        Assert.Equal(0, game.Record.daysPlayedAmount);

        game.RunUntil(() => !loader.Node.Active);
        // The bar stops at 0.9738 and not at 1; the screen is hidden from there, and by then the
        // day has been counted once.
        Assert.Equal(0.9738f, loader.Progress);
        Assert.Equal(1, game.Record.daysPlayedAmount);
    }

    [Fact]
    public void TheLoadingScreenTakesEveryHit()
    {
        using var game = new TestGame();
        game.StoreVeteran();
        game.Launch();
        game.RunUntil(() => DataManager.Ins.isLoaded);
        // Fading home in at once removes its own delay, so if the tap on Play has no effect, it is
        // the loading screen that took it.
        FormHome.Ins.FadeInAnim(0);
        game.Step(2);

        game.Tap("Play");

        Assert.False(SceneLoader.Ins.IsLoading);
    }

    [Fact]
    public void AButtonThatWaitsBesideTheScreenCannotBeClickedThroughTheBars()
    {
        using var game = new TestGame();
        game.StoreVeteran();
        game.Launch();
        game.Step(2);

        game.Tap("Daily");

        Assert.False(UIManager.Ins.HasOpenPopup);
    }

    [Theory]
    [InlineData("", "Timeout: 2.9")]
    [InlineData("http://127.0.0.1/", "Timeout: 0.0")]
    public void RemoteValuesEndTheWaitAndSoDoesTheAllowance(string remoteUrl, string logged)
    {
        // The network is off in both rows. The row with an address gets no answer and its wait
        // runs down to 0.0, while the other ends with 2.9 still left. Either way the start
        // finishes and shows Level 1.
        using var game = new TestGame();
        game.Settings = game.Settings with { RemoteConfigUrl = remoteUrl };
        game.Platform.IsNetworkReachable = false;
        game.StoreVeteran();

        game.Start();

        Assert.StartsWith(logged, Assert.Single(game.Platform.Log.Lines, line => line.StartsWith("Timeout: ")));
        Assert.Contains("Level 1", game.Texts);
    }
}
