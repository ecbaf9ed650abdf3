using LanternPairs.Services;

namespace LanternPairs.Game.Scenes;

/// <summary>What the command line asks of the game.</summary>
/// <param name="Dev">Puts the cheat console into the scenes.</param>
/// <param name="LevelDesignFile">A level list to open in the level-design test scene, in place of the game.</param>
/// <param name="Level">The level of that list, from 1.</param>
public sealed record LaunchOptions(bool Dev = false, string? LevelDesignFile = null, int Level = 1);

/// <summary>The way into the game, for the desktop host and the test harness alike.</summary>
public static class GameApp
{
    /// <param name="clients">The outside services; the built-in ones unless given.</param>
    /// <exception cref="SetupException">The level asked for in the options cannot be opened.</exception>
    public static void Start(World world, Settings settings, LaunchOptions options, ServiceClients? clients = null)
    {
        if (options.LevelDesignFile is { } file)
        {
            LevelDesignScene.Open(world.Scenes, file, options.Level);
            return;
        }

        PopupCatalog.Register(world.Resources);
        SceneCatalog.Register(world.Scenes, settings, options, clients ?? ServiceClients.BuiltIn(world, settings));
        world.Scenes.Load(nameof(SceneId.Load));
    }
}
