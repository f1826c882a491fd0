using System.Runtime.CompilerServices;

namespace Vimbrel.Engine;

/// <summary>
/// A static variable that lives as long as the runtime, so that every launch starts afresh. Keep it in a
/// <c>static readonly</c> field.
/// </summary>
public sealed class PerRun<T>(Func<T>? initial = null)
{
    public ref T Value
    {
        get
        {
            var statics = Runtime.Current.Statics;
            if (!statics.TryGetValue(this, out object? box))
            {
                statics[this] = box = initial is null ? new StrongBox<T>() : new StrongBox<T>(initial());
            }

            return ref ((StrongBox<T>)box).Value!;
        }
    }
}
