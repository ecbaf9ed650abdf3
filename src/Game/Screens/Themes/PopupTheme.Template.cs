/*
 * Lays out the theme dialog: a row of three tab buttons above an inset that holds the three pages.
 * The pages lie on top of each other and start hidden, and ShowTab later activates one. Tab builds
 * each page and its items and fills the popup's field for it.
 */
using static LanternPairs.Game.Look.Widgets;

namespace LanternPairs.Game.Screens.Themes;

public sealed partial class PopupTheme
{
    private const float TabSpacing = 284;

    private static readonly Vector2 Page = new(840, 1110);

    public static PopupTheme Build()
    {
        var popup = new PopupTheme();
        // The click handlers read the tab fields only when clicked, so the buttons can be built
        // before the tabs exist.
        popup.cardSetButton = NavigateButton.Build("Cards", popup.ClickCardSetButton);
        popup.backgroundButton = NavigateButton.Build("Scenery", popup.ClickBackgroundButton);
        popup.vfxButton = NavigateButton.Build("Effects", popup.ClickVfxButton);

        return Dialog.Around(popup,
            Dialog.Box("Themes", popup.CloseButton, 980, 1470,
                Group(
                    popup.cardSetButton.Rect.At(-TabSpacing, 0),
                    popup.backgroundButton.Node,
                    popup.vfxButton.Rect.At(TabSpacing, 0))
                    .At(Anchor.Top, 0, -176),
                Picture("ui/inset").Sized(Page.X + 28, Page.Y + 28).At(0, -64).With(
                    popup.Tab(out popup.cardSetTab, columns: 1, GameData.CardSetCount, CardSetUI.Build),
                    popup.Tab(out popup.backgroundTab, columns: 3, GameData.BackgroundCount, Background_Item.Build),
                    popup.Tab(out popup.matchingFxTab, columns: 3, GameData.EffectCount, MatchingVfx_Item.Build)))
                .At(0, 30));
    }

    /// <summary>A page that its items share evenly. It starts hidden, since showing it counts as making its offer.</summary>
    private RectNode Tab<T>(out T tab, int columns, int count, Func<int, Vector2, ThemeItem> buildItem)
        where T : ThemeTab, new()
    {
        // Three columns and six items give cells of 280 by 555. The row count is a whole-number
        // division, so count has to be a multiple of columns.
        var cell = Page / new Vector2(columns, count / columns);
        tab = new T { popupTheme = this };
        // Add sets the item's parentTab, which ThemeItem.Awake reads, so it comes before the items
        // join the tree.
        for (int id = 0; id < count; id++)
            tab.Add(buildItem(id, cell));
        var grid = new GridLayout { Columns = columns, Cell = cell };
        return Group(tab, grid).With(tab.listItem.Select(item => item.Node)).Hidden();
    }
}
