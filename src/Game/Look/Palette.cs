namespace LanternPairs.Game.Look;

/// <summary>The colours of the festival; the pictures use the same ones.</summary>
public static class Palette
{
    public static readonly Color Night = Color.FromHex(0x12203A);
    public static readonly Color DeepJade = Color.FromHex(0x0F4A44);
    public static readonly Color Jade = Color.FromHex(0x1C7A5E);
    public static readonly Color Lacquer = Color.FromHex(0xB02A26);
    public static readonly Color DarkLacquer = Color.FromHex(0x6E1618);
    public static readonly Color Gold = Color.FromHex(0xF0B848);
    public static readonly Color PaleGold = Color.FromHex(0xFFE3A0);
    public static readonly Color Ivory = Color.FromHex(0xFBF3DF);
    public static readonly Color Ink = Color.FromHex(0x5D220E);
    public static readonly Color DarkWood = Color.FromHex(0x43230F);

    /// <summary>What dims the screen behind a popup.</summary>
    public static readonly Color Shade = Color.FromHex(0x070C18);
}
