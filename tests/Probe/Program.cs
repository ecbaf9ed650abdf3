using LanternPairs.Desktop;
using LanternPairs.Probe;

// The game's own host around a scene that prints what reaches it, for the window tests to read.
return Host.Run(args, (world, _, _) =>
{
    world.Scenes.Register(nameof(Reporter), () => [Reporter.Build()]);
    world.Scenes.Load(nameof(Reporter));
});
