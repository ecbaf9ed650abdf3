using static LanternPairs.Game.Look.Widgets;

namespace LanternPairs.Game.Screens.Results;

public sealed partial class PopupWin
{
    private const float CrestY = 590;

    private static ParticleStyle Confetti => new(Sprite.Named("ui/fx-confetti"), Sprite.Named("ui/fx-star"))
    {
        Colors = [Palette.Gold, Palette.PaleGold, Color.FromHex(0xF0564A), Color.FromHex(0x4CC79A), Color.FromHex(0xFF9EBB)],
        Burst = 46,
        Lifetime = (1.8f, 3),
        Speed = (1100, 3100),
        Drag = 2.2f,
        Gravity = new Vector2(0, -900),
        Sway = 30,
        Width = (30, 56),
        Angle = (0, 360),
        Spin = (-320, 320),
        FadeIn = 0.01f,
    };

    public static PopupWin Build()
    {
        var popup = new PopupWin();
        var card = Group(
            Picture("pictures/rays", Palette.Gold.WithAlpha(0.75f)).Sized(1300).At(0, CrestY - 40).With(new Spin(-9)),
            Picture("ui/panel").Sized(Dialog.Width, 690).At(0, 25),
            Picture("pictures/win-crest").Sized(860, 430).At(0, CrestY),
            Picture("ui/ribbon").Sized(980, 180).At(0, 350)
                .With(Text("", TextStyle.Banner.Sized(86), out popup.winText).Sized(680, 0).At(0, 14)),
            Text("Score", TextStyle.Body).At(0, 220),
            Text("0", TextStyle.Heading.Sized(140), out popup.scoreText).Sized(700, 0).At(0, 118),
            Paragraph("", 780, TextStyle.Body, out popup.rankText).At(0, 0),
            Picture("ui/inset").Sized(720, 180).At(0, -148),
            popup.ClassicPart().As(out popup.game_group),
            popup.ChallengePart().As(out popup.dc_group));

        return Dialog.Around(popup,
            card.With(new PopupEffect(card)).Fading(1, out popup.card),
            RoundButton("Home", "ui/icon-home", popup.ClaimButton, "ui/round-red").At(Anchor.Top, -456, -94),
            Effect(Confetti with { Direction = (48, 84) }, out _, playOnEnable: true).At(Anchor.Left, 0, -150),
            Effect(Confetti with { Direction = (96, 132) }, out _, playOnEnable: true).At(Anchor.Right, 0, -150));
    }

    private RectNode ClassicPart()
    {
        var style = TextStyle.Raised.Sized(72);
        return Group(
            Text("", TextStyle.Body, out targetLevelChestText).Sized(480, 0).At(-75, -114),
            ProgressBar(500, out chestProgress_fillImage, "ui/track-fill-gold").At(-75, -180),
            Picture("ui/chest-closed", out chestIcon_Close).Sized(156).At(262, -146),
            Picture("ui/chest-open", out chestIcon_Open).Sized(156).At(262, -146),
            Pressable("Continue", MainButtonWidth, MainButtonHeight, ContinueButton,
                Picture("ui/button-jade").Stretched(),
                Picture("ui/frame-hard").As(out hardframe),
                Picture("ui/icon-play").Sized(90).At(Anchor.Left, 96, 8),
                Text("", style with { Color = Palette.DarkWood }, out shadowText).Sized(400, 0).At(40, 3),
                Text("", style, out nextLevelText).Sized(400, 0).At(40, 8))
                .At(0, MainButtonY));
    }

    private RectNode ChallengePart() => Group(
        Picture("ui/calendar").Sized(150).At(-250, -146).With(Picture("ui/tick").Sized(84).At(0, -18)),
        Text("Daily challenge", TextStyle.Body).At(80, -112),
        Text("", TextStyle.Heading, out dayText).At(80, -180),
        TextButton("Claim", ClaimButton, width: MainButtonWidth, height: MainButtonHeight).At(0, MainButtonY));
}
