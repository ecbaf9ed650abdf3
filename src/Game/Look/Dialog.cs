using static LanternPairs.Game.Look.Widgets;

namespace LanternPairs.Game.Look;

/// <summary>The common shape of a popup: a backdrop, and a paper box that springs open under a ribbon.</summary>
public static class Dialog
{
    public const float Width = 900;

    /// <summary>Puts a popup on a backdrop, with these things on it.</summary>
    public static T Around<T>(T popup, params IEnumerable<Entity?> items)
        where T : PopupBase
    {
        Sheet(popup, Backdrop()).With(items).Named(typeof(T).Name);
        return popup;
    }

    /// <summary>
    /// The box. Its contents count from its centre; the ribbon takes the top 110 px, the frame 56 px all round.
    /// </summary>
    /// <param name="onClose">Null for a box without a close button.</param>
    public static RectNode Box(string title, Action? onClose, float width, float height, params IEnumerable<Entity?> contents)
    {
        var box = Picture("ui/panel").Sized(width, height).With(contents).With(
            Ribbon(title, Math.Min(width - 220, 700)).At(Anchor.Top, 0, -22),
            onClose is null
                ? null
                : RoundButton("Close", "ui/icon-close", onClose, "ui/round-red", 120).At(Anchor.TopRight, -40, -36));
        return box.With(new PopupEffect(box));
    }
}
