/*
 * Fills the world's draw list afresh on each Draw, in painting order. Canvases are kept sorted by
 * Order and drawn as trees, each node before its children; graphics outside a canvas come from one
 * flat list, sorted just before it is drawn. Both routes hand a Painter down by value, so what one
 * branch changes never reaches its siblings.
 */
using LanternPairs.Engine.Ui;

namespace LanternPairs.Engine.Sprites;

/// <summary>Everything visible, back to front: the canvases of negative order, the world, the other canvases.</summary>
internal sealed class Stage
{
    public List<Graphic> WorldGraphics { get; } = [];

    /// <summary>Back to front.</summary>
    public List<Canvas> Canvases { get; } = [];

    /// <summary>
    /// Goes after canvases of equal Order, so the later one is on top. With none lower or equal, -1
    /// + 1 puts it first.
    /// </summary>
    public void Add(Canvas canvas) => Canvases.Insert(Canvases.FindLastIndex(other => other.Order <= canvas.Order) + 1, canvas);

    public void Draw(World world)
    {
        world.DrawList.Begin();
        var screen = new Painter(world.DrawList, Matrix3x2.Identity, 1, new Rect(Vector2.Zero, world.ScreenSize));
        int next = 0;
        // Stops at the first canvas of order 0 or more, where the last loop goes on; this needs
        // the sorted list.
        for (; next < Canvases.Count && Canvases[next].Order < 0; next++)
            DrawTree(Canvases[next].Node, screen);
        if (world.MainCamera is { } camera)
            DrawWorld(screen with { ToScreen = camera.ToScreen });
        for (; next < Canvases.Count; next++)
            DrawTree(Canvases[next].Node, screen);
    }

    private static void DrawTree(Node node, Painter painter)
    {
        if (!node.IsActiveInScene)
            return;

        // The transform is replaced, while opacity multiplies down the tree: 0.5 inside 0.5 gives
        // 0.25.
        painter = painter with { ToScreen = node.ToWorld };
        var components = node.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is CanvasGroup { IsRunning: true } group)
                painter = painter with { Opacity = painter.Opacity * group.Alpha };
            else if (components[i] is Clip { IsRunning: true } clip)
                painter = painter with { Clip = painter.Clip.Intersect(clip.Rect.ScreenRect) };
            else if (components[i] is GridLayout { IsRunning: true } layout)
                layout.Arrange();
        }
        // A separate pass, so that a CanvasGroup or Clip listed after a Graphic still affects it.
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is Graphic { IsRunning: true } graphic)
                graphic.Draw(painter);
        }
        for (int i = 0; i < node.Children.Count; i++)
            DrawTree(node.Children[i], painter);
    }

    private void DrawWorld(Painter view)
    {
        // The list stays nearly sorted from frame to frame; an insertion sort is stable and needs no memory.
        for (int i = 1; i < WorldGraphics.Count; i++)
        {
            for (int at = i; at > 0 && WorldGraphics[at - 1].SortingOrder > WorldGraphics[at].SortingOrder; at--)
                (WorldGraphics[at - 1], WorldGraphics[at]) = (WorldGraphics[at], WorldGraphics[at - 1]);
        }
        // A Draw that enabled or disabled a world graphic would change this list and make the loop
        // throw.
        foreach (var graphic in WorldGraphics)
            graphic.Draw(view.Within(graphic.Node.ToWorld));
    }
}
