namespace Vimbrel.Toolkit.SceneObjects;

public static partial class SceneObjectExtensions
{
    public static bool HasComponent<T>(this SceneObject go)
        where T : class => go.Find<T>() is not null;

    public static bool HasRigidbody(this SceneObject go) => go.HasComponent<Rigidbody>();

    public static bool HasCharacterController(this SceneObject go) => go.HasComponent<CharacterController>();

    public static bool HasAnimation(this SceneObject go) => go.HasComponent<ClipPlayer>();

    public static T AddOrGetComponent<T>(this SceneObject go)
        where T : Component, new() => go.Find<T>() ?? go.Add<T>();

    public static T? GetClass<T>(this SceneObject go)
        where T : class => go.Find<T>();

    /// <summary>On the object or below it, among active objects only.</summary>
    public static T? GetClassInChildren<T>(this SceneObject go)
        where T : class => go.IsActive ? go.FindInChildren<T>() : null;

    public static T[] GetClasses<T>(this SceneObject go)
        where T : class => [.. go.Components.OfType<T>()];

    public static T[] GetClasses<T>(this Transform transform)
        where T : class => transform.SceneObject.GetClasses<T>();

    /// <summary>On the object and below it, among active objects only.</summary>
    public static T[] GetClassesInChildren<T>(this SceneObject go)
        where T : class => go.IsActive ? [.. go.FindAllInChildren<T>()] : [];

    /// <summary>The first one on each direct child that has any.</summary>
    public static T[] GetChildrenComponent<T>(this SceneObject go)
        where T : class => [.. go.Transform.Children.Select(child => child.Find<T>()).OfType<T>()];

    /// <summary>
    /// One entry for each object with the tag, inactive ones too; null where it has no such component.
    /// </summary>
    public static List<T?> GetComponentsInChildrenWithTag<T>(this SceneObject go, string tag)
        where T : class => [.. Subtree(go).Where(part => part.SceneObject.Tag == tag).Select(part => part.Find<T>())];

    public static T? GetComponentOnObject<T>(this SceneObject go, bool showErrorInConsole)
        where T : class =>
        go.Find<T>() ?? Missing<T>("Unable to find component '{0}' on object '{1}'", go, showErrorInConsole);

    public static T? GetComponentOnObject<T>(this Transform transform, bool showErrorInConsole)
        where T : class => transform.SceneObject.GetComponentOnObject<T>(showErrorInConsole);

    public static T? GetComponentOnObjectOrParent<T>(this SceneObject go, bool showErrorInConsole)
        where T : class =>
        go.FindInParents<T>()
        ?? Missing<T>("Unable to find component '{0}' on object (or parent) '{1}'", go, showErrorInConsole);

    public static T? GetInterface<T>(this SceneObject go)
        where T : class => IsInterface<T>() ? go.Find<T>() : null;

    public static T? GetInterfaceInChildren<T>(this SceneObject go)
        where T : class => IsInterface<T>() ? go.FindInChildren<T>() : null;

    public static IEnumerable<T> GetInterfaces<T>(this SceneObject go)
        where T : class => IsInterface<T>() ? go.Components.ToArray().OfType<T>() : [];

    /// <summary>Inactive objects count.</summary>
    public static IEnumerable<T> GetInterfacesInChildren<T>(this SceneObject go)
        where T : class => IsInterface<T>() ? go.FindAllInChildren<T>(includeInactive: true) : [];

    public static void DoMessage<T>(this SceneObject go, Action<T> message)
        where T : class => go.ForEachChildOfType(message);

    public static void DoMessage<T, P>(this SceneObject go, Action<T, P> message, P parm)
        where T : class => go.ForEachChildOfType<T>(component => message(component, parm));

    public static void ForEachChildOfType<T>(this SceneObject go, Action<T> callback)
        where T : class => Array.ForEach(go.GetClassesInChildren<T>(), callback);

    public static void ForEachRootChildOfType<T>(this SceneObject go, Action<T> callback)
        where T : class => go.Transform.Root.SceneObject.ForEachChildOfType(callback);

    private static T? Missing<T>(string complaint, SceneObject go, bool complain)
        where T : class
    {
        if (complain)
        {
            Log.Error(string.Format(complaint, typeof(T).Name, go.Name), go);
        }

        return null;
    }

    private static bool IsInterface<T>()
    {
        if (!typeof(T).IsInterface)
        {
            Log.Error($"{typeof(T).FullName} is not an interface");
        }

        return typeof(T).IsInterface;
    }
}
