/*
 * Supplies the colours and the small node builders from which the house ads are put together. Most
 * builders rest on Picture, which sizes a node to its sprite; callers may then stretch or resize
 * it. Sprites given by name are looked up in World.Current, so a world must be current when these
 * are called.
 */
using LanternPairs.Engine.Sprites;
using LanternPairs.Engine.Text;
using LanternPairs.Engine.Tweens;
using LanternPairs.Engine.Ui;

namespace LanternPairs.Services.Ads.House;

/// <summary>The colours and widgets of the house ads. A client brings its own, as it knows nothing of the game.</summary>
internal static class AdLook
{
    public static readonly Color Night = Color.FromHex(0x0E1630);
    public static readonly Color Dusk = Color.FromHex(0x2C3C7A);
    public static readonly Color Gold = Color.FromHex(0xF5CB66);
    public static readonly Color Ivory = Color.FromHex(0xFFF6E0);
    public static readonly Color Ink = Color.FromHex(0x3A2214);

    private const float HoveredScale = 1.04f;
    private const float PressedScale = 0.94f;
    private const float SwellSeconds = 0.08f;

    public static RectNode Canvas(string name, int order) =>
        new RectNode(name).With(new Canvas { Order = order }, new CanvasScaler());

    /// <summary>
    /// Without a tint the image is white, which leaves the sprite's own colours as they are.
    /// </summary>
    public static RectNode Picture(Sprite sprite, Color? tint = null) =>
        new RectNode().Sized(sprite.Size.X, sprite.Size.Y).With(new Image { Sprite = sprite, Color = tint ?? Color.White });

    public static RectNode Picture(string sprite, Color? tint = null) => Picture(World.Current.Art.Sprite(sprite), tint);

    public static RectNode Fill(Color color) => Picture("ui/white", color).Stretched();

    public static RectNode Words(string text, float size, Color color, TextAlign align = TextAlign.Center, bool wraps = false) =>
        new RectNode().With(new Label { Text = text, FontSize = size, Color = color, Align = align, Wraps = wraps });

    /// <summary>
    /// The size replaces that of the sprite, and the words stretch to fill it.
    /// </summary>
    public static RectNode AdBadge() => Picture("ui/rounded", Gold).Sized(96, 64).With(Words("Ad", 42, Ink).Stretched());

    /// <summary>Only the face swells and gives way, so that a press at the very edge still ends on the button.</summary>
    public static RectNode Pressable(string sprite, Action clicked, RectNode caption)
    {
        var body = World.Current.Art.Sprite(sprite);
        var face = Picture(body).Stretched().With(caption);
        var button = new Button(clicked);
        button.StateChanged += state =>
        {
            float scale = state switch { ButtonState.Hovered => HoveredScale, ButtonState.Pressed => PressedScale, _ => 1 };
            // The state can change again within the 0.08 seconds of a swell, so the running tween
            // is stopped before the next one takes over the scale.
            face.KillTweens();
            // AdScreen sets the game's time scale to 0 while it is open; a scaled tween would
            // stand still there.
            face.TweenScale(scale, SwellSeconds).Unscaled();
        };
        // The button sits on the outer node, which keeps the sprite's full size, while the face is
        // a child that scales by itself.
        return new RectNode().Sized(body.Size.X, body.Size.Y).With(button, face);
    }

    /// <summary>
    /// The node is named after its caption, so a change of text also changes the name.
    /// </summary>
    public static RectNode TextButton(string sprite, string text, Action clicked) =>
        Pressable(sprite, clicked, Words(text, 56, Ivory).Stretched(36, 0, 36, 14)).Named(text);
}
