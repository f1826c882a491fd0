namespace Vimbrel.Engine.Geometry;

/// <summary>In a product <c>a * b</c> of matrices, a is applied first.</summary>
public static class MatrixMembers
{
    extension(Matrix4x4)
    {
        /// <summary>Scales, then turns, then moves.</summary>
        public static Matrix4x4 Placing(Vector3 position, Quaternion rotation, Vector3 scale) =>
            Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(rotation)
            * Matrix4x4.CreateTranslation(position);
    }
}
