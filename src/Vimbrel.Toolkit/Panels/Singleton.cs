namespace Vimbrel.Toolkit.Panels;

/// <summary>One plain object for the whole run, made when it is first asked for.</summary>
public class Singleton<T>
    where T : new()
{
    private static readonly PerRun<T> instance = new(() => new T());

    public static T Instance => instance.Value;
}
