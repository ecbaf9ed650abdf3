/*
 * Converts between world points and canvas positions through a camera, and offers PathUtils
 * circles as lists. The main camera is looked up on each use, and its absence throws.
 */
namespace LanternPairs.Game.Common;

public static class VectorUtils
{
    private const float CanvasDepth = -5;

    private static Camera MainCamera => World.Current.MainCamera ?? throw new InvalidOperationException("There is no camera.");

    /// <summary>A world point from the centre of a canvas of this size that has grown to the shape of the screen.</summary>
    public static Vector2 WorldToCanvasCameraExpand(Vector3 position, float baseWidth, float baseHeight)
    {
        var screen = World.Current.ScreenSize;
        // The larger ratio keeps the whole base size on screen: a 1080 by 1920 base on 1080 by
        // 2400 pixels takes max(1, 0.8) = 1, giving a canvas 2400 high.
        float unitsPerPixel = Math.Max(baseWidth / screen.X, baseHeight / screen.Y);
        return (MainCamera.WorldToScreen(position) - screen / 2) * unitsPerPixel;
    }

    public static Vector3 CanvasCameraToWorld(Vector2 canvasPos, Camera? camera = null) =>
        (camera.Exists() ? camera : MainCamera).ScreenToWorld(canvasPos, CanvasDepth);

    public static List<Vector2> GenerateListVector2OnCircle(Vector2 center, int amount, float radius) =>
        [.. PathUtils.Circle(center, amount, radius)];

    public static List<Vector3> Circle(Vector3 center, int amount, float radius) =>
        [.. PathUtils.CircleXY(center, amount, radius)];
}
