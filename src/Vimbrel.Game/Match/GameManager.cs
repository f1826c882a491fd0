using Vimbrel.Game.Player;
using Vimbrel.Toolkit.Core;
using Vimbrel.Toolkit.Panels;

namespace Vimbrel.Game.Match;

/// <summary>Lives for the whole run: keeps the level counters, and pauses, resumes and restarts the match.</summary>
public sealed class GameManager : SingletonBehaviour<GameManager>
{
    public const string ArcadeScene = "Gameplay_Arcade";
    public const string RoyaleScene = "Gameplay_Royale";

    private const float ResumeDelay = 0.1f;
    private const int HighestLevel = 99_999;

    private Routine? pendingResume;

    /// <summary>The Arcade level that is being played or was played last, counting from 1.</summary>
    public int CurrentLevel
    {
        get => ReadCounter("CurrentLevel");
        set => Preferences.SetInt("CurrentLevel", value);
    }

    public int UnlockedLevelCount
    {
        get => ReadCounter("UnlockedLevelCount");
        set => Preferences.SetInt("UnlockedLevelCount", value);
    }

    /// <summary>A routine that calls back after a delay in real time.</summary>
    public static IEnumerator<Wait> InvokeUnscaled(Action? action, float delay)
    {
        yield return Wait.RealSeconds(delay);
        action?.Invoke();
    }

    public void PauseGame()
    {
        pendingResume?.Stop();
        Clock.Scale = 0;
        Log.Info("Pause Game");
    }

    public void ResumeGame()
    {
        Clock.Scale = 1;
        Log.Info("Resume Game");
        if (SceneLoader.Active.Name is ArcadeScene or RoyaleScene)
        {
            UpdateControlScreen();
        }
    }

    public void RestartGame()
    {
        Clock.Scale = 1;
        SceneManagerX.RestartCurrentScene();
        Log.Info("Restart Game");
    }

    /// <summary>Switches on the control rig that the player has chosen, and the other one off.</summary>
    public void UpdateControlScreen()
    {
        bool tilts = PlayerProfile.Instance.IsTiltControlOn;
        GameplayUIManager.Instance.touchRig.SetActive(!tilts);
        GameplayUIManager.Instance.tiltRig.SetActive(tilts);
    }

    protected override void OnCreate() => SceneObject.KeepAcrossLoads();

    protected override void OnEnable() => SceneLoader.ActiveSceneChanged += Handle_ActiveSceneChange;

    protected override void OnDisable() => SceneLoader.ActiveSceneChanged -= Handle_ActiveSceneChange;

    /// <summary>A damaged file must name a level that exists, and one that can be followed by another.</summary>
    private static int ReadCounter(string key) => Math.Clamp(Preferences.GetInt(key, 1), 1, HighestLevel);

    private void Handle_ActiveSceneChange(Scene oldScene, Scene newScene)
    {
        Log.Info($"Scene changed: {oldScene.Name} -> {newScene.Name}");
        pendingResume?.Stop();
        pendingResume = StartRoutine(InvokeUnscaled(ResumeGame, ResumeDelay));
        if (newScene.Name != ArcadeScene)
        {
            Log.Info("Not the gameplay scene");
            return;
        }

        Log.Info("Gameplay scene loaded");
        if (UnlockedLevelCount < CurrentLevel)
        {
            UnlockedLevelCount = CurrentLevel;
        }
    }
}
