/*
 * Gives scene tests a host of their own and helpers to make objects, list their names and compare
 * float values with a tolerance. The host exists before a derived constructor's body runs, so that
 * constructor can already make objects; disposal closes it after the test.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Vimbrel.Toolkit.Tests.SceneObjects;

/// <summary>An empty scene, and what the tests of scene helpers share.</summary>
public abstract class SceneTest : IDisposable
{
    protected TestHost Host { get; } = new();

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        Host.Dispose();
    }

    /// <summary>For any value that consists of floats.</summary>
    protected static void Near<T>(T expected, T actual, [CallerArgumentExpression(nameof(actual))] string call = "")
        where T : struct => Assert.True(
        Floats(expected).Zip(Floats(actual)).All(pair => MathF.Abs(pair.First - pair.Second) < 2e-3f),
        $"{call} is {actual}, not {expected}");

    protected static SceneObject Make(string name, SceneItem? parent = null, Vector3 at = default)
    {
        var made = new SceneObject(name, parent);
        // The position is relative to the parent, if there is one.
        made.Transform.LocalPosition = at;
        return made;
    }

    protected static string Names(IEnumerable<SceneItem?> items) =>
        string.Join(' ', items.Select(item => item?.Transform.Name ?? "-"));

    /// <summary>
    /// Reads the value's memory as floats, which lets Near take vectors, rectangles and tuples of
    /// them; a type holding references throws.
    /// </summary>
    private static float[] Floats<T>(T value)
        where T : struct => MemoryMarshal.Cast<T, float>([value]).ToArray();
}
