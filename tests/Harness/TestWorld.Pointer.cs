using System.Numerics;
using LanternPairs.Engine.Scenes;
using LanternPairs.Engine.Text;
using LanternPairs.Engine.Ui;

namespace LanternPairs.Harness;

// The pointer goes through the same reports and the same hit testing as a real one. Points count from the bottom left.
public partial class TestWorld
{
    /// <summary>The texts of all labels that are active.</summary>
    public IEnumerable<string> Texts => World.Scenes.FindAll<Label>().Select(label => label.Text);

    public Vector2 ScreenPointOf(Node node) =>
        node is RectNode rect ? rect.ScreenRect.Center : World.MainCamera!.WorldToScreen(node.Position);

    public void Press(Vector2 point)
    {
        World.Pointer.ReportButton(point, isDown: true);
        Step();
    }

    public void MoveTo(Vector2 point)
    {
        World.Pointer.ReportMove(point);
        Step();
    }

    public void Release(Vector2 point)
    {
        World.Pointer.ReportButton(point, isDown: false);
        Step();
    }

    /// <summary>Takes two frames.</summary>
    public void Tap(Vector2 point)
    {
        Press(point);
        Release(point);
    }

    /// <summary>Taps where a node is; whatever lies on top there gets the tap.</summary>
    public void Tap(Node node) =>
        Tap(node.IsActiveInScene ? ScreenPointOf(node) : throw new InvalidOperationException($"{node} is not shown."));

    public void Tap(Component component) => Tap(component.Node);

    /// <summary>Taps the topmost active node of this name, or else the topmost label with this text.</summary>
    public void Tap(string name) =>
        Tap(Find(name) ?? throw new InvalidOperationException($"Nothing called \"{name}\" is shown."));

    public Node? Find(string name)
    {
        var shown = World.Scenes.FindAll<Canvas>().OrderBy(canvas => canvas.Order)
            .SelectMany(canvas => canvas.Node.Tree()).Where(node => node.IsActiveInScene).ToList();
        return shown.FindLast(node => node.Name == name) ?? shown.FindLast(node => node.Get<Label>()?.Text == name);
    }

    public void Drag(Vector2 from, Vector2 to, int frames = 6)
    {
        Press(from);
        Step();
        for (int i = 1; i <= frames; i++)
            MoveTo(Vector2.Lerp(from, to, (float)i / frames));
        Release(to);
    }

    public void Type(string text)
    {
        World.Ui.ReportText(text);
        Step();
    }

    public void Press(EditKey key)
    {
        World.Ui.ReportKey(key);
        Step();
    }
}
