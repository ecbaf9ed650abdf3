/*
 * Builds the curtain's node tree and the four animations that its skeleton plays. Leaf and Idle
 * sway the boughs and lanterns; Open and Close shut the doors, change the scenery's alpha behind
 * them and part them again. Timelines refer to nodes by bone name, so the tree and the timelines
 * must use the same constants.
 */
using LanternPairs.Engine.Skeletons;
using static LanternPairs.Game.Look.Widgets;

namespace LanternPairs.Game.Screens.Switching;

public sealed partial class HomeTransition
{
    private const string View = "View";
    private const string LeftBough = "LeftBough";
    private const string RightBough = "RightBough";
    private const string LeftLantern = "LeftLantern";
    private const string RightLantern = "RightLantern";
    private const string LeftDoor = "LeftDoor";
    private const string RightDoor = "RightDoor";

    private const float BreezeSeconds = 12;

    // The moments of a switch, in animation time. The view changes while the doors are shut.
    private const float DoorsMeet = 0.65f;
    private const float DoorsPart = 0.95f;
    /// <summary>
    /// PlayOnce runs the doors at a time scale of 2, so these 1.6 seconds of animation pass in 0.8.
    /// </summary>
    private const float DoorsGone = 1.6f;
    private const float DoorWidth = 540;

    public static HomeTransition Build()
    {
        var curtain = new HomeTransition
        {
            skeleton = new Skeleton(Breeze(Leaf), Breeze(Idle), Doors(Open, viewBefore: 1), Doors(Close, viewBefore: 0)),
        };
        Sheet(curtain, curtain.skeleton,
            Scenery("home").Named(View).With(
                Lantern(LeftLantern).At(Anchor.Top, -112, 12),
                Lantern(RightLantern).At(Anchor.Top, 112, 52),
                Picture("title/bough-left").Named(LeftBough).Pivoted(Anchor.TopLeft).At(Anchor.TopLeft, -24, 24),
                Picture("title/bough-right").Named(RightBough).Pivoted(Anchor.TopRight).At(Anchor.TopRight, 24, 24)),
            Picture("curtain/door-left").Named(LeftDoor).Pivoted(Anchor.Right).At(-DoorWidth, 0),
            Picture("curtain/door-right").Named(RightDoor).Pivoted(Anchor.Left).At(DoorWidth, 0));
        return curtain;
    }

    /// <summary>
    /// The pivot at the top makes Sway turn the lantern about the point it hangs from.
    /// </summary>
    private static RectNode Lantern(string bone) =>
        Picture("title/hanging-lantern").Named(bone).Pivoted(Anchor.Top).Scaled(0.85f);

    /// <summary>Every bone has a pace of its own, so that the scenery never moves as one.</summary>
    private static SkeletonAnimation Breeze(string name) => new(name, BreezeSeconds,
        Sway(LeftBough, degrees: 1.2f, swings: 2),
        Sway(RightBough, degrees: -1, swings: 3),
        Sway(LeftLantern, degrees: 3, swings: 4),
        Sway(RightLantern, degrees: -3, swings: 3));

    /// <summary>A sine wave that begins and ends at rest, keyed at its quarters.</summary>
    private static Timeline Sway(string bone, float degrees, int swings)
    {
        // These are the slopes of a sine over one quarter: steep at the centre, flat at the peak.
        // Odd keys are the peaks and take the outward curve, so a key's ease shapes the stretch
        // that leads up to it.
        var (outward, inward) = (Ease.Curve(MathF.PI / 2, 0), Ease.Curve(0, MathF.PI / 2));
        int quarters = 4 * swings;
        // Two swings of 1.2 degrees give nine keys, 1.5 seconds apart: 0, 1.2, 0, -1.2, 0 and so
        // on back to 0. Ending where it began lets the animation loop without a jump.
        var keys = Enumerable.Range(0, quarters + 1)
            .Select(i => new Key(BreezeSeconds * i / quarters, degrees * float.SinPi(i / 2f), i % 2 == 1 ? outward : inward));
        return new Timeline(bone, Channel.Angle, [.. keys]);
    }

    private static SkeletonAnimation Doors(string name, float viewBefore) => new(name, DoorsGone,
        Slide(LeftDoor, DoorWidth),
        Slide(RightDoor, -DoorWidth),
        new Timeline(View, Channel.Alpha, (DoorsMeet, viewBefore), (DoorsPart, 1 - viewBefore)));

    /// <summary>
    /// X counts from where the door was built: the left door stands at -540, so a shift of 540
    /// brings its right edge to 0, where it meets the right door.
    /// </summary>
    private static Timeline Slide(string door, float shut) =>
        new(door, Channel.X, (0, 0), (DoorsMeet, shut), (DoorsPart, shut), (DoorsGone, 0));
}
