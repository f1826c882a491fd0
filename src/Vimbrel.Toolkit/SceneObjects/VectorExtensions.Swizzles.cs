/*
 * Builds vectors by reordering, dropping or inserting components. The letters after Get name the
 * source components in the order in which they fill the result, and Get does the same with axis
 * numbers, which it reads through the checked At. The Insert methods go the other way and add a
 * component at the named place, moving later ones along. Deconstruct lets a float vector be taken
 * apart with tuple syntax.
 */
namespace Vimbrel.Toolkit.SceneObjects;

public static partial class VectorExtensions
{
    public static Vector2 GetYX(this Vector2 vector) => new(vector.Y, vector.X);

    public static Vector2Int GetYX(this Vector2Int vector) => new(vector.Y, vector.X);

    /// <summary>
    /// Axes may repeat or run backwards: for (5, 6, 7), axes 2 and 0 give (7, 5), and axes 1 and 1
    /// give (6, 6).
    /// </summary>
    public static Vector2 Get(this Vector3 vector, int axis1, int axis2) => new(At(vector, axis1), At(vector, axis2));

    public static Vector3 Get(this Vector3 vector, int axis1, int axis2, int axis3) =>
        new(At(vector, axis1), At(vector, axis2), At(vector, axis3));

    public static Vector2 GetXY(this Vector3 vector) => new(vector.X, vector.Y);

    public static Vector2 GetXZ(this Vector3 vector) => new(vector.X, vector.Z);

    public static Vector2 GetYX(this Vector3 vector) => new(vector.Y, vector.X);

    public static Vector2 GetYZ(this Vector3 vector) => new(vector.Y, vector.Z);

    /// <summary>
    /// The source's z becomes the result's X, so (1, 2, 3) gives (3, 1). GetXZ returns the same
    /// pair the other way round.
    /// </summary>
    public static Vector2 GetZX(this Vector3 vector) => new(vector.Z, vector.X);

    public static Vector2 GetZY(this Vector3 vector) => new(vector.Z, vector.Y);

    public static Vector3 GetXZY(this Vector3 vector) => new(vector.X, vector.Z, vector.Y);

    public static Vector3 GetYXZ(this Vector3 vector) => new(vector.Y, vector.X, vector.Z);

    /// <summary>
    /// A rotation of the components, undone by GetZXY: (1, 2, 3) becomes (2, 3, 1), and GetZXY
    /// turns that back into (1, 2, 3).
    /// </summary>
    public static Vector3 GetYZX(this Vector3 vector) => new(vector.Y, vector.Z, vector.X);

    public static Vector3 GetZXY(this Vector3 vector) => new(vector.Z, vector.X, vector.Y);

    public static Vector3 GetZYX(this Vector3 vector) => new(vector.Z, vector.Y, vector.X);

    public static Vector2Int Get(this Vector3Int vector, int axis1, int axis2) =>
        new(At(vector, axis1), At(vector, axis2));

    public static Vector3Int Get(this Vector3Int vector, int axis1, int axis2, int axis3) =>
        new(At(vector, axis1), At(vector, axis2), At(vector, axis3));

    public static Vector2Int GetXY(this Vector3Int vector) => new(vector.X, vector.Y);

    public static Vector2Int GetXZ(this Vector3Int vector) => new(vector.X, vector.Z);

    public static Vector2Int GetYX(this Vector3Int vector) => new(vector.Y, vector.X);

    public static Vector2Int GetYZ(this Vector3Int vector) => new(vector.Y, vector.Z);

    public static Vector2Int GetZX(this Vector3Int vector) => new(vector.Z, vector.X);

    public static Vector2Int GetZY(this Vector3Int vector) => new(vector.Z, vector.Y);

    public static Vector3Int GetXZY(this Vector3Int vector) => new(vector.X, vector.Z, vector.Y);

    public static Vector3Int GetYXZ(this Vector3Int vector) => new(vector.Y, vector.X, vector.Z);

    public static Vector3Int GetYZX(this Vector3Int vector) => new(vector.Y, vector.Z, vector.X);

    public static Vector3Int GetZXY(this Vector3Int vector) => new(vector.Z, vector.X, vector.Y);

    public static Vector3Int GetZYX(this Vector3Int vector) => new(vector.Z, vector.Y, vector.X);

    /// <summary>
    /// The old components move up one place: (1, 2) with x = 9 gives (9, 1, 2).
    /// </summary>
    public static Vector3 InsertX(this Vector2 vector, float x = 0) => new(x, vector.X, vector.Y);

    /// <summary>
    /// The old y becomes z, so (1, 2) with the default gives (1, 0, 2). GetXZ takes the original
    /// pair out again.
    /// </summary>
    public static Vector3 InsertY(this Vector2 vector, float y = 0) => new(vector.X, y, vector.Y);

    public static Vector3 InsertZ(this Vector2 vector, float z = 0) => new(vector.X, vector.Y, z);

    public static Vector3Int InsertX(this Vector2Int vector, int x = 0) => new(x, vector.X, vector.Y);

    public static Vector3Int InsertY(this Vector2Int vector, int y = 0) => new(vector.X, y, vector.Y);

    public static Vector3Int InsertZ(this Vector2Int vector, int z = 0) => new(vector.X, vector.Y, z);

    public static Vector4 InsertX(this Vector3 vector, float x = 0) => new(x, vector.X, vector.Y, vector.Z);

    public static Vector4 InsertY(this Vector3 vector, float y = 0) => new(vector.X, y, vector.Y, vector.Z);

    /// <summary>
    /// The old z moves to W: (1, 2, 3) with z = 9 gives (1, 2, 9, 3). InsertW is the one that keeps
    /// x, y and z in place.
    /// </summary>
    public static Vector4 InsertZ(this Vector3 vector, float z = 0) => new(vector.X, vector.Y, z, vector.Z);

    public static Vector4 InsertW(this Vector3 vector, float w = 0) => new(vector.X, vector.Y, vector.Z, w);

    /// <summary>
    /// The compiler finds this by its name and out parameters, so renaming it breaks code such as
    /// var (x, y) = vector.
    /// </summary>
    public static void Deconstruct(this Vector2 vector, out float x, out float y) => (x, y) = (vector.X, vector.Y);

    public static void Deconstruct(this Vector3 vector, out float x, out float y, out float z) =>
        (x, y, z) = (vector.X, vector.Y, vector.Z);
}
