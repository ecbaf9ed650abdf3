/*
 * Builds the game screen from a background canvas, a HUD canvas and the level chest, and stores in
 * the form's fields the parts that its other methods change. In the HUD, later children lie over
 * earlier ones: the blocker covers the bars and boosters, while journey targets, tutorials and the
 * hard level warning stay above it. TopBar picks the readouts by mode, and BoosterPlace lets
 * guides and chest find the booster buttons without asking the bottom bar.
 */
using LanternPairs.Game.Screens.Chests;
using static LanternPairs.Game.Look.Widgets;

namespace LanternPairs.Game.Screens.Hud;

public sealed partial class FormGame
{
    private const float TopBarHeight = 220;

    /// <summary>From the top of the screen to the middle of the bar's wood.</summary>
    private const float BarMiddle = -94;
    /// <summary>
    /// Measured from the banner strip's height, so the booster row moves up with the strip if that
    /// grows.
    /// </summary>
    private const float BoosterY = BannerStrip + 130;
    /// <summary>
    /// The buttons are 200 wide, so 270 between their middles leaves a gap of 70.
    /// </summary>
    private const float BoosterSpacing = 270;

    /// <summary>The form's node holds the UI in front of the board; <c>background</c> is the canvas behind it.</summary>
    /// <remarks>The chest has a canvas of its own, above the popups.</remarks>
    public static FormGame Build(GameMode mode, out Node background)
    {
        // The array index is the background id: entry 2 is "background-2", which SetBackground
        // looks up by the record's id.
        var form = new FormGame
        {
            listBG = [.. Enumerable.Range(0, GameData.BackgroundCount).Select(id => $"background-{id}")],
            listTuts = TutorialUI.BuildAll(),
            hardWarning = HardLevelWarning.Build(),
        };
        // The places -1, 0 and 1 have to follow the order of the buttons in the bottom bar below,
        // or a guide would point at the wrong booster. Index -1 gives X = -270, the same offset
        // that the shuffle button has.
        var guides = new BoosterTutorialController
        {
            tut_shuffle = BoosterTutorial.Build(
                "Shuffle", "ui/shuffle", "Stuck? A shuffle deals\nthe cards anew.", BoosterPlace(-1)),
            tut_hint = BoosterTutorial.Build(
                "Hint", "ui/hint", "A hint lights up a pair\nthat you can take.", BoosterPlace(0)),
            tut_undo = BoosterTutorial.Build(
                "Undo", "ui/undo", "Take back your last pair,\nas often as you like.", BoosterPlace(1)),
        };

        background = Screen(Layers.Background, Sheet(form.BG_Image = new Image()));
        Screen(Layers.Hud, form, guides,
            form.TopBar(mode).As(out form.topbar),
            Group(
                BoosterButton.Build("shuffle", "ui/shuffle", out form.shuffle_button).At(-BoosterSpacing, 0),
                BoosterButton.Build("hint", "ui/hint", out form.hint_button),
                BoosterButton.Build("undo", "ui/undo", out form.undo_button).At(BoosterSpacing, 0))
                .At(Anchor.Bottom, 0, BoosterY).As(out form.bottombar),
            Picture("ui/bar-foot").Along(Anchor.Bottom, BannerStrip).Hidden().As(out form.bannerCover),
            Wash(Palette.Shade.WithAlpha(0), out form.blocker).With(new HitArea()).Hidden(),
            Group(Group(new GridLayout { Cell = new Vector2(124, 170) }).As(out form.targetContainer))
                .At(Anchor.Top, 0, BarMiddle).Hidden().As(out form.levelTarget),
            Sheet().As(out form.journey_tf),
            Sheet(form.listTuts.Select(overlay => overlay.Node)),
            TextAlertController.Build().Node,
            form.hardWarning.Node,
            guides.tut_shuffle.Node, guides.tut_hint.Node, guides.tut_undo.Node);
        // Undo gets no place here, since the chest credits only to the hint or the shuffle button.
        form.rw_cinematic = RewardCinematic.Build(BoosterPlace(-1), BoosterPlace(0));
        return form;
    }

    /// <summary>From the middle of the screen's foot; the middle booster is 0.</summary>
    private static Vector2 BoosterPlace(int index) => new(index * BoosterSpacing, BoosterY);

    /// <summary>
    /// Caption and value must stay direct children of this one group, because TopBar reaches the
    /// group through the value label's Parent to hide both at once.
    /// </summary>
    private static RectNode Readout(string caption, out Label value) => Group(
        Text(caption, TextStyle.Caption).At(0, 38),
        Text("0", TextStyle.Value, out value).Sized(200, 0).At(0, -26));

    private RectNode TopBar(GameMode mode)
    {
        // The flame starts both transparent and inactive, the resting state from which
        // SetScoreText fades it in.
        var bar = Picture("ui/bar-top").Along(Anchor.Top, TopBarHeight).With(
            Group(
                RoundButton("Back", "ui/icon-back", BackHomeButton, "ui/round-red").At(-456, 0),
                RoundButton("Settings", "ui/icon-settings", SettingButton, "ui/round-jade").At(456, 0),
                Picture("ui/flame").Sized(56).At(-207, 44).Fading(0, out combo_image).Hidden(),
                Readout("Score", out scoreText).At(-285, 0),
                Group(
                    Picture("ui/plaque").Sized(270, 150),
                    Readout("Level", out levelText),
                    Readout("Day", out dayText)).As(out levelInfoGroup),
                Readout("Pairs", out matchText).At(285, 0))
                .At(Anchor.Top, 0, BarMiddle));
        // Level and Day share one spot, so at most one may be on. Normal mode shows Level, the
        // daily challenge shows Day, and journey mode hides the whole plaque to make room for its
        // targets.
        levelInfoGroup.Active = mode != GameMode.Journey_Mode;
        levelText.Node.Parent!.Active = mode == GameMode.Normal_Mode;
        dayText.Node.Parent!.Active = mode == GameMode.DC_Mode;
        return bar;
    }
}
