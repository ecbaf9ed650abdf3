namespace LanternPairs.Game.Look;

public static class Sparkles
{
    /// <summary>Golden sparks and stars, to be given a size and a way of moving with <c>with</c>.</summary>
    public static ParticleStyle Golden => new(Sprite.Named("ui/fx-spark"), Sprite.Named("ui/fx-star"))
    {
        Colors = [Palette.Gold, Palette.PaleGold, Palette.Ivory],
        Lifetime = (0.5f, 0.9f),
        Width = (28, 56),
        Growth = 0.4f,
        Spin = (-160, 160),
    };
}
