namespace Vimbrel.Toolkit.Panels;

/// <summary>A behaviour that a scene holds one of. It never creates one, nor keeps one alive.</summary>
public class SingletonBehaviour<T> : Behaviour
    where T : SingletonBehaviour<T>
{
    private static readonly PerRun<T?> instance = new();

    /// <summary>
    /// The first one found on an active object, remembered for as long as it lives. Null when there is none: code that
    /// can run without one tests it with <see cref="Liveness.IsAlive"/>.
    /// </summary>
    public static T Instance
    {
        get
        {
            ref var cached = ref instance.Value;
            if (!cached.IsAlive())
            {
                cached = SceneObject.FindAny<T>();
            }

            return cached!;
        }
    }
}
