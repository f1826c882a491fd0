namespace Vimbrel.Engine.Geometry;

/// <summary>
/// The directions of our space (+x right, +y up, +z forward), and what else the standard vectors lack.
/// </summary>
public static class VectorMembers
{
    private const float Tiny = 1e-5f;

    extension(Vector3 vector)
    {
        public static Vector3 Right => Vector3.UnitX;

        public static Vector3 Left => -Vector3.UnitX;

        public static Vector3 Up => Vector3.UnitY;

        public static Vector3 Down => -Vector3.UnitY;

        public static Vector3 Forward => Vector3.UnitZ;

        public static Vector3 Back => -Vector3.UnitZ;

        /// <summary>Of length 1, or zero when the vector is too short to have a direction.</summary>
        public Vector3 Normalized => vector.Length() is > Tiny and var length ? vector / length : Vector3.Zero;

        public Vector2 XY => new(vector.X, vector.Y);
    }

    extension(Vector2 vector)
    {
        /// <summary>Of length 1, or zero when the vector is too short to have a direction.</summary>
        public Vector2 Normalized => vector.Length() is > Tiny and var length ? vector / length : Vector2.Zero;
    }
}
