/*
 * Builds the picture of a full-screen house ad and, on the way, fills the fields that the
 * countdown in the other half of the class drives. Build calls Waiting, Finished and CloseButton
 * while it gathers the children, and hands over the component itself as the last child. The fields
 * are therefore set before the component joins the tree, which Awake and Update depend on.
 */
using LanternPairs.Engine.Text;
using LanternPairs.Engine.Ui;
using static LanternPairs.Services.Ads.House.AdLook;

namespace LanternPairs.Services.Ads.House;

internal sealed partial class FullScreenAdView
{
    /// <summary>Where the game's main buttons are, so that the player's hand can stay.</summary>
    private const float MainButtonY = -460;

    /// <summary>
    /// Each X lies at least 430 from the middle, on alternating sides, so the lanterns frame the
    /// poster instead of crowding it.
    /// </summary>
    private static readonly (float X, float Y, float Scale, float Turn)[] SkyLanterns =
    [
        (-470, 520, 0.6f, 6), (475, 330, 0.7f, -5), (-480, 60, 0.8f, -4), (470, -60, 0.5f, 5),
        (-430, -480, 1.1f, 5), (440, -420, 0.85f, -6), (-470, -690, 0.6f, -3), (455, -670, 1.05f, 4),
    ];

    /// <summary>
    /// Rewarded can only be set at construction, so the texts chosen here agree with the duration
    /// and close button that the countdown chooses later.
    /// </summary>
    public RectNode Build(Stall stall) =>
        Fill(Night).Named("FullScreenAd").With(
            Picture("ui/glow", Dusk).Sized(2200, 2400).At(0, 100),
            Picture("ui/glow", Gold.WithAlpha(0.55f)).Sized(1500).At(0, 280),
            new RectNode("Sky").With(SkyLanterns.Select(at =>
                Picture("ui/fx-lantern").At(at.X, at.Y).Scaled(at.Scale).Turned(at.Turn))),
            Picture(stall.Poster).Named("AdPoster").At(0, 290).With(new Button(Clicked)),
            Picture("ui/ribbon").Sized(960, 150).At(0, -165).With(Words(stall.Name, 60, Ivory).Sized(660, 80).At(0, 12)),
            Words(stall.Slogan, 44, Ivory).Sized(900, 60).At(0, -290),
            Waiting(),
            Finished(),
            Picture("ui/bar-top").Along(Anchor.Top, 220).With(
                AdBadge().Scaled(1.4f).At(Anchor.Left, 120, 14),
                Words(IsRewarded ? "Watch for a reward" : "A short break", 52, Ivory).Sized(600, 80).At(0, 14),
                CloseButton()),
            Picture("ui/bar-foot").Along(Anchor.Bottom, InlineAdView.BannerHeight).With(
                Words("From the stalls of the lantern festival", 38, Gold).Sized(960, 60).At(0, -4)),
            this);

    /// <summary>
    /// Awake hides this button unless the ad is rewarded, and Update shows it when the time is up.
    /// An interstitial therefore offers no way out during its countdown.
    /// </summary>
    private Node CloseButton() =>
        closeButton = Pressable("ui/round-red", Closed, Picture("ui/icon-close").Sized(76).At(0, 4))
            .Named("CloseAd").At(Anchor.Right, -110, 14);

    /// <summary>
    /// The label starts empty and the bar's fill unset, because ShowTimeLeft sets both from Awake
    /// onwards. With 2 of 5 seconds left, the fill is 1 - 2/5 = 0.6.
    /// </summary>
    private RectNode Waiting()
    {
        var group = new RectNode("Waiting").At(0, MainButtonY).With(
            Words("", 52, Gold).Sized(640, 70).At(0, 36).As(out var words),
            Picture("ui/track").Sized(600, 48).At(0, -40).With(Picture("ui/track-fill-gold").Stretched(6).As(out var bar)),
            IsRewarded ? Words("Closing early gives no reward.", 38, Ivory).Sized(700, 50).At(0, -130) : null);
        (waiting, countdown, progress) = (group, words.Get<Label>()!, bar.Get<Image>()!);
        return group;
    }

    /// <summary>
    /// Stays hidden until Update swaps it for the waiting group, which has the same position.
    /// Update does that just before it invokes Rewarded.
    /// </summary>
    private Node Finished() =>
        finished = new RectNode("Finished").At(0, MainButtonY).Hidden().With(
            TextButton("ui/button-jade", "Continue", Closed).Sized(560, 160),
            IsRewarded
                ? new RectNode("Earned").At(0, -170).With(
                    Picture("ui/tick").Sized(100).At(-195, 0),
                    Words("Reward earned", 52, Gold).Sized(400, 70).At(55, 0))
                : null);
}
