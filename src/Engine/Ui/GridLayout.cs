namespace LanternPairs.Engine.Ui;

/// <summary>
/// Places the active children in cells, left to right and top to bottom, and sizes its own node to hold them.
/// The children keep their sizes. One column makes a list; the default makes a single row.
/// </summary>
public sealed class GridLayout : Component
{
    public int Columns { get; init; } = int.MaxValue;

    /// <summary>From the centre of one cell to the centre of the next.</summary>
    public required Vector2 Cell { get; init; }

    internal void Arrange()
    {
        int count = 0;
        for (int i = 0; i < Node.Children.Count; i++)
        {
            if (Node.Children[i] is RectNode { Active: true, IsDoomed: false } child)
            {
                var (row, column) = Math.DivRem(count++, Columns);
                child.At(Anchor.TopLeft, (column + 0.5f) * Cell.X, -(row + 0.5f) * Cell.Y);
            }
        }
        this.Rect.SizeDelta = Cell * new Vector2(Math.Min(count, Columns), count == 0 ? 0 : (count - 1) / Columns + 1);
    }
}
