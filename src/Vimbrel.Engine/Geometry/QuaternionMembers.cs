namespace Vimbrel.Engine.Geometry;

/// <summary>Rotations in degrees. In a product <c>a * b</c>, b is applied first.</summary>
public static class QuaternionMembers
{
    extension(Quaternion rotation)
    {
        /// <summary>The angles that <c>Quaternion.Euler</c> would take, each in 0..360.</summary>
        public Vector3 EulerAngles
        {
            get
            {
                var m = Matrix4x4.CreateFromQuaternion(rotation);
                float level = float.Hypot(m.M31, m.M33);

                // Looking straight up or down, yaw and roll are the same turn; it is reported as yaw.
                bool vertical = level < 1e-4f;
                var angles = Angles.ToDegrees * new Vector3(
                    MathF.Atan2(-m.M32, level),
                    vertical ? MathF.Atan2(-m.M13, m.M11) : MathF.Atan2(m.M31, m.M33),
                    vertical ? 0 : MathF.Atan2(m.M12, m.M22));
                return new Vector3(Angles.Wrap(angles.X), Angles.Wrap(angles.Y), Angles.Wrap(angles.Z));
            }
        }

        /// <summary>Turns about z, then x, then y.</summary>
        public static Quaternion Euler(float x, float y, float z) =>
            Quaternion.CreateFromYawPitchRoll(y * Angles.ToRadians, x * Angles.ToRadians, z * Angles.ToRadians);

        public static Quaternion Euler(Vector3 angles) => Quaternion.Euler(angles.X, angles.Y, angles.Z);

        public static Quaternion Around(Vector3 axis, float degrees) => axis.Normalized == Vector3.Zero
            ? Quaternion.Identity
            : Quaternion.CreateFromAxisAngle(axis.Normalized, degrees * Angles.ToRadians);

        public static Quaternion LookRotation(Vector3 forward) => Quaternion.LookRotation(forward, Vector3.Up);

        /// <summary>Points +z along <paramref name="forward"/>; no rotation when that is zero.</summary>
        public static Quaternion LookRotation(Vector3 forward, Vector3 up)
        {
            var z = forward.Normalized;
            if (z == Vector3.Zero)
            {
                return Quaternion.Identity;
            }

            var x = Vector3.Cross(up, z).Normalized;
            if (x == Vector3.Zero)
            {
                var side = MathF.Abs(z.X) < 0.9f ? Vector3.Right : Vector3.Forward;
                x = (side - z * Vector3.Dot(side, z)).Normalized;
            }

            var y = Vector3.Cross(z, x);
            return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(
                new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1)));
        }

        public static Vector3 operator *(Quaternion turn, Vector3 vector) => Vector3.Transform(vector, turn);
    }
}
