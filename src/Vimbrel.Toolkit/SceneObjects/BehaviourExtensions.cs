namespace Vimbrel.Toolkit.SceneObjects;

public static class BehaviourExtensions
{
    private const string HasRun = "1";

    /// <summary>Runs the action unless its method has run this way on the same object before.</summary>
    public static void RunOnce(this Behaviour behaviour, Action action)
    {
        if (behaviour.SceneObject.AddOrGetComponent<CustomState>().keyValuePairs.TryAdd(KeyOf(action), HasRun))
        {
            action();
        }
    }

    /// <summary>
    /// Runs the action unless its method has run this way in any run before. Pass a named method: the name that the
    /// compiler gives a lambda may change with the next build.
    /// </summary>
    public static void RunOncePersistent(this Behaviour behaviour, Action action)
    {
        string key = KeyOf(action);
        if (Preferences.GetString(key) == "")
        {
            Preferences.SetString(key, HasRun);
            action();
        }
    }

    /// <summary>When the value is false, warns and disables the behaviour.</summary>
    public static void Assert(this Behaviour behaviour, bool assertValue, string message = "")
    {
        if (!assertValue)
        {
            Log.Warning($"Assert failed. {message}", behaviour);
            behaviour.Enabled = false;
        }
    }

    /// <summary>A method's text form holds its type arguments, which its name does not.</summary>
    private static string KeyOf(Action action) => "runOnce_" + string.Join(
        '+', action.GetInvocationList().Select(part => $"{part.Method.DeclaringType} {part.Method}"));
}
