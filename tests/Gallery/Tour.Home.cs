/*
 * Shows the way from loading to the home screen and into a level, and then the settings, profile,
 * help and theme popups. Popups are reached by tapping buttons by name, or opened through
 * UIManager where that is simpler, and one game serves several stops, so the order of taps
 * matters.
 */
using LanternPairs.Engine.Ui;
using LanternPairs.Game.Screens.Popups;
using LanternPairs.Game.Screens.Switching;

namespace LanternPairs.Gallery;

// The home screen, and the popups that need no board.
public sealed partial class Tour
{
    private void Arrival()
    {
        using (var game = Prepare())
        {
            game.Launch();
            // Half a second after the launch the loading screen is still up.
            Stop(game, "loading", after: 0.5);
        }
        using (var game = AtHome(player => player.levelIndex = 0))
            Stop(game, "home-new-player");
        using (var game = AtHome(player => player.levelIndex = 999))
            Stop(game, "home-hard-level");
        using (var game = AtHome())
        {
            Stop(game, "home");
            StopAtPopup(game, PopupId.NoInternet, "no-connection");
            game.TapMainButton();
            game.RunUntil(() => game.Scene == SceneId.Game);
            Stop(game, "curtain-closed", after: 0.5);
            // Counted from the change of scene, the curtain is pictured at 0.5 and again at 0.7
            // seconds.
            Stop(game, "curtain-opening", after: 0.2);
        }
    }

    private void Settings()
    {
        using (var game = AtHome())
        {
            StopAfterTap(game, "Settings", "settings-home");
            StopAfterTap(game, "Edit", "profile");
            // Saving before anything was edited brings up the warning, which is caught early at
            // 0.2 seconds.
            game.Tap("Save");
            Stop(game, "profile-warning", after: 0.2);
            game.Tap("Name");
            // The text is set directly instead of typed; a missing field would end the tour with
            // an exception.
            game.Find("Name")!.Get<TextField>()!.Text = "Grandma Margaret";
            Stop(game, "profile-long-name");
            StopAfterTap(game, "Save", "settings-long-name");
        }
        foreach (var (scene, mode) in Modes)
        {
            using var game = Playing(scene, player: player => player.isVibrationEnabled = false);
            // Lets the board settle first, so that only the popup moves during the stop.
            game.Run(RestSeconds);
            StopAtPopup(game, PopupId.Setting, $"settings-{mode}");
        }
    }

    private void Help()
    {
        using var game = AtHome();
        UIManager.Ins.OpenPopup(PopupId.HowToPlay);
        Stop(game, "help-1");
        StopAfterTap(game, "Next", "help-2");
        StopAfterTap(game, "Next", "help-3");
    }

    private void Themes()
    {
        using var game = AtHome();
        StopAfterTap(game, "Theme", "theme-cards");
        StopAfterTap(game, "Scenery", "theme-scenery");
        StopAfterTap(game, "Effects", "theme-effects");
    }
}
