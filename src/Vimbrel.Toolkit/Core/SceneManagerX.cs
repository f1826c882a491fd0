namespace Vimbrel.Toolkit.Core;

/// <summary>Moves through the scenes in build order, and logs each move.</summary>
public static class SceneManagerX
{
    public const string LogClassName = "SceneManagerX";

    public static void LoadScene(int index)
    {
        Report($"Loading Scene {index}.");
        SceneLoader.Load(index);
    }

    /// <summary>At the last scene it only logs.</summary>
    public static void LoadNextScene()
    {
        int next = SceneLoader.Active.BuildIndex + 1;
        if (next < SceneLoader.Count)
        {
            LoadScene(next);
        }
        else
        {
            Report("No Next Scene Available to Load.");
        }
    }

    /// <summary>At the first scene it only logs.</summary>
    public static void LoadPreviousScene()
    {
        int previous = SceneLoader.Active.BuildIndex - 1;
        if (previous >= 0)
        {
            LoadScene(previous);
        }
        else
        {
            Report("No Previous Scene Available to Load.");
        }
    }

    public static void RestartCurrentScene() => LoadScene(SceneLoader.Active.BuildIndex);

    private static void Report(string message) =>
        DebugX.Log($"{LogClassName} : {message}", new Color(1, 0, 1), LogFilters.None, null);
}
