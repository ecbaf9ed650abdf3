namespace LanternPairs.Engine.Tweens;

/// <summary>Turns the elapsed share of a motion into the share of its way.</summary>
public sealed class Ease(Func<float, float> shape)
{
    private const float Overshoot = 1.70158f;

    public static readonly Ease Linear = new(t => t);
    public static readonly Ease InQuad = new(t => t * t);
    public static readonly Ease OutQuad = InQuad.Mirrored();
    public static readonly Ease OutQuart = new Ease(t => t * t * t * t).Mirrored();
    public static readonly Ease InQuint = new(t => t * t * t * t * t);
    public static readonly Ease InOutSine = new(t => (1 - float.CosPi(t)) / 2);
    public static readonly Ease InBack = new(t => t * t * ((Overshoot + 1) * t - Overshoot));
    public static readonly Ease OutBack = InBack.Mirrored();

    /// <summary>The cubic curve from 0 to 1 that leaves and arrives with these slopes; 1 and 1 give a straight line.</summary>
    public static Ease Curve(float startSlope, float endSlope) =>
        new(t => t * t * (3 - 2 * t) + startSlope * t * (1 - t) * (1 - t) - endSlope * t * t * (1 - t));

    public float At(float t) => t <= 0 ? 0 : t >= 1 ? 1 : shape(t);

    private Ease Mirrored() => new(t => 1 - shape(1 - t));
}
