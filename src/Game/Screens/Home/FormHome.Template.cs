/*
 * Builds the home screen's node tree and fills the form's fields, which the rest of the class then
 * uses without null checks. Each group is anchored to the edge it slides over: top and play move
 * along Y, left and right along X. SlideTo changes only those coordinates, so an anchor altered
 * here has to be matched in the Shown and Away places.
 */
using LanternPairs.Game.Daily.Challenge;
using LanternPairs.Game.Daily.Tasks;
using static LanternPairs.Game.Look.Widgets;

namespace LanternPairs.Game.Screens.Home;

public sealed partial class FormHome
{
    private const float CornerInset = 110;
    /// <summary>
    /// Shown side groups rest at X 0 on the screen's edge, so this inset alone brings the button
    /// inward: on the left it travels from -500 + 140 = -360 to 140.
    /// </summary>
    private const float DailyInset = 140;
    /// <summary>
    /// Set once for both side groups, since their slides leave Y alone.
    /// </summary>
    private const float DailyY = -170;

    /// <summary>Everything starts out of sight, since the scene arrives above the curtain before that has opened.</summary>
    public static FormHome Build()
    {
        var form = new FormHome { dc_button = DC_HomeButton.Build(), dailytask_button = DailyTaskButton_Home.Build() };
        Screen(Layers.Home, form,
            Sheet(
                Effect(HomeEffects.Fireflies, out form.vfx_1, playOnEnable: true).At(0, -560),
                Effect(HomeEffects.SkyLanterns, out form.vfx_2, playOnEnable: true).At(0, -20),
                Effect(HomeEffects.Petals, out form.vfx_3, playOnEnable: true).At(Anchor.Top, 0, -120))
                .Fading(0, out form.effects),
            Group(
                RoundButton("Theme", "ui/icon-theme", form.ThemeButton, "ui/round-jade", 140)
                    .At(Anchor.TopLeft, CornerInset, -CornerInset),
                RoundButton("Settings", "ui/icon-settings", form.SettingButton, "ui/round-jade", 140)
                    .At(Anchor.TopRight, -CornerInset, -CornerInset))
                .Along(Anchor.Top, 0).At(0, Away.Top).As(out form.top_group),
            Group(form.dc_button.Rect.At(DailyInset, 0)).At(Anchor.Left, -Away.Side, DailyY).As(out form.left_group),
            Group(form.dailytask_button.Rect.At(-DailyInset, 0)).At(Anchor.Right, Away.Side, DailyY).As(out form.right_group),
            Group(
                form.LevelButton(),
                TextButton("Journey", form.JourneyButton, ButtonColor.Blue, "ui/journey", 460, 136).At(0, -212))
                .At(Anchor.Bottom, 0, Away.Play).As(out form.play_group),
            Sheet(Picture("ui/bar-foot").Along(Anchor.Bottom, BannerStrip).Hidden().As(out form.bannerStrip)));
        return form;
    }

    /// <summary>
    /// Both labels start empty and must get the same text, which FadeInAnim writes together with
    /// the state of the hard frame.
    /// </summary>
    private RectNode LevelButton()
    {
        var style = TextStyle.Raised.Sized(78);
        // Fill and outline share one colour to give a solid silhouette. It is placed before the
        // real label, so it lies beneath it, and 6 units lower (2 against 8).
        var shadow = style with { Color = Palette.DeepJade, Outline = Palette.DeepJade };
        return Pressable("Play", MainButtonWidth, MainButtonHeight, PlayButton,
            Picture("ui/button-jade").Stretched(),
            Picture("ui/icon-play").At(Anchor.Left, 96, 8),
            Text("", shadow, out levelText_shadow).Sized(370, 0).At(48, 2),
            Text("", style, out levelText).Sized(370, 0).At(48, 8),
            Picture("ui/frame-hard").Hidden().As(out hardLevelFrame).With(
                Picture("ui/badge-red").Sized(190, 64).At(Anchor.Top, 0, -24).With(
                    Text("HARD", TextStyle.Value.Sized(40)).At(0, 2))));
    }
}
