namespace LanternPairs.Game.Look;

public static partial class Widgets
{
    /// <summary>A line to type in. Its text is plain, and shrinks rather than overflow.</summary>
    public static RectNode InputField(string name, float width, int maxLength, out TextField field)
    {
        var caret = Picture("ui/white", Palette.Lacquer, out var bar).Sized(5, 60).Hidden();
        bar.PreserveAspect = false;
        var line = Text("", TextStyle.Body with { Size = 52, Align = TextAlign.Left }, out var label).Sized(width - 60, 0);
        field = new TextField(label, caret) { MaxLength = maxLength };
        return Picture("ui/field").Named(name).Sized(width, 112).With(field, line.With(caret));
    }
}
