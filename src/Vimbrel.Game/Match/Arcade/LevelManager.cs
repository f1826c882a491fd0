using Vimbrel.Toolkit.Panels;

namespace Vimbrel.Game.Match.Arcade;

/// <summary>Holds every level, inactive, and activates the current one.</summary>
public sealed class LevelManager : SingletonBehaviour<LevelManager>
{
    public List<Level> levels = [];

    private bool isLeaving;

    /// <summary>Level numbers beyond the last level start over with the first.</summary>
    public Level GetCurrentLevel() => levels[(GameManager.Instance.CurrentLevel - 1) % Math.Max(1, levels.Count)];

    public void NextLevel()
    {
        // The scene lasts until the next frame, and a slow frame can hold both halves of a double click.
        if (isLeaving)
        {
            return;
        }

        isLeaving = true;
        GameManager.Instance.CurrentLevel++;
        GameManager.Instance.RestartGame();
    }

    /// <summary>
    /// Unlocks the level after the current one, but none past the last, and saves it at once: a win is kept however
    /// the player leaves it.
    /// </summary>
    public void UnlockFollowingLevel()
    {
        var game = GameManager.Instance;
        int following = Math.Min(game.CurrentLevel + 1, Math.Max(1, levels.Count));
        if (game.UnlockedLevelCount < following)
        {
            game.UnlockedLevelCount = following;
            Preferences.Save();
        }
    }

    protected override void OnStart() => GetCurrentLevel().SceneObject.SetActive(true);
}
