/*
 * Builds the console's screen, with the button in view and the command panel hidden until a click
 * opens it.
 */
using static LanternPairs.Game.Look.Widgets;

namespace LanternPairs.Game.Cheats;

public sealed partial class CheatConsole
{
    public static CheatConsole Build(bool isHideButton = false)
    {
        // The button's Awake reads this flag through the console, so it is set first.
        var console = new CheatConsole { isHideButton = isHideButton };
        console.cheatButton = CheatButton.Build(console);
        console.cheatButton.OnClick += console.OpenCheatPanel;

        // The button starts beside the boosters, where it covers nothing.
        Screen(Layers.Cheats, console,
            console.cheatButton.Rect.At(-475, -660),
            CheatPanel.Build(console).Rect.Hidden().As(out console.cheatPanel));
        return console;
    }
}
