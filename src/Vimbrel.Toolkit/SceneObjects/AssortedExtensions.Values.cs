/*
 * Gathers small helpers for percentages, bits, reflection lookups, collections and array copies.
 * The bit methods meet in the int overloads of GetBit and SetBit, which take their one-bit mask
 * from Bit; the byte overloads check the index against 8 and then go the same way. No state is
 * kept between calls.
 */
using System.Collections.Specialized;

namespace Vimbrel.Toolkit.SceneObjects;

public static partial class AssortedExtensions
{
    /// <summary>
    /// 15 percent of 200 comes out as 15 / 100 * 200 = 30.
    /// </summary>
    public static float GetPercent(this float totalValue, float percent) => percent / 100 * totalValue;

    public static float GetPercent(this int totalValue, float percent) => ((float)totalValue).GetPercent(percent);

    public static float Squared(this float num) => num * num;

    public static bool XNOR(this bool a, bool b) => a == b;

    public static bool GetBit(this byte input, int index) => ((int)input).GetBit(Indices.Checked(index, 8));

    /// <summary>
    /// Tests for "not 0" rather than "above 0", as the mask for index 31 is the sign bit and so
    /// negative.
    /// </summary>
    public static bool GetBit(this int input, int index) => (input & Bit(index)) != 0;

    /// <summary>
    /// With the index held below 8 only the low eight bits can change, so the cast back to byte
    /// loses nothing.
    /// </summary>
    public static byte SetBit(this byte thisByte, int index, bool value) =>
        (byte)((int)thisByte).SetBit(Indices.Checked(index, 8), value);

    public static int SetBit(this int input, int index, bool value) => value ? input | Bit(index) : input & ~Bit(index);

    public static void RefSetBit(this ref byte thisByte, int index, bool value) =>
        thisByte = thisByte.SetBit(index, value);

    public static LayerMask IntToLayerMask(this int layer) => 1 << layer;

    public static void DisposeIfNotNull(this IDisposable? argument) => argument?.Dispose();

    /// <summary>Among the public members, static or not.</summary>
    public static bool HasMethod(this object target, string methodName) =>
        target.GetType().GetMethods().Any(method => method.Name == methodName);

    public static bool HasField(this object target, string fieldName) =>
        target.GetType().GetFields().Any(member => member.Name == fieldName);

    public static bool HasProperty(this object target, string propertyName) =>
        target.GetType().GetProperties().Any(property => property.Name == propertyName);

    /// <summary>Several values of one key come joined with commas.</summary>
    public static Dictionary<string, object?> ToDictionary(this NameValueCollection? collection) =>
        collection?.AllKeys.ToDictionary(key => key!, object? (key) => collection[key]) ?? [];

    /// <summary>The last item ends on top.</summary>
    public static void PushRange<T>(this Stack<T> stack, IEnumerable<T> items) => items.ToList().ForEach(stack.Push);

    /// <summary>
    /// ToList takes a snapshot first, so a queue can even be given its own items without changing
    /// while it is enumerated.
    /// </summary>
    public static void EnqueueRange<T>(this Queue<T> queue, IEnumerable<T> items) =>
        items.ToList().ForEach(queue.Enqueue);

    /// <summary>
    /// Copies the items, so a later write to the slice leaves the source alone. A range that runs
    /// past the end throws IndexOutOfRangeException; a count of 0 gives an empty array.
    /// </summary>
    public static T[] Slice<T>(this T[] source, int start, int count)
    {
        var slice = new T[count];
        for (int i = 0; i < count; i++)
        {
            slice[i] = source[start + i];
        }

        return slice;
    }

    /// <summary>
    /// C# takes the shift count of an int modulo 32, so without the check index 32 would quietly
    /// mean bit 0.
    /// </summary>
    private static int Bit(int index) => 1 << Indices.Checked(index, 32);
}
