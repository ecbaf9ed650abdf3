using static LanternPairs.Game.Look.Widgets;

namespace LanternPairs.Game.Screens.Settings;

public sealed partial class PopupSetting
{
    private const float BoxWidth = 980;
    private const float RowWidth = 820;
    private const float RowPitch = 132;
    private const float ButtonHeight = 134;

    public static PopupSetting Build()
    {
        var popup = new PopupSetting { listAvt = Avatars.All(), maxLength = 1330, minLength = 1176 };

        // Everything hangs from the top, since the box's height follows the scene.
        return Dialog.Around(popup,
            Dialog.Box("Settings", popup.CloseButton, BoxWidth, popup.maxLength,
                popup.Profile().At(Anchor.Top, 0, -230),
                Picture("ui/inset").Sized(RowWidth, 4 * RowPitch + 24).At(Anchor.Top, 0, -634).With(
                    Group(new GridLayout { Columns = 1, Cell = new Vector2(RowWidth, RowPitch) },
                        SwitchRow<MusicSwitcher>("Music", "ui/icon-music"),
                        SwitchRow<SoundSwitcher>("Sound", "ui/icon-sound"),
                        SwitchRow<VibrateSwitcher>("Vibration", "ui/icon-vibration"),
                        SwitchRow<HighlightCardSwitcher>("Dim blocked cards", "ui/icon-highlight"))),
                Group(new GridLayout { Cell = new Vector2(420, ButtonHeight) },
                    SideRoad("How to play", popup.HowToPlayButton, "ui/icon-help"),
                    SideRoad("Theme", popup.ThemeButton, "ui/icon-theme").As(out popup.themeButton),
                    SideRoad("Privacy", popup.OnClickConsent, "ui/icon-privacy").As(out popup.consentButton))
                    .At(Anchor.Top, 0, -1008),
                TextButton("Restart", popup.RestartButton, ButtonColor.Red, "ui/icon-restart", 460, ButtonHeight)
                    .At(Anchor.Top, 0, -1164).As(out popup.restartButton))
                .At(0, 40).As(out popup.box));
    }

    private static RectNode SideRoad(string verb, Action onClick, string icon)
    {
        var button = TextButton(verb, onClick, out var label, ButtonColor.Blue, icon, 408, ButtonHeight);

        // The size at which the longest of them fits, so that neighbours agree.
        label.FontSize = 46;
        return button;
    }

    private static RectNode SwitchRow<T>(string caption, string icon)
        where T : Switcher, new() => Group(
        Picture("ui/round-wood").Sized(108).At(-330, 0).With(Picture(icon).Sized(66).At(0, 3)),
        Text(caption, TextStyle.Body with { Size = 48, Align = TextAlign.Left }).Sized(410, 0).At(-52, 0),
        ToggleButton.Build(out var toggle).Named($"{caption} switch").At(276, 0),
        new T { toggleButton = toggle });

    private RectNode Profile() => Picture("ui/card").Sized(RowWidth, 210).With(
        Avatars.Framed(180, out avatarImage).At(-300, 3),
        Text("", TextStyle.Heading with { Align = TextAlign.Left }, out userName).Sized(450, 0).At(35, 3),
        RoundButton("Edit", "ui/icon-edit", EditButton, "ui/round-jade", 120).At(330, 3));
}
