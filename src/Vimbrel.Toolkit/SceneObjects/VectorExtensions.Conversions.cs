/*
 * Converts vectors between float and integer forms and between two and three components, snaps
 * them to steps, and turns them or plain text into strings or bytes. Integer conversions that keep
 * the number of components round, while those that change it truncate: 2.7 becomes 3 on the first
 * path and 2 on the second. The ToVector3 overloads without a z argument fill in 0 for flat input,
 * which lets other methods of this class run their 3D code on 2D vectors.
 */
using System.Text;
using Vimbrel.Toolkit.Core;

namespace Vimbrel.Toolkit.SceneObjects;

public static partial class VectorExtensions
{
    public static Vector2 ToVector2(this Vector3 vector) => vector.XY;

    public static Vector2 ToVector2Z(this Vector3 vector) => vector.GetXZ();

    public static Vector2 ToVector2(this Vector2Int vector) => new(vector.X, vector.Y);

    /// <summary>
    /// Z is dropped without a trace, so converting back cannot restore it.
    /// </summary>
    public static Vector2 ToVector2(this Vector3Int vector) => new(vector.X, vector.Y);

    public static Vector3 ToVector3(this Vector2 vector) => new(vector, 0);

    public static Vector3 ToVector3(this Vector2 vector, float z) => new(vector, z);

    public static Vector3 ToVector3(this Vector2Int vector) => new(vector.X, vector.Y, 0);

    public static Vector3 ToVector3(this Vector3Int vector) => new(vector.X, vector.Y, vector.Z);

    /// <summary>Rounds, halves to even.</summary>
    public static Vector2Int ToVector2Int(this Vector2 vector) =>
        new((int)MathF.Round(vector.X), (int)MathF.Round(vector.Y));

    /// <summary>Rounds, halves to even.</summary>
    public static Vector3Int ToVector3Int(this Vector3 vector) =>
        new((int)MathF.Round(vector.X), (int)MathF.Round(vector.Y), (int)MathF.Round(vector.Z));

    /// <summary>Truncates towards zero.</summary>
    public static Vector2Int ToVector2Int(this Vector3 vector) => new((int)vector.X, (int)vector.Y);

    /// <summary>Truncates towards zero.</summary>
    public static Vector3Int ToVector3Int(this Vector2 vector) => new((int)vector.X, (int)vector.Y, 0);

    /// <summary>Truncates towards zero.</summary>
    public static Vector2 MakePixelPerfect(this Vector2 vector) => Vector2.Truncate(vector);

    public static Vector2 SnapValue(this Vector2 vector, float snapValue) =>
        new(MathX.Snap(vector.X, snapValue), MathX.Snap(vector.Y, snapValue));

    /// <summary>
    /// One step size serves all three axes; x and y go through the 2D form.
    /// </summary>
    public static Vector3 SnapValue(this Vector3 vector, float snapValue) =>
        new(vector.XY.SnapValue(snapValue), MathX.Snap(vector.Z, snapValue));

    /// <summary>
    /// The result stays a float vector, and 2.7 goes to 3 where MakePixelPerfect gives 2.
    /// </summary>
    public static Vector2 SnapToOne(this Vector2 vector) => Vector2.Round(vector);

    public static Vector3 SnapToOne(this Vector3 vector) => Vector3.Round(vector);

    /// <summary>
    /// Numbers follow the current culture, so 1.5 can come out as 1,5.
    /// </summary>
    public static string ToStringVerbose(this Vector3 v) => string.Format("({0}, {1}, {2})", v.X, v.Y, v.Z);

    public static string ToV3String(this Vector3 vector) =>
        string.Format("{0}, {1}, {2}", vector.X, vector.Y, vector.Z);

    /// <summary>UTF-8 behind a byte-order mark; null for no text.</summary>
    public static byte[]? StringToBytes(this string? source) =>
        string.IsNullOrEmpty(source) ? null : [.. Encoding.UTF8.Preamble, .. Encoding.UTF8.GetBytes(source)];

    /// <summary>Reads UTF-8 and drops its leading byte-order mark. Other marks are read as UTF-8 too.</summary>
    public static string BytesToString(this byte[]? source)
    {
        // Null is read as an empty array and gives an empty string. The reader still skips a UTF-8
        // mark with detection off, because that mark is the preamble of the encoding it was given.
        using var reader = new StreamReader(
            new MemoryStream(source ?? []), Encoding.UTF8, detectEncodingFromByteOrderMarks: false);
        return reader.ReadToEnd();
    }
}
