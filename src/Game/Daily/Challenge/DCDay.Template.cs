/*
 * Builds the node tree of a calendar day and hands its parts to the component that drives them.
 * The component is created first, so that the press handler and the out fields have a target, and
 * is added to the finished cell last.
 */
using static LanternPairs.Game.Look.Widgets;

namespace LanternPairs.Game.Daily.Challenge;

public sealed partial class DCDay
{
    public static readonly Vector2 CellSize = new(124, 120);

    public static DCDay Build()
    {
        var day = new DCDay { selecting_obj = new Image { Sprite = Sprite.Named("ui/ring"), Color = Palette.Lacquer } };
        (day.selecting_obj.Fill, day.selecting_obj.FillAmount) = (Fill.Clockwise, 0);
        var cell = Pressable("Day", CellSize.X, CellSize.Y, day.OnClick,
            Group(
                Picture("ui/disc", Palette.Ink.WithAlpha(0.28f)).Sized(110).At(0, -3),
                Picture("ui/disc").Sized(106)).As(out day.seat),
            Text("", TextStyle.Body.Sized(54), out day.dayTmp),
            Picture("ui/stamp").Sized(104).Hidden().As(out day.completed_obj),
            Group(day.selecting_obj).Sized(124).Hidden());
        // SetFuture needs this button to block presses.
        day.button = cell.Get<Button>()!;
        return cell.Add(day);
    }
}
