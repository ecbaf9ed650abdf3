/*
 * Builds the chest as a tree of named pictures and the three animations that move them. Each
 * Timeline finds its part by the name given in Build, so the two must change together.
 * ChestCinematic.ShowChest plays the animations on separate tracks and destroys the figure after
 * two seconds, when a copy made by Resting takes its place.
 */
using LanternPairs.Engine.Skeletons;
using static LanternPairs.Game.Look.Widgets;

namespace LanternPairs.Game.Screens.Chests;

/// <summary>The keyframed chest. It drops in, rattles, bursts open and comes to rest, all within two seconds.</summary>
public static class ChestFigure
{
    public const string DemoStart = "DemoStart";
    public const string Start = "Start";
    public const string Open = "Open";

    private const float Side = 600;
    /// <summary>
    /// The moment the falling body reaches the ground; the squash and the glow are timed from it.
    /// </summary>
    private const float Landing = 0.25f;
    private const float Burst = 0.22f;
    /// <summary>
    /// The length of the opening. ShowChest delays it by 0.7, so it ends at 0.7 + 1.28 = 1.98, just
    /// inside the two seconds the figure lives. A longer one would be cut off.
    /// </summary>
    private const float Rested = 1.28f;

    /// <summary>The chest squashes about its feet, and the lid turns about the seam.</summary>
    private static readonly Vector2 Feet = new(0.5f, 0.08f);
    /// <summary>
    /// Pivots are fractions of the part's side. Hinged makes up for this one by moving the part
    /// (0.42 - 0.5) * 600 = -48, which keeps the picture centred.
    /// </summary>
    private static readonly Vector2 Seam = new(0.5f, 0.42f);

    /// <summary>
    /// The body falls from 620, is flattest at 0.32, shortly after landing, and is back to its own
    /// shape at 0.5.
    /// </summary>
    private static readonly SkeletonAnimation Drop = new(DemoStart, 0.5f,
        new Timeline("Chest", Channel.Alpha, (0, 0), (0.12f, 1)),
        new Timeline("Body", Channel.Y, (0, 620), (Landing, 0, Ease.InQuad)),
        new Timeline("Body", Channel.ScaleX, (0, 0.85f), (Landing, 0.9f), (0.32f, 1.16f), (0.5f, 1, Ease.OutBack)),
        new Timeline("Body", Channel.ScaleY, (0, 1.1f), (Landing, 1.12f), (0.32f, 0.8f), (0.5f, 1, Ease.OutBack)));

    /// <summary>
    /// Starts together with the drop on another track, so its first keys are held back until 0.42,
    /// when the body has almost settled.
    /// </summary>
    private static readonly SkeletonAnimation Rattle = new(Start, 0.8f,
        new Timeline("Body", Channel.Angle, (0.42f, 0), (0.49f, 5), (0.56f, -6), (0.63f, 6), (0.7f, -4), (0.8f, 0)),
        new Timeline("Lid", Channel.Y, (0.42f, 0), (0.49f, 10), (0.56f, 0), (0.63f, 14), (0.7f, 0)),
        new Timeline("Glow", Channel.Alpha, (Landing, 0), (0.8f, 0.7f)));

    /// <summary>
    /// The lids are swapped at the burst. The open one fades in from 0.20 to 0.21 and the closed
    /// one fades out from 0.21 to 0.22, so the chest is at no time without a lid.
    /// </summary>
    private static readonly SkeletonAnimation Opening = new(Open, Rested,
        new Timeline("Body", Channel.ScaleX, (0, 1), (0.14f, 1.14f), (0.26f, 0.92f), (0.5f, 1, Ease.OutBack)),
        new Timeline("Body", Channel.ScaleY, (0, 1), (0.14f, 0.82f), (0.26f, 1.12f), (0.5f, 1, Ease.OutBack)),
        new Timeline("Lid", Channel.ScaleY, (0.14f, 1), (Burst, 0.4f, Ease.InQuad)),
        new Timeline("Lid", Channel.Alpha, (Burst - 0.01f, 1), (Burst, 0)),
        new Timeline("OpenLid", Channel.Alpha, (Burst - 0.02f, 0), (Burst - 0.01f, 1)),
        new Timeline("OpenLid", Channel.ScaleY, (Burst, 0.5f), (0.42f, 1, Ease.OutBack)),
        new Timeline("Light", Channel.Alpha, (Burst - 0.04f, 0), (Burst + 0.04f, 1)),
        new Timeline("Rays", Channel.Alpha, (Burst - 0.04f, 0), (0.34f, 1), (0.8f, 1), (Rested, 0)),
        new Timeline("Rays", Channel.Scale, (Burst, 0.3f), (0.7f, 1, Ease.OutQuart)),
        new Timeline("Rays", Channel.Angle, (0, 0), (Rested, 40, Ease.Linear)),
        new Timeline("Glow", Channel.Alpha, (0, 0.6f), (0.8f, 0.7f), (Rested, 0)))
    {
        // ShowChest listens for this event to add the rewards and allow the claim. Without it the
        // chest could not be claimed.
        Events = [(Burst, "Opened")],
    };

    public static Skeleton Build()
    {
        // The animations are shared by all figures, while the skeleton and its nodes are new on
        // each call, since ShowChest destroys them after use.
        var skeleton = new Skeleton(Drop, Rattle, Opening);
        // RunOverlay looks up this CanvasGroup to fade the whole chest if the claim comes while it
        // is still playing.
        Group(skeleton, new CanvasGroup(),
            Group(
                Picture("pictures/rays", Palette.PaleGold).Sized(1200).Named("Rays").Fading(0, out _),
                Picture("ui/glow", Palette.Gold).Sized(900).At(0, -40).Named("Glow"),
                Hinged(Group(), Feet).Named("Body").With(
                    Hinged(Picture("pictures/chest-lid-open"), Seam).Named("OpenLid").Fading(0, out _),
                    Picture("pictures/chest-base").Sized(Side),
                    Picture("pictures/chest-light").Sized(Side).Named("Light").Fading(0, out _),
                    Hinged(Picture("pictures/chest-lid"), Seam).Named("Lid")))
                .Named("Chest"));
        return skeleton;
    }

    /// <summary>The last pose, as a still picture.</summary>
    public static RectNode Resting() => Group(
        Picture("pictures/chest-lid-open").Sized(Side),
        Picture("pictures/chest-base").Sized(Side),
        Picture("pictures/chest-light").Sized(Side));

    /// <summary>Keeps a part centred on its parent, whatever point it turns about.</summary>
    private static RectNode Hinged(RectNode part, Vector2 pivot) =>
        part.Sized(Side).Pivoted(pivot).At(0, (pivot.Y - 0.5f) * Side);
}
