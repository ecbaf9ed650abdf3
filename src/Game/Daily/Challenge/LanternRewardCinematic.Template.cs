/*
 * Builds the reward overlay: a dimming backdrop, a group with the lantern and its message, and a
 * claim button. Everything starts hidden, with the backdrop, group and button at alpha 0, which is
 * the state TapToClaim restores. ShowReward then fades the parts in through the fields filled
 * here.
 */
using static LanternPairs.Game.Look.Widgets;

namespace LanternPairs.Game.Daily.Challenge;

public sealed partial class LanternRewardCinematic
{
    public static LanternRewardCinematic Build(LanternCollection_SO lanterns)
    {
        var overlay = new LanternRewardCinematic { collections = lanterns };
        var sparks = Sparkles.Golden with { Rate = 14, Area = new Vector2(700, 760), Speed = (10, 50), Lifetime = (0.9f, 1.6f) };
        // The slot's 340 by 420 lasts only until ShowReward applies the picture's native size; the
        // scale of 1.5 remains and enlarges that.
        return Sheet(
            Wash(Palette.Shade.WithAlpha(0), out overlay.background).With(new HitArea(), SecondCoat.Build()),
            Group(
                Picture("pictures/rays", Palette.Gold).Sized(1100).With(new Spin(-12)),
                Picture("ui/glow", Palette.Gold.WithAlpha(0.6f)).Sized(900),
                Slot(340, 420, out overlay.lanternImage).Scaled(1.5f).With(new Bob(new Vector2(0, 16), 3)),
                Effect(sparks, out _, playOnEnable: true),
                Text("Month complete!", TextStyle.Banner).Sized(960, 0).At(0, 480),
                SolidPlaque(800, 170).At(0, -430).With(
                    Paragraph("This lantern now shines\nin your trophy room.", 680, TextStyle.Value.Sized(48))))
                .At(0, 190).Fading(0, out overlay.vfx_group).Hidden(),
            TextButton("Claim", overlay.TapToClaim, ButtonColor.Gold, width: MainButtonWidth, height: MainButtonHeight)
                .At(0, MainButtonY).Fading(0, out overlay.claimButton).Hidden())
            .Hidden().Add(overlay);
    }
}
