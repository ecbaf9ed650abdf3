namespace LanternPairs.Game.Look;

/// <summary>How a text looks. Vary one with <c>with</c>, but keep to 36 px and more.</summary>
public sealed record TextStyle(float Size, Color Color, Color Outline = default)
{
    /// <summary>On paper.</summary>
    public static readonly TextStyle Body = new(46, Palette.Ink);
    public static readonly TextStyle Heading = new(60, Palette.DarkLacquer);

    /// <summary>On wood, on a plaque, or on anything else that is plain and dark.</summary>
    public static readonly TextStyle Caption = new(36, Palette.PaleGold);
    public static readonly TextStyle Value = new(62, Palette.Ivory);

    /// <summary>On a button, a ribbon or a picture.</summary>
    public static readonly TextStyle Raised = new(58, Palette.Ivory, Palette.DarkWood);
    public static readonly TextStyle Banner = new(110, Palette.PaleGold, Palette.DarkLacquer);

    public TextAlign Align { get; init; } = TextAlign.Center;

    public TextStyle Sized(float size) => this with { Size = size };
}
