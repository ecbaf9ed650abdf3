/*
 * Builds the chest's reward overlay; the button's caption and the claim both take their multiple
 * from AdMultiple, so they cannot disagree.
 */
using static LanternPairs.Game.Look.Widgets;

namespace LanternPairs.Game.Daily.Tasks;

public sealed partial class DailyTask_RwCinematic
{
    public static DailyTask_RwCinematic Build(PopupDailyTask popup, RectNode shuffleDestination, RectNode hintDestination)
    {
        var chest = new DailyTask_RwCinematic(popup);
        var button = MultiplierButton($"Get x{AdMultiple}", chest.OnClickGetx3, out _, out chest.buttonMulti);
        return Sheet(chest.Overlay("Daily chest", button, shuffleDestination, hintDestination, SecondCoat.Build())).Add(chest);
    }
}
