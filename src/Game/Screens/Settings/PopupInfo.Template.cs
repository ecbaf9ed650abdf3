using static LanternPairs.Game.Look.Widgets;

namespace LanternPairs.Game.Screens.Settings;

public sealed partial class PopupInfo
{
    private const float FieldWidth = 560;
    private const float FieldX = 130;
    private const float ChoiceSide = 210;

    public static PopupInfo Build()
    {
        var popup = new PopupInfo { listAvt = Avatars.All() };
        var note = TextStyle.Body with { Size = 38, Align = TextAlign.Left };
        string rule = $"{ShortestName} to {LongestName} characters";
        return Dialog.Around(popup,
            Dialog.Box("Profile", popup.ClickClose, 980, 1460,
                Avatars.Framed(240, out popup.avtImage).At(-295, 470),
                Text("Your name", note with { Size = 44, Color = Palette.DarkLacquer }).Sized(FieldWidth - 40, 0).At(FieldX, 564),
                InputField("Name", FieldWidth, LongestName, out popup.userName).At(FieldX, 470),
                Text(rule, note).Sized(FieldWidth - 40, 0).At(FieldX, 376),
                Picture("ui/rounded", Palette.Lacquer).Sized(FieldWidth, 64).At(FieldX, 376)
                    .With(Text($"Use at least {ShortestName} characters", TextStyle.Value.Sized(40)))
                    .Hidden().As(out popup.warningObj),
                Picture("ui/inset").Sized(820, 760).At(0, -60).With(
                    Group(new GridLayout { Columns = 3, Cell = new Vector2(256, 240) })
                        .With(Enumerable.Range(0, popup.listAvt.Count).Select(popup.Choice))),
                Group(
                    Picture("ui/frame-selected").Sized(ChoiceSide + 28),
                    Picture("ui/tick").Sized(84).At(84, -80)).Named("Selected").As(out popup.selectedFrame),
                TextButton("Save", popup.ConfirmButton, icon: "ui/icon-check", width: 460).At(0, -550))
                .At(0, 40));
    }

    private RectNode Choice(int index)
    {
        var button = new AvatarButton(index, this);
        return Pressable($"Avatar {index + 1}", ChoiceSide, ChoiceSide, button.OnClickSelect,
            Picture("ui/card").Stretched(),
            Group(new Image { Sprite = listAvt[index] }).Sized(176).At(0, 2))
            .With(button);
    }
}
