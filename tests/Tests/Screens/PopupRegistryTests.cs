/*
 * Tests the popup registry and the canvas scaling it depends on. UIManager makes a popup on first
 * opening and reuses it, keeps a count of the open ones, and holds a counted blocker that stops
 * taps. The blocker is judged by its effect, by trying to open the settings with a tap.
 */
using System.Numerics;
using LanternPairs.Engine.Ui;
using LanternPairs.Game.Screens.Popups;

namespace LanternPairs.Tests.Screens;

public class PopupRegistryTests
{
    private static UIManager Popups => UIManager.Ins;

    [Fact]
    public void APopupIsMadeOnceAndCloseAllClosesOnlyTheOpenOnes()
    {
        using var game = TestGame.AtHome();
        var setting = Popups.OpenPopup(PopupId.Setting);
        setting.Close();
        Assert.Same(setting, Popups.OpenPopup(PopupId.Setting));
        setting.Close();
        Popups.OpenPopup(PopupId.NoInternet);
        int haptics = game.Platform.Haptics.Played.Count;

        Popups.CloseAll();

        // One more haptic means that one popup was closed: NoInternet. Closing Setting again,
        // already closed, would have added a second and could have pushed the open count below
        // zero.
        Assert.Equal((haptics + 1, 0), (game.Platform.Haptics.Played.Count, Popups.popupOpenCount));
        Assert.False(Popups.IsPopupOpen(PopupId.Setting) || Popups.IsPopupOpen(PopupId.NoInternet));
    }

    [Fact]
    public void TheBlockerShowsWhileAnyCallerWantsItAndItsCountStopsAtNought()
    {
        using var game = TestGame.AtHome();
        // The blocker counts its callers: two enables and one disable leave one, so taps are still
        // blocked.
        Popups.EnableBlocker();
        Popups.EnableBlocker();
        Popups.DisableBlocker();
        Assert.False(OpensSettings());

        Popups.DisableBlocker();
        Assert.True(OpensSettings());

        // A surplus disable must leave the count at 0. If it went to -1, the enable that follows
        // would bring it to 0 and the tap would get through.
        Popups.DisableBlocker();
        Popups.EnableBlocker();
        Assert.False(OpensSettings());

        bool OpensSettings()
        {
            game.Tap("Settings");
            bool opened = game.IsOpen(PopupId.Setting);
            Popups.CloseAll();
            return opened;
        }
    }

    /// <summary>
    /// Nine by sixteen is 0.5625. A width of 1080 by 2400 gives 0.45, which is narrower, so the
    /// match is 1. 1080 by 1920 is exactly 0.5625 and 1440 by 1920 is 0.75, so both stay at 0.
    /// </summary>
    [Theory]
    [InlineData(1080, 2400, 1)]
    [InlineData(1080, 1920, 0)]
    [InlineData(1440, 1920, 0)]
    public void ACanvasNarrowerThanNineBySixteenFollowsTheHeight(int width, int height, float match)
    {
        using var game = new TestGame(screenSize: new Vector2(width, height));
        game.StoreVeteran();
        game.Start();

        var scalers = game.World.Scenes.FindAll<CanvasScaler>().ToList();
        // Assert.All passes on an empty list, so the list is checked first.
        Assert.NotEmpty(scalers);
        Assert.All(scalers, scaler => Assert.Equal(match, scaler.Match));
    }
}
