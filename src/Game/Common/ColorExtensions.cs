namespace LanternPairs.Game.Common;

public static class ColorExtensions
{
    private const float Blackening = 0.6f;
    private const float AlmostZero = 8 * float.Epsilon;

    public static Color Blacken(this Color color) => Color.Lerp(color, Color.Black, Blackening);

    /// <summary>The shares of red, green and blue in their sum; black has equal shares.</summary>
    public static Vector3 RGBPercent(this Color color)
    {
        float sum = color.R + color.G + color.B;
        return Math.Abs(sum) < AlmostZero ? new Vector3(1f / 3) : new Vector3(color.R, color.G, color.B) / sum;
    }
}

public static class GraphicExtensions
{
    /// <summary>An alpha outside 0 to 1 changes nothing.</summary>
    public static void ChangeAlpha(this Graphic graphic, float alpha)
    {
        if (alpha.InRange3(0, 1))
            graphic.Alpha = alpha;
    }
}

public static class RendererExtensions
{
    /// <inheritdoc cref="GraphicExtensions.ChangeAlpha"/>
    public static void ChangeAlpha(this SpriteRenderer sr, float alpha) => GraphicExtensions.ChangeAlpha(sr, alpha);
}
