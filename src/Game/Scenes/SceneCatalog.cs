/*
 * Registers a builder for each scene under the name of its SceneId. GameApp.Start then loads the
 * Load scene, whose nodes are the managers and services that the later scenes rely on. The three
 * playing scenes share Board and differ only in the game mode they pass.
 */
using LanternPairs.Game.Cheats;
using LanternPairs.Game.Daily.Tasks;
using LanternPairs.Game.Screens.Home;
using LanternPairs.Game.Screens.Hud;
using LanternPairs.Game.Screens.Loading;
using LanternPairs.Services;

namespace LanternPairs.Game.Scenes;

/// <summary>Which objects each scene holds.</summary>
internal static class SceneCatalog
{
    public static void Register(SceneSet scenes, Settings settings, LaunchOptions options, ServiceClients clients)
    {
        // The settings, clients and options are captured here and used when the scene is built.
        // The cheat console is appended to this scene alone.
        scenes.Register(nameof(SceneId.Load), () => [.. Load(settings, clients), .. DeveloperAids(options)]);
        scenes.Register(nameof(SceneId.Home), Home);
        scenes.Register(nameof(SceneId.Game), () => Board(GameMode.Normal_Mode));
        scenes.Register(nameof(SceneId.DailyChallenge), () => Board(GameMode.DC_Mode));
        scenes.Register(nameof(SceneId.Journey), () => Board(GameMode.Journey_Mode));
    }

    /// <summary>Everything here lasts for the whole run.</summary>
    private static Node[] Load(Settings settings, ServiceClients clients)
    {
        // One instance goes to both GameManager and OnlineServices, so the two see the same
        // settings object.
        var gameSettings = new GameSettings { IsEnableAds = settings.Ads };
        return
        [
            GameManager.Build(gameSettings).Node,
            DataManager.Build().Node,
            AudioManager.Build().Node,
            VibrationManager.Build().Node,
            ResourceManager.Build().Node,
            OnlineServices.Build(settings, gameSettings, clients),
            DailyTaskCompleteNotice.Build().Node,
            SceneLoader.Build().Node.With(new PersistentObject()),
            GameLoader.Build(settings).Node.With(new PersistentObject()),
        ];
    }

    private static Node[] DeveloperAids(LaunchOptions options) => options.Dev ? [CheatConsole.Build().Node] : [];

    private static Node[] Home()
    {
        // The form is built first because UIManager takes its node and its banner cover.
        var form = FormHome.Build();
        return [form.Node, UIManager.Build(Layers.HomePopups, form.Node, form.BannerCover).Node];
    }

    private static Node[] Board(GameMode mode)
    {
        // Building the form also yields the background, which is listed ahead of the form as a
        // node of its own.
        var form = FormGame.Build(mode, out var background);
        return
        [
            CameraController.Build().Node,
            background,
            form.Node,
            UIManager.Build(Layers.BoardPopups, form.Node, form.bannerCover).Node,
            form.rw_cinematic.Node,
            ParticlePoolConroller.Build().Node,
            new Node("Rules").With(new CoreManager(), new InputManager()),
            LevelController.Build().Node,
        ];
    }
}
