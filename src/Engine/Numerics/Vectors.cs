namespace MusterRoad.Engine.Numerics;

/// <summary>Directions in our left-handed space: +X right, +Y up, +Z forward.</summary>
public static class Vectors
{
    extension(Vector3 vector)
    {
        public static Vector3 Right => new(1, 0, 0);

        public static Vector3 Left => new(-1, 0, 0);

        public static Vector3 Up => new(0, 1, 0);

        public static Vector3 Down => new(0, -1, 0);

        public static Vector3 Forward => new(0, 0, 1);

        public static Vector3 Back => new(0, 0, -1);

        /// <summary>The signed angle about the up axis from world forward: 90 for right, -90 for left.</summary>
        public float Heading => float.RadiansToDegrees(MathF.Atan2(vector.X, vector.Z));

        /// <summary>The same direction at length one; zero stays zero.</summary>
        public Vector3 Normalized => vector.LengthSquared() > 1e-12f ? Vector3.Normalize(vector) : Vector3.Zero;
    }
}
