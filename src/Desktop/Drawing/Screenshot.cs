/*
 * Take loads the atlas levels that the draw list names, pairs each quad with its bitmap, and has
 * the Rasteriser draw them in list order, without batching. Save writes the result to a file.
 */
using LanternPairs.Engine.Sprites;

namespace LanternPairs.Desktop.Drawing;

/// <summary>A world's last frame as a picture, at its draw list's pixel scale. Needs no display and no main thread.</summary>
public static class Screenshot
{
    public static Bitmap Take(World world)
    {
        var textures = new Dictionary<(int, int), Bitmap>();
        try
        {
            var quads = new List<(Quad, Bitmap)>();
            foreach (var quad in world.DrawList.Quads)
            {
                // Quads that share an atlas level share one bitmap, so each is decoded once.
                if (!textures.TryGetValue((quad.AtlasId, quad.Level), out var texture))
                    textures[(quad.AtlasId, quad.Level)] = texture = Bitmap.Load(world.Art.Atlases[quad.AtlasId], quad.Level);
                quads.Add((quad, texture));
            }

            var size = Vector2.Round(world.ScreenSize * world.DrawList.PixelScale);
            var picture = new Bitmap((int)size.X, (int)size.Y);
            Rasteriser.Draw(picture, new Letterbox(world.ScreenSize, size), quads);
            return picture;
        }
        finally
        {
            // Runs after a failed load too; the returned picture is the caller's to dispose.
            foreach (var texture in textures.Values)
                texture.Dispose();
        }
    }

    public static void Save(World world, string path)
    {
        // The full path gives a bare file name a folder to create.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var picture = Take(world);
        picture.Save(path);
    }
}
