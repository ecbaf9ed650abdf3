namespace LanternPairs.Game.Common;

public static class DebugGridUtils
{
    /// <summary>Adds the lines of a grid of cells about a centre to the debug lines of the active scene.</summary>
    public static void DrawTable(int width, int height, Vector3 center, Vector3 cellSize)
    {
        var scenes = World.Current.Scenes;
        var drawing = scenes.Find<DebugLines>()
            ?? scenes.Add(new Node("Debug lines")).Add(new DebugLines(Sprite.Named("ui/white")));
        for (int column = 0; column <= width; column++)
            drawing.Lines.Add((Crossing(column, 0), Crossing(column, height)));
        for (int row = 0; row <= height; row++)
            drawing.Lines.Add((Crossing(0, row), Crossing(width, row)));

        Vector3 Crossing(int column, int row) => center + new Vector3(column - width / 2f, row - height / 2f, 0) * cellSize;
    }
}
