/*
 * Shows advertisements, the consent form and what the developer options add. Advertisements shares
 * one game among all its stops, so each full-screen ad must be left before the next is asked for;
 * DeveloperAids builds a new game for each set of launch options.
 */
using LanternPairs.Game.Board.Levels;
using LanternPairs.Game.Online;
using LanternPairs.Game.Scenes;

namespace LanternPairs.Gallery;

// What lies over the game or beside it: advertisements and the developer's aids.
public sealed partial class Tour
{
    private void Advertisements()
    {
        const double UntilClosable = 2.5;
        using var game = AtHome();

        game.Platform.Clock.Pass(TimeSpan.FromMinutes(5));
        MaxManager.Ins.ShowInterstitial("Ingame_win");
        game.RunUntil(() => game.Find("FullScreenAd") is not null);
        Stop(game, "ad-interstitial-waiting");
        // Waits add up: this picture is taken 3.5 seconds after the ad appeared, 1 for the stop
        // before and 2.5 here.
        Stop(game, "ad-interstitial", UntilClosable);
        Leave("CloseAd");

        MaxManager.Ins.ShowRewardedAd("theme", "Theme_tileset", null);
        Stop(game, "ad-rewarded-waiting");
        Stop(game, "ad-rewarded", after: 5);
        Leave("Continue");

        // Going to the background and coming back is what brings up this ad.
        game.World.ReportForeground(false);
        game.World.ReportForeground(true);
        Stop(game, "ad-app-open", UntilClosable);
        Leave("CloseAd");

        MaxManager.Ins.LoadAndShowCmpFlow();
        Stop(game, "consent");
        Leave("Decline");

        MaxManager.Ins.ShowBanner();
        Stop(game, "ad-banner");
        MaxManager.Ins.InitializeMRecAd();
        // Gives the rectangle a second to load before it is shown.
        game.Run(RestSeconds);
        MaxManager.Ins.ShowMRec();
        Stop(game, "ad-rectangle");

        void Leave(string button)
        {
            game.Tap(button);
            game.Run(RestSeconds);
        }
    }

    private void DeveloperAids()
    {
        using (var game = Prepare())
        {
            // Options must be in place before the start, hence Prepare and not AtHome, which
            // starts the game at once.
            game.Options = new LaunchOptions(Dev: true);
            Stop(game.Start(), "cheat-button");
            StopAfterTap(game, "Cheats", "cheat-panel");
        }
        using (var game = Prepare())
        {
            string levels = Path.Combine(Repository.Content, LevelLists.Classic);
            game.Options = new LaunchOptions(LevelDesignFile: levels, Level: UsualLevel);
            game.Launch();
            Stop(game, "level-design");
        }
    }
}
