/*
 * Builds the cheat button: a round picture that carries the component, its fade group and a
 * pointer claim that stays disabled until the pointer hovers.
 */
using static LanternPairs.Game.Look.Widgets;

namespace LanternPairs.Game.Cheats;

public sealed partial class CheatButton
{
    public static CheatButton Build(CheatConsole console)
    {
        var button = new CheatButton(console) { claim = new ExclusivePointer { Enabled = false } };
        Picture("ui/round-wood").Named("Cheats").Sized(110).Fading(1, out button.canvasGroup)
            .With(button, button.claim, Picture("ui/icon-wrench").Sized(66).At(0, 3));
        return button;
    }
}
