using static LanternPairs.Game.Look.Widgets;

namespace LanternPairs.Game.Screens.Settings;

/// <summary>The portraits that the settings and the profile both show.</summary>
internal static class Avatars
{
    /// <summary>How much of the ring's width the portrait takes; its rim lies under the ring.</summary>
    private const float PortraitShare = 0.89f;

    /// <summary>By the record's avatar index.</summary>
    public static List<Sprite> All() =>
        [.. Enumerable.Range(1, GameData.AvatarCount).Select(number => Sprite.Named($"pictures/avatar-{number}"))];

    public static RectNode Framed(float side, out Image portrait) => Group(
        Slot(side * PortraitShare, side * PortraitShare, out portrait),
        Picture("ui/avatar-frame").Sized(side));
}
