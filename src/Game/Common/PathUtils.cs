namespace LanternPairs.Game.Common;

/// <summary>Evenly spaced points on circles and curves. A circle's <c>radius</c> is its full width.</summary>
public static class PathUtils
{
    private const int FewestCurvePoints = 3;
    private const float ShortestDirection = 1e-5f;

    public static Vector2[] Circle(Vector2 center, int amount, float radius) => Ring(amount, radius, point => center + point);

    public static Vector3[] CircleXY(Vector3 center, int amount, float radius) =>
        Ring(amount, radius, point => center + point.WithZ());

    public static Vector3[] CircleYZ(Vector3 center, int amount, float radius) =>
        Ring(amount, radius, point => center + new Vector3(0, point.X, point.Y));

    public static Vector3[] CircleZX(Vector3 center, int amount, float radius) =>
        Ring(amount, radius, point => center + new Vector3(point.Y, 0, point.X));

    public static Vector3[] QuadraticBezier(int amount, Vector3[] points) =>
        Curve(amount, (t, u) => u * u * points[0] + 2 * u * t * points[1] + t * t * points[2]);

    public static Vector3[] CubicBezier(int amount, Vector3[] points) => Curve(amount, (t, u) =>
        u * u * u * points[0] + 3 * u * u * t * points[1] + 3 * u * t * t * points[2] + t * t * t * points[3]);

    /// <summary>Bends to the right of the direction of travel, or to the left for a negative <paramref name="side"/>.</summary>
    public static Vector3[] SideCurveXY(Vector3 start, Vector3 end, int amount, int side, float sideWeight, float centerWeight) =>
        Bend(amount, start, Beside(start, end, side < 0 ? -1 : 1, sideWeight, centerWeight), end);

    /// <summary>Bends down on the way to the right, and up on the way to the left.</summary>
    public static Vector3[] SankCurveXY(Vector3 start, Vector3 end, int amount, float downWeight, float centerWeight) =>
        Bend(amount, start, Beside(start, start with { X = end.X }, 1, downWeight, centerWeight), end);

    private static Vector3 Beside(Vector3 from, Vector3 to, int sign, float sideWeight, float centerWeight)
    {
        var along = Vector3.Distance(from, to) > ShortestDirection ? Vector3.Normalize(to - from) : Vector3.Zero;
        return new Vector3(sign * along.Y, -sign * along.X, along.Z) * sideWeight + (from + to) * centerWeight;
    }

    private static Vector3[] Bend(int amount, Vector3 start, Vector3 control, Vector3 end)
    {
        if (amount < FewestCurvePoints)
            Log.Warning("The minimum value of amount must be 3");
        return QuadraticBezier(Math.Max(amount, FewestCurvePoints), [start, control, end]);
    }

    /// <param name="pointAt">Takes the share of the way that is done, and the share that is left.</param>
    private static Vector3[] Curve(int amount, Func<float, float, Vector3> pointAt) =>
        [.. Enumerable.Range(0, amount).Select(i => i / Math.Max(1f, amount - 1)).Select(t => pointAt(t, 1 - t))];

    private static T[] Ring<T>(int amount, float width, Func<Vector2, T> place) =>
    [
        .. Enumerable.Range(0, Math.Max(0, amount))
            .Select(i => MathF.SinCos(i * MathF.Tau / amount))
            .Select(angle => place(new Vector2(angle.Cos, angle.Sin) * width / 2)),
    ];
}
