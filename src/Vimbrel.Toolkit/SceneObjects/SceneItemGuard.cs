using System.Runtime.CompilerServices;

namespace Vimbrel.Toolkit.SceneObjects;

internal static class SceneItemGuard
{
    /// <summary>A destroyed argument is as bad as a missing one.</summary>
    public static T ThrowIfGone<T>(this T? item, [CallerArgumentExpression(nameof(item))] string name = "")
        where T : SceneItem => item.IsAlive() ? item : throw new ArgumentNullException(name);
}
