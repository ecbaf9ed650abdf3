/*
 * Compares vectors by the distance between them, so rounding is forgiven; flat vectors are
 * compared as 3D ones with Z at 0.
 */
using System.Numerics;

namespace LanternPairs.Tests.Engine;

internal static class Near
{
    public static void Equal(Vector3 expected, Vector3 actual, float within = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) <= within, $"Expected {expected}, but it is {actual}.");

    public static void Equal(Vector2 expected, Vector2 actual, float within = 1e-3f) =>
        Equal(new Vector3(expected, 0), new Vector3(actual, 0), within);
}
