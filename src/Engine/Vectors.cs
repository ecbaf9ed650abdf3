/*
 * Converts between flat and spatial vectors: XY drops Z, WithZ supplies it, 0 by default.
 */
namespace LanternPairs.Engine;

public static class Vectors
{
    extension(Vector3 vector)
    {
        public Vector2 XY => new(vector.X, vector.Y);
    }

    extension(Vector2 vector)
    {
        public Vector3 WithZ(float z = 0) => new(vector, z);
    }
}
