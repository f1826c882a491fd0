namespace Vimbrel.Engine.Scenes;

/// <summary>
/// Replaces the active scene. A load happens early in the next frame that runs; the last request wins.
/// </summary>
public static class SceneLoader
{
    /// <summary>
    /// Raised with the old and the new scene, after the new one's enable steps and before its starts.
    /// </summary>
    public static event Action<Scene, Scene>? ActiveSceneChanged
    {
        add => Runtime.Current.Scenes.ActiveChanged += value;
        remove => Runtime.Current.Scenes.ActiveChanged -= value;
    }

    /// <summary>Raised right after <see cref="ActiveSceneChanged"/>.</summary>
    public static event Action<Scene>? SceneLoaded
    {
        add => Runtime.Current.Scenes.Loaded += value;
        remove => Runtime.Current.Scenes.Loaded -= value;
    }

    public static Scene Active => Runtime.Current.Scenes.Active;

    /// <summary>The length of the build list.</summary>
    public static int Count => Runtime.Current.Game.Scenes.Count;

    public static void Load(int buildIndex)
    {
        if (buildIndex < 0 || buildIndex >= Count)
        {
            Log.Error($"There is no scene with the build index {buildIndex}.");
            return;
        }

        Runtime.Current.Scenes.Requested = buildIndex;
    }

    public static void Load(string name)
    {
        int index = Runtime.Current.Game.Scenes.ToList().FindIndex(scene => scene.Name == name);
        if (index < 0)
        {
            Log.Error($"There is no scene named \"{name}\".");
            return;
        }

        Load(index);
    }
}
