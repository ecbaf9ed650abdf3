/*
 * Lays out the cheat panel: eight rows of caption, number field and key, above four plain keys in
 * two columns. Build creates the panel first, so that each key can be bound to one of its methods.
 * Command hands every row's field back to the panel, where the bound method reads it on a press.
 */
using static LanternPairs.Game.Look.Widgets;

namespace LanternPairs.Game.Cheats;

public sealed partial class CheatPanel
{
    /// <summary>A sign and ten digits.</summary>
    private const int LongestNumber = 11;
    /// <summary>
    /// Fits grid cells of 128 and 132, which leaves 8 and 12 of the height free.
    /// </summary>
    private const float RowHeight = 120;

    public static CheatPanel Build(CheatConsole console)
    {
        var panel = new CheatPanel(console);
        Sheet(panel, new ExclusivePointer(), Backdrop(0.4f),
            Dialog.Box("Cheats", console.CloseCheatPanel, 980, 1520,
                Group(new GridLayout { Columns = 1, Cell = new Vector2(820, 128) },
                    Command("Classic level", "Load level", panel.OnClickLoadLevel, out panel.levelInputField),
                    Command("Daily level", "Load daily", panel.LoadLevel_DC, out panel.level_dc_inputField),
                    Command("Shuffles", "Add shuffles", panel.OnClickAddShuffle, out panel.booster1InputField),
                    Command("Hints", "Add hints", panel.OnClickAddHint, out panel.booster2InputField),
                    Command("Effect 0-5", "Set effect", panel.OnClickSetVFX, out panel.matchingVfxID_InputField),
                    Command("Month 1-12", "Win month", panel.CompleteMonth, out panel.month_complete_targetField),
                    Command("Task 0-4", "Advance task", panel.IncreaseTask, out panel.taskToIncrease),
                    Command("Task 0-4", "Finish task", panel.CompleteTask, out panel.taskToComplete))
                    .At(0, 126),
                Group(new GridLayout { Columns = 2, Cell = new Vector2(400, 132) },
                    Key("Win", panel.OnClickWin, ButtonColor.Jade, 384),
                    Key("Lose", panel.OnClickLose, ButtonColor.Red, 384),
                    Key("UI on/off", panel.OnClickShowAndHideUI, ButtonColor.Blue, 384),
                    Key("Music on/off", panel.OnClickOnOffMusic, ButtonColor.Blue, 384))
                    .At(0, -540))
                .At(0, 20));
        return panel;
    }

    /// <summary>
    /// The field's label comes from the verb and not the caption: both task rows read "Task 0-4",
    /// yet their fields become "Advance task field" and "Finish task field". A new row therefore
    /// needs a verb of its own to stay distinct.
    /// </summary>
    private static RectNode Command(string caption, string verb, Action run, out TextField field) => Group(
        Text(caption, TextStyle.Body with { Size = 42, Align = TextAlign.Left }).Sized(250, 0).At(-285, 0),
        InputField($"{verb} field", 210, LongestNumber, out field).At(-45, 0),
        Key(verb, run, ButtonColor.Blue, 340).At(245, 0));

    private static RectNode Key(string verb, Action run, ButtonColor color, float width) =>
        TextButton(verb, run, color, width: width, height: RowHeight);
}
