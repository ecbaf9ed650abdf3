/*
 * Hands GameApp.Start to Host.Run and returns its exit code.
 */
using LanternPairs.Game.Scenes;

namespace LanternPairs.Desktop;

internal static class Program
{
    private static int Main(string[] args) =>
        Host.Run(args, (world, settings, options) => GameApp.Start(world, settings, options));
}
