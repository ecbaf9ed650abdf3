/*
 * Offers a shuffle in the same way: the record gains one at the grant, and the button's number
 * follows when the sparks land.
 */
using LanternPairs.Game.Screens.Hud;

namespace LanternPairs.Game.Screens.Offers;

public sealed class PopupMoreShuffle : PopupMoreBooster
{
    public static PopupMoreShuffle Build() =>
        Build<PopupMoreShuffle>("shuffle", "Out of shuffles", "A shuffle deals the cards anew, with fresh pairs.");

    public override void Open(object? args)
    {
        base.Open(args);
        // Read at opening, so the target is the current form's button.
        PI_comp.Attractor = FormGame.Ins.shuffle_button.Node;
    }

    public override void OnAdsFinished() => DataManager.Ins.ChangeShuffleAmount(1);

    public override void OnParticleFinished()
    {
        FormGame.Ins.shuffle_button.SetupAmount(DataManager.Record.shuffle_amount);
        base.OnParticleFinished();
    }
}
