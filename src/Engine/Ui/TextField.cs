/*
 * Edits a line of text that is stored in the label, with the caret as an index into it. Setting
 * Text, typing, most keys and pointer presses end in Edit, which writes the label, clamps the
 * caret and restarts its blink. UiEvents passes text and keys to the field that has the focus.
 */
using LanternPairs.Engine.Text;

namespace LanternPairs.Engine.Ui;

public enum EditKey
{
    Backspace,
    Delete,
    Left,
    Right,
    Home,
    End,
    Enter,
    Escape,
}

/// <summary>One line of typed text. It takes only what the font can draw; its label must be plain and not wrap.</summary>
/// <param name="caret">A child of the label's node, anchored at its centre.</param>
public sealed class TextField(Label label, RectNode caret) : HitArea, IUpdatable
{
    private const double BlinkSeconds = 0.53;

    private int position;
    private double lastEdit;

    public int MaxLength { get; init; } = int.MaxValue;

    public string Text
    {
        get => label.Text;
        set => Edit(value, value.Length);
    }

    public void Update()
    {
        // Shown in even spans since the last edit: on at 0.4 seconds, off at 0.6, on again from
        // 1.06.
        caret.Active = World.Ui.Focus == this && (long)((World.Time.UnscaledNow - lastEdit) / BlinkSeconds) % 2 == 0;
        if (caret.Active)
            caret.LocalPosition = caret.LocalPosition with { X = label.PenAt(position) };
    }

    internal void Type(string typed)
    {
        // Characters the font lacks are dropped before counting, so they use up no room.
        var drawable = typed.Where(World.Art.Font.CanDraw).Take(Math.Max(0, MaxLength - Text.Length));
        string added = string.Concat(drawable);
        Edit(Text.Insert(position, added), position + added.Length);
    }

    internal void Press(EditKey key)
    {
        switch (key)
        {
            case EditKey.Backspace when position > 0: Edit(Text.Remove(position - 1, 1), position - 1); break;
            case EditKey.Delete when position < Text.Length: Edit(Text.Remove(position, 1), position); break;
            // Edit clamps the step at either end, and the unchanged text still restarts the blink,
            // so a moving caret stays visible.
            case EditKey.Left: Edit(Text, position - 1); break;
            case EditKey.Right: Edit(Text, position + 1); break;
            case EditKey.Home: Edit(Text, 0); break;
            case EditKey.End: Edit(Text, Text.Length); break;
            case EditKey.Enter or EditKey.Escape: World.Ui.Focus = null; break;
        }
    }

    protected internal override void OnPointerDown(Vector2 point)
    {
        float x = label.Node.ToLocal(point).X;
        World.Ui.Focus = this;
        // There is one more caret place than characters; the nearest wins, and the leftmost in a
        // tie.
        Edit(Text, Enumerable.Range(0, Text.Length + 1).MinBy(index => Math.Abs(label.PenAt(index) - x)));
    }

    protected override void OnDisable()
    {
        if (World.Ui.Focus == this)
            World.Ui.Focus = null;
    }

    private void Edit(string text, int caretAt)
    {
        label.Text = text;
        position = Math.Clamp(caretAt, 0, text.Length);
        lastEdit = World.Time.UnscaledNow;
    }
}
