/*
 * Exercises the home screen: the play button's label, the network check before a board, the change
 * of day at midnight and the banner. The tests act through taps and by moving the platform clock,
 * then read FormHome, the record and the scripted ads. Since the scene is rebuilt on each return,
 * FormHome is looked up afresh through the Home property.
 */
using LanternPairs.Game.Player;
using LanternPairs.Game.Screens.Home;
using LanternPairs.Game.Screens.Popups;
using LanternPairs.Game.Screens.Switching;

namespace LanternPairs.Tests.Screens;

public class HomeTests
{
    private static FormHome Home => FormHome.Ins;

    /// <summary>
    /// The label shows the index plus one: index 9 reads Level 10 and has the hard frame, while
    /// index 10 reads Level 11 without it.
    /// </summary>
    [Theory]
    [InlineData(9, "Level 10", true)]
    [InlineData(10, "Level 11", false)]
    public void ThePlayButtonNamesTheLevelAndMarksAHardOne(int levelIndex, string text, bool isHard)
    {
        using var game = TestGame.AtHome(player => player.levelIndex = levelIndex);

        Assert.Equal((text, text, isHard), (Home.levelText.Text, Home.levelText_shadow.Text, Home.hardLevelFrame.Active));
    }

    [Theory]
    [InlineData("Play", SceneId.Game, GameMode.Normal_Mode)]
    [InlineData("Journey", SceneId.Journey, GameMode.Journey_Mode)]
    public void ABoardIsOnlyEnteredWithANetwork(string button, SceneId scene, GameMode mode)
    {
        using var game = TestGame.AtHome();
        game.Platform.IsNetworkReachable = false;
        game.Tap(button);
        game.AwaitPopup<PopupNoInternet>(PopupId.NoInternet);
        // A refused press must leave the button effects running; an accepted one stops all three
        // at once, before the scene has changed.
        Assert.True(Home.vfx_1.IsPlaying);
        Assert.False(SceneLoader.Ins.IsLoading);

        game.Tap("OK");
        game.Platform.IsNetworkReachable = true;
        game.Tap(button);
        Assert.False(Home.vfx_1.IsPlaying || Home.vfx_2.IsPlaying || Home.vfx_3.IsPlaying);
        game.Arrive();
        Assert.Equal((scene, mode), (game.Scene, GameManager.Ins.CurrentMode));
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(300, false)]
    public void MidnightAtHomeStartsOneNewDayAndANewYearClearsTheCalendar(int daysLater, bool keepsHistory)
    {
        using var game = TestGame.AtHome(player => (player.levelIndex, player.dcCompletedMonths) = (20, [1]));
        game.Tap("Daily");
        game.AwaitPopup<PopupBase>(PopupId.DailyChallenge);
        // Kept to compare by reference after midnight: the task list must hold new objects, not
        // the old ones reset.
        var oldTask = game.Record.listTasksofDay[0];
        game.Record.waitingToCollectChest = true;
        // InitButton runs after the flag is set by hand, so that the button can take it up. The
        // hidden notice asserted below then shows that the new day withdrew it.
        Home.InitButton();

        var midnight = GameManager.Ins.Now.Date.AddDays(daysLater);
        // Passes exactly the time left until the chosen midnight, so the date turns while the home
        // screen and the calendar popup are open.
        game.Platform.Clock.Pass(midnight - GameManager.Ins.Now);
        game.Run(1);

        Assert.False(UIManager.Ins.HasOpenPopup);
        // The day count goes from 1 to 2 even when 300 days have passed, as it counts days played
        // and not calendar days.
        Assert.Equal((2, midnight), (game.Record.daysPlayedAmount, game.Record.LastAppOpenTime));
        Assert.NotSame(oldTask, game.Record.listTasksofDay[0]);
        Assert.Equal(($"{midnight.Day}", false), (Home.dc_button.dayText.Text, Home.dailytask_button.notice.Active));
        // Completed months are bare numbers without a year, so an entry kept into a new year would
        // mark that year's January as done.
        Assert.Equal(keepsHistory, game.Record.dcCompletedMonths.Contains(1));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheBannerShowsOnEveryBoardButAtHomeOnlyWhenSwitchedOn(bool atHome)
    {
        var ads = new ScriptedMediation();
        using var game = new TestGame { Clients = builtIn => builtIn with { Mediation = ads } };
        game.StoreVeteran();
        game.Launch();
        // The setting is changed after the banner has begun to load, which shows that the home
        // screen follows the current value and not one read at launch.
        game.RunUntil(() => ads.Banners.LoadCount > 0);
        GameManager.Ins.Config.isShowBannerHome = atHome;
        game.Run(3);
        AssertHomeBanner();

        game.Play();
        Assert.True(ads.Banners.IsShown);

        game.Tap("Back");
        game.Arrive();
        AssertHomeBanner();

        // The cover behind the banner must agree with the banner itself, or the layout would have
        // an empty strip or an uncovered advertisement.
        void AssertHomeBanner() =>
            Assert.Equal((atHome, atHome), (ads.Banners.IsShown, Home.BannerCover.Children[0].IsActiveInScene));
    }
}
