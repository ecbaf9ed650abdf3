/*
 * Offers a hint: the record gains one at the grant, but the button shows the new amount only when
 * the sparks reach it.
 */
using LanternPairs.Game.Screens.Hud;

namespace LanternPairs.Game.Screens.Offers;

public sealed class PopupMoreHint : PopupMoreBooster
{
    public static PopupMoreHint Build() =>
        Build<PopupMoreHint>("hint", "Out of hints", "A hint lights up a pair that you can take.");

    public override void Open(object? args)
    {
        base.Open(args);
        // Set on each opening, so the sparks fly to the current form's button.
        PI_comp.Attractor = FormGame.Ins.hint_button.Node;
    }

    public override void OnAdsFinished() => DataManager.Ins.ChangeHintAmount(1);

    public override void OnParticleFinished()
    {
        FormGame.Ins.hint_button.SetupAmount(DataManager.Record.hint_amount);
        base.OnParticleFinished();
    }
}
