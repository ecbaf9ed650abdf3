/*
 * Defines the three kinds of theme item, which differ only in the preview they put on their card.
 * Each static Build takes an id and a cell size and passes its preview to OnCard or OnUprightCard;
 * clicks and locking come from ThemeItem.
 */
using static LanternPairs.Game.Look.Widgets;

namespace LanternPairs.Game.Screens.Themes;

/// <summary>Shows some faces of a card set.</summary>
public sealed class CardSetUI(int setId) : ThemeItem(setId)
{
    /// <summary>
    /// Measured from the card's centre, and shared by the name and the status pill so that they
    /// line up.
    /// </summary>
    private const float NameX = 264;

    private static readonly CardType[] Samples = [CardType.Num1, CardType.Bamboo3, CardType.Dot5, CardType.Dragon1];

    public static ThemeItem Build(int id, Vector2 cell)
    {
        var set = ResourceManager.Ins.cardSetWrapper.ListCardSet[id];
        // The four faces stand at 88, 218, 348 and 478. They are 135 wide and 130 apart, so
        // neighbours overlap by 5.
        var faces = Samples.Select((type, i) =>
            Group(new Image { Sprite = set.FaceOf((int)type) }).Sized(135, 162).At(Anchor.Left, 88 + i * 130, 2));
        return new CardSetUI(id).OnCard(set.SetName, cell, status: new Vector2(NameX, -38),
            [.. faces, Text(set.SetName, NameStyle).Sized(204, 0).At(NameX, 36)]);
    }
}

/// <summary>Shows the middle of a background.</summary>
public sealed class Background_Item(int bg_ID) : ThemeItem(bg_ID)
{
    /// <summary>
    /// Indexed by id, so it needs a name for every id below GameData.BackgroundCount.
    /// </summary>
    private static readonly string[] Names = ["Jade Lake", "Bamboo", "Harbour", "Garden", "Temple", "Snowfall"];

    /// <summary>
    /// The picture, 252 by 448, is larger than the 234 by 350 window, and the Clip cuts off what
    /// sticks out.
    /// </summary>
    public static ThemeItem Build(int id, Vector2 cell) =>
        new Background_Item(id).OnUprightCard(Names[id], cell, Group(new Clip(), Picture($"background-{id}").Sized(252, 448)));
}

/// <summary>Shows a matching effect against the night.</summary>
public sealed class MatchingVfx_Item(int vfx_ID) : ThemeItem(vfx_ID)
{
    /// <summary>
    /// Indexed by id, so its length must keep up with GameData.EffectCount.
    /// </summary>
    private static readonly string[] Names = ["Leaves", "Flowers", "Petals", "Autumn", "Sparks", "Coins"];

    public static ThemeItem Build(int id, Vector2 cell) =>
        new MatchingVfx_Item(id).OnUprightCard(Names[id], cell,
            Picture("ui/rounded", Palette.Night).With(Picture($"pictures/effect-{id}").Sized(Window.X)));
}
