namespace LanternPairs.Game.Look;

/// <summary>Jade goes on, red leaves or undoes, gold promises a reward, blue is a side road, grey does nothing.</summary>
public enum ButtonColor
{
    Jade,
    Red,
    Gold,
    Blue,
    Grey,
}

// A button's node bears its name or its verb, by which tests find it.
public static partial class Widgets
{
    /// <summary>Where the main button of the home screen and of the result popups stands, from the screen's centre.</summary>
    public const float MainButtonY = -460;
    public const float MainButtonWidth = 600;
    public const float MainButtonHeight = 170;

    private const float LabelLift = 8;

    /// <summary>Makes anything a button of this size that swells under the pointer and gives way when pressed.</summary>
    public static RectNode Pressable(string name, float width, float height, Action? onClick, params IEnumerable<Entity?> looks)
    {
        var face = Sheet(looks);
        var button = new Button(onClick);
        button.StateChanged += state =>
        {
            face.KillTweens();
            face.TweenScale(state switch { ButtonState.Hovered => 1.04f, ButtonState.Pressed => 0.94f, _ => 1 }, 0.08f)
                .Unscaled();
        };
        return Group(button, face).Named(name).Sized(width, height);
    }

    /// <param name="icon">A sprite to the left of the verb.</param>
    /// <param name="extras">Further things on the button's face.</param>
    public static RectNode TextButton(
        string verb, Action? onClick, ButtonColor color = ButtonColor.Jade, string? icon = null,
        float width = 520, float height = 150, params IEnumerable<Entity?> extras) =>
        TextButton(verb, onClick, out _, color, icon, width, height, extras);

    public static RectNode TextButton(
        string verb, Action? onClick, out Label label, ButtonColor color = ButtonColor.Jade, string? icon = null,
        float width = 520, float height = 150, params IEnumerable<Entity?> extras)
    {
        var style = color == ButtonColor.Gold ? TextStyle.Body : TextStyle.Raised;
        float iconSide = height * 0.56f;
        float indent = icon is null ? 0 : iconSide;
        return Pressable(verb, width, height, onClick, [
            Picture($"ui/button-{color.ToString().ToLowerInvariant()}").Stretched(),
            icon is null ? null : Picture(icon).Sized(iconSide).At(Anchor.Left, 36 + iconSide / 2, LabelLift),
            Text(verb, style.Sized(height * 0.4f), out label).Sized(width - indent - 80, 0).At(indent / 2, LabelLift),
            .. extras,
        ]);
    }

    public static RectNode RoundButton(
        string name, string icon, Action onClick, string body = "ui/round-wood", float side = 130) =>
        Pressable(name, side, side, onClick, Picture(body).Stretched(), Picture(icon).Sized(side * 0.58f).At(0, side * 0.03f));
}
