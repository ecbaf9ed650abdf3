namespace LanternPairs.Game.Look;

public static partial class Widgets
{
    /// <summary>A large round button with a caption that reads on any picture. Its icons count from the disc's centre.</summary>
    public static RectNode Medallion(string caption, Action onClick, params IEnumerable<Entity?> icons) =>
        Pressable(caption, 220, 260, onClick,
            Group(
                Picture("ui/glow", Palette.Shade.WithAlpha(0.7f)).Sized(330).At(0, -8),
                Picture("ui/disc", Palette.DeepJade).Sized(204),
                Picture("ui/glow", Palette.Gold.WithAlpha(0.55f)).Sized(200),
                Picture("ui/avatar-frame").Sized(216)).With(icons).At(0, 22),
            SolidPlaque(220, 72).At(0, -94).With(Text(caption, TextStyle.Caption.Sized(38)).Sized(190, 0).At(0, 2)));

    /// <summary>A plaque through which nothing shows.</summary>
    public static RectNode SolidPlaque(float width, float height) =>
        Group(Picture("ui/rounded", Palette.Night).Stretched(8), Picture("ui/plaque").Stretched()).Sized(width, height);

    /// <summary>Tells that something waits behind a <see cref="Medallion"/>.</summary>
    public static RectNode NoticeDot() => Picture("ui/dot").Sized(60).At(80, 76);
}
