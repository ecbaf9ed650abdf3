namespace LanternPairs.Harness;

public partial class TestWorld
{
    /// <summary>Writes what a window of this scale would show now to a PNG file. No time passes.</summary>
    public void Screenshot(string path, float scale = 0.5f)
    {
        World.DrawList.PixelScale = scale;
        World.Redraw();
        Desktop.Drawing.Screenshot.Save(World, path);
    }
}
