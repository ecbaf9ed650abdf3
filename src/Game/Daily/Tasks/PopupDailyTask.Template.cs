/*
 * Builds the tasks dialog: a chest panel above and an empty list of rows below. The panel holds
 * two groups in the same place, one for a chest still to be collected and one for after, and
 * UpdateUI shows one of them. The rows are made later by SetupAllTask.
 */
using static LanternPairs.Game.Look.Widgets;

namespace LanternPairs.Game.Daily.Tasks;

public sealed partial class PopupDailyTask
{
    /// <summary>
    /// Shared by the glow, the closed chest and the open one, so the chest keeps its place when the
    /// groups change over.
    /// </summary>
    private static readonly Vector2 ChestPlace = new(-280, 4);

    public static PopupDailyTask Build()
    {
        var popup = new PopupDailyTask();
        // The previews are made ahead of the layout because the cinematic takes them as the
        // destinations of its shuffles and hints, and the chest panel then holds the same two
        // nodes.
        var hints = Preview("ui/hint", RewardType.Hint).At(210, -64);
        var shuffles = Preview("ui/shuffle", RewardType.Shuffle).At(-20, -64);
        popup.chest = new DailyTask_Chest(popup);
        popup.rw_cinematic = DailyTask_RwCinematic.Build(popup, shuffles, hints);

        var note = TextStyle.Value.Sized(42);
        return Dialog.Around(popup,
            Dialog.Box("Daily tasks", popup.CloseButton, 990, 1540,
                SolidPlaque(DailyTask_Component.CellSize.X, 280).At(0, 500).With(
                    Picture("ui/glow", Palette.Gold.WithAlpha(0.6f)).Sized(280).At(ChestPlace.X, ChestPlace.Y),
                    Group(
                        Pressable("Chest", 220, 220, popup.chest.OnClicked, Picture("ui/chest-closed").Stretched())
                            .At(ChestPlace.X, ChestPlace.Y).With(popup.chest),
                        Paragraph("Complete all the tasks to open the chest.", 520, note).At(125, 64),
                        hints,
                        shuffles).As(out popup.reward_obj),
                    Group(
                        Picture("ui/chest-open").Sized(220).At(ChestPlace.X, ChestPlace.Y),
                        Text("Collected!", TextStyle.Caption.Sized(66)).At(125, 42),
                        Text("New tasks tomorrow.", note).At(125, -42)).Hidden().As(out popup.rewarded_obj)),
                Group(new GridLayout { Columns = 1, Cell = DailyTask_Component.CellSize })
                    .Pivoted(Anchor.Top).At(0, 344).As(out popup.content))
                .At(0, 20),
            popup.rw_cinematic.Node);
    }

    /// <summary>How many of a booster the chest holds.</summary>
    private static RectNode Preview(string icon, RewardType type)
    {
        // Rewards of one type are added up: hints of 1 and 2 show as x3, and a type the chest
        // lacks gives 0.
        int amount = ChestRewards.Where(reward => reward.rewardType == type).Sum(reward => reward.rewardAmount);
        var preview = Picture("ui/round-booster").Sized(110).With(
            Picture(icon).Sized(78).At(0, 2),
            Text($"x{amount}", TextStyle.Caption.Sized(52)).At(100, 0));
        // A preview of nothing is hidden rather than left out, since the cinematic and the panel
        // both need its node.
        return amount > 0 ? preview : preview.Hidden();
    }
}
