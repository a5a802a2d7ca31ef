namespace MusterRoad.Engine.Numerics;

/// <summary>Rotations in Euler degrees: roll, then pitch (positive looks down), then yaw (positive turns to +X).</summary>
public static class Rotations
{
    extension(Quaternion rotation)
    {
        public static Quaternion FromDegrees(float pitch, float yaw, float roll) => Quaternion.CreateFromYawPitchRoll(
            float.DegreesToRadians(yaw), float.DegreesToRadians(pitch), float.DegreesToRadians(roll));

        public static Quaternion FromDegrees(Vector3 angles) => Quaternion.FromDegrees(angles.X, angles.Y, angles.Z);

        /// <summary>The upright rotation whose forward axis points along <paramref name="direction"/>.</summary>
        public static Quaternion Facing(Vector3 direction)
        {
            var pitch = MathF.Atan2(-direction.Y, float.Hypot(direction.X, direction.Z));
            return Quaternion.FromDegrees(float.RadiansToDegrees(pitch), direction.Heading, 0);
        }

        /// <summary>(pitch, yaw, roll), with pitch in [-90, 90] and the others in [-180, 180].</summary>
        public Vector3 Degrees
        {
            get
            {
                var m = Matrix4x4.CreateFromQuaternion(rotation);
                var level = float.Hypot(m.M31, m.M33);
                var pitch = MathF.Atan2(-m.M32, level);
                // Looking straight up or down, yaw and roll are the same turn: call it yaw.
                return Vector3.RadiansToDegrees(level < 1e-4f
                    ? new(pitch, MathF.Atan2(-m.M13, m.M11), 0)
                    : new(pitch, MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22)));
            }
        }

        public Vector3 Turn(Vector3 vector) => Vector3.Transform(vector, rotation);
    }
}
