namespace LanternPairs.Game.Look;

/// <summary>The pieces that templates are made of. Each is a node to place; an <c>out</c> hands over its component.</summary>
public static partial class Widgets
{
    /// <summary>The height of the strip at the foot of the screen that belongs to the banner.</summary>
    public const float BannerStrip = 168;

    /// <summary>The root of a screen's UI; see <see cref="Layers"/>.</summary>
    public static RectNode Screen(int layer, params IEnumerable<Entity?> items) =>
        new RectNode("Canvas").With(new Canvas { Order = layer }, new CanvasScaler(), new CanvasScaleMatchAdjust()).With(items);

    /// <summary>A point to hang things on, until it is given a size.</summary>
    public static RectNode Group(params IEnumerable<Entity?> items) => new RectNode().With(items);

    /// <summary>A group as large as its parent.</summary>
    public static RectNode Sheet(params IEnumerable<Entity?> items) => new RectNode().Stretched().With(items);

    /// <summary>A sprite at its own size. A nine-slice stretches to any other size; a plain sprite keeps its shape.</summary>
    public static RectNode Picture(string sprite) => Picture(sprite, out _);

    public static RectNode Picture(string sprite, Color tint) => Picture(sprite, tint, out _);

    public static RectNode Picture(string sprite, out Image image) => Picture(sprite, Color.White, out image);

    public static RectNode Picture(string sprite, Color tint, out Image image)
    {
        var shown = Sprite.Named(sprite);
        image = new Image { Sprite = shown, Color = tint, PreserveAspect = !shown.IsSliced };
        return Group(image).Sized(shown.Size.X, shown.Size.Y);
    }

    /// <summary>A picture whose sprite is chosen later.</summary>
    public static RectNode Slot(float width, float height, out Image image) =>
        Group(image = new Image { PreserveAspect = true }).Sized(width, height);

    /// <summary>A scene over the whole parent.</summary>
    public static RectNode Scenery(string sprite) => Sheet(new Image { Sprite = Sprite.Named(sprite) });

    /// <summary>A plain colour over the whole parent.</summary>
    public static RectNode Wash(Color color, out Image image) =>
        Sheet(image = new Image { Sprite = Sprite.Named("ui/white"), Color = color });

    /// <summary>Dims what lies beneath and takes its hits.</summary>
    public static RectNode Backdrop(float alpha = 0.72f) => Wash(Palette.Shade.WithAlpha(alpha), out _).With(new HitArea());

    /// <summary>Takes the hits of what lies beneath, unseen.</summary>
    public static RectNode Blocker() => Sheet(new HitArea()).Named("Blocker");

    /// <summary>One line of plain text. Give it a width, and it shrinks rather than overflow.</summary>
    public static RectNode Text(string text, TextStyle style) => Text(text, style, out _);

    public static RectNode Text(string text, TextStyle style, out Label label) => Group(label = Styled(new Label(), text, style));

    /// <summary>Text that wraps at a width and may hold tags.</summary>
    public static RectNode Paragraph(string text, float width, TextStyle? style = null) => Paragraph(text, width, style, out _);

    public static RectNode Paragraph(string text, float width, TextStyle? style, out Label label) =>
        Group(label = Styled(new Label { Wraps = true, IsRich = true }, text, style ?? TextStyle.Body)).Sized(width, 0);

    public static RectNode Ribbon(string title, float width) => Ribbon(title, width, out _);

    public static RectNode Ribbon(string title, float width, out Label label) =>
        Picture("ui/ribbon")
            .Sized(width, 150).With(Text(title, TextStyle.Raised.Sized(62), out label).Sized(width - 220, 0).At(0, 11));

    public static RectNode ProgressBar(float width, out Image fill, string fillSprite = "ui/track-fill") =>
        Picture("ui/track").Sized(width, 48).With(Picture(fillSprite, out fill).Stretched(6));

    /// <summary>A small round count.</summary>
    public static RectNode Badge(string sprite, out Label count) =>
        Picture(sprite).Sized(84, 76).With(Text("0", TextStyle.Value.Sized(46), out count).Sized(64, 0).At(0, 2));

    /// <summary>A particle effect at a point of the UI.</summary>
    public static RectNode Effect(ParticleStyle style, out ParticleEmitter emitter, bool playOnEnable = false) =>
        Group(emitter = new ParticleEmitter(style) { PlayOnEnable = playOnEnable });

    /// <summary>Lets a group fade as one.</summary>
    public static RectNode Fading(this RectNode node, float alpha, out CanvasGroup group) =>
        node.With(group = new CanvasGroup { Alpha = alpha });

    private static Label Styled(Label label, string text, TextStyle style)
    {
        (label.Text, label.FontSize, label.Color, label.Outline, label.Align) =
            (text, style.Size, style.Color, style.Outline, style.Align);
        return label;
    }
}
