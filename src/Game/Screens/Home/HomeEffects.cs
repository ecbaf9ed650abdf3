namespace LanternPairs.Game.Screens.Home;

/// <summary>What drifts through the evening of the home screen: slow and sparse, and under way from the first frame.</summary>
internal static class HomeEffects
{
    public static ParticleStyle Fireflies => new(Sprite.Named("ui/fx-firefly"))
    {
        Rate = 4,
        Prewarm = true,
        Area = new Vector2(1040, 700),
        Lifetime = (3, 5),
        Speed = (8, 30),
        Sway = 18,
        Width = (26, 52),
        FadeIn = 0.4f,
        FadeOut = 0.4f,
    };

    /// <summary>They shrink into the distance and fade before they reach the logo.</summary>
    public static ParticleStyle SkyLanterns => new(Sprite.Named("ui/fx-lantern"))
    {
        Rate = 0.6f,
        Prewarm = true,
        Area = new Vector2(960, 80),
        Lifetime = (7, 9),
        Direction = (84, 96),
        Speed = (26, 36),
        Sway = 6,
        Width = (44, 70),
        Growth = 0.55f,
        FadeIn = 0.15f,
    };

    public static ParticleStyle Petals => new(Sprite.Named("ui/fx-sakura-1"), Sprite.Named("ui/fx-sakura-2"))
    {
        Rate = 1.1f,
        Prewarm = true,
        Area = new Vector2(1080, 200),
        Lifetime = (9, 13),
        Direction = (255, 285),
        Speed = (70, 120),
        Sway = 36,
        Width = (24, 40),
        Angle = (0, 360),
        Spin = (-70, 70),
        FadeOut = 0.2f,
    };
}
