using Vimbrel.Toolkit.Panels;

namespace Vimbrel.Game.Match.Arcade;

/// <summary>Holds every level, inactive, and activates the current one.</summary>
public sealed class LevelManager : SingletonBehaviour<LevelManager>
{
    public List<Level> levels = [];

    /// <summary>Level numbers beyond the last level start over with the first.</summary>
    public Level GetCurrentLevel() => levels[(GameManager.Instance.CurrentLevel - 1) % Math.Max(1, levels.Count)];

    public void NextLevel()
    {
        GameManager.Instance.CurrentLevel++;
        GameManager.Instance.RestartGame();
    }

    protected override void OnStart() => GetCurrentLevel().SceneObject.SetActive(true);
}
