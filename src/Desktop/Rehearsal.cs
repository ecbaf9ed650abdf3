using LanternPairs.Desktop.Platform;
using LanternPairs.Game.Scenes;
using LanternPairs.Services;

namespace LanternPairs.Desktop;

/// <summary>
/// Most of the game's first frame goes into compiling its code and setting up its JSON readers. A throwaway world gets
/// that done on another thread, while the main one waits for the graphics driver.
/// </summary>
internal static class Rehearsal
{
    public static void Run(string contentFolder)
    {
        try
        {
            using var world = new World(new InertPlatform(contentFolder), seed: 0);
            GameApp.Start(world, new Settings(), new LaunchOptions());
            world.Step(0);
        }
        catch (SetupException)
        {
            // The real start meets the same fault, and reports it.
        }
    }
}
