/*
 * Opens the panels of a match and turns its button clicks into calls on GameManager, LevelManager
 * and AdsManager. The win, lose and pause panels stop the clock as they open, while the conclusion
 * leaves it running. Resuming and reviving hide their panel and go through GameManager.ResumeGame,
 * which in the gameplay scenes also picks the touch or tilt rig. At the start, a routine shows the
 * objective for five seconds and then swaps it for the coin HUD.
 */
using Vimbrel.Game.Ads;
using Vimbrel.Game.FrontEnd.Screens;
using Vimbrel.Game.Match.Arcade;
using Vimbrel.Toolkit.Core;
using Vimbrel.Toolkit.Panels;

namespace Vimbrel.Game.Match;

/// <summary>The panels and buttons of a match. It sits on the canvas that the collected coins fly across.</summary>
public sealed class GameplayUIManager : SingletonBehaviour<GameplayUIManager>
{
    private const float ObjectiveSeconds = 5;
    private const float ReviveSeconds = 10;

    public SceneObject conclusionFirstPositionPanel = null!;
    public SceneObject conclusionOtherPositionPanel = null!;
    public SceneObject winPanel = null!;
    public SceneObject losePanel = null!;
    public SceneObject pausePanel = null!;
    public SceneObject objectivePanel = null!;
    public Label objectiveText = null!;
    public Template uiCoinTemplate = null!;
    public Label coinText = null!;
    public SceneObject coinHUD = null!;
    public SceneObject touchRig = null!;
    public SceneObject tiltRig = null!;

    /// <summary>The player's rank on the scoreboard, counting from 1; 0 until the first ranking.</summary>
    public int playerPosition;

    public void ShowWinPanel() => PauseBehind(winPanel);

    public void ShowLosePanel() => PauseBehind(losePanel);

    /// <summary>The game goes on behind it.</summary>
    public void ShowConclusion() =>
        (playerPosition == 1 ? conclusionFirstPositionPanel : conclusionOtherPositionPanel).SetActive(true);

    public Vector3 GetCoinsTextPosition() => coinText.Transform.Position;

    public Template GetUiCoinTemplate() => uiCoinTemplate;

    public void OnClick_Pause() => PauseBehind(pausePanel);

    public void OnClick_Resume()
    {
        GameManager.Instance.ResumeGame();
        pausePanel.SetActive(false);
    }

    public void OnClick_Retry() => GameManager.Instance.RestartGame();

    public void OnClick_Next() => LevelManager.Instance.NextLevel();

    public void OnClick_Settings()
    {
        // The screen may be inactive, so the search includes inactive objects, and the object is
        // activated before Show runs.
        var settings = SceneObject.FindAny<SettingsScreen>(includeInactive: true)!;
        settings.SceneObject.SetActive(true);
        settings.Show();
    }

    public void OnClick_ToMainMenu()
    {
        // Sets Clock.Scale back to 1 before the load, rather than leaving that to the resume that
        // GameManager schedules after a scene change.
        OnClick_Resume();
        SceneManagerX.LoadScene(0);
    }

    public void OnClick_Revive() => AdsManager.Instance.ShowRewardedAd(RewardType.Revive, OnRevive);

    protected override void OnStart() => StartRoutine(IntroduceMatch());

    /// <summary>
    /// PauseGame also stops a resume that a scene change has scheduled, which would otherwise
    /// restart the clock behind the panel.
    /// </summary>
    private static void PauseBehind(SceneObject panel)
    {
        panel.SetActive(true);
        GameManager.Instance.PauseGame();
    }

    private static void ShowLoadingPanel() => LoadingPanel.Instance.Show("Loading..", showLoadingBar: false);

    private static void HideLoadingPanel() => LoadingPanel.Instance.Hide();

    private IEnumerator<Wait> IntroduceMatch()
    {
        ShowObjectivePanel();
        yield return Wait.Seconds(ObjectiveSeconds);
        coinHUD.SetActive(true);
        HideObjectivePanel();
    }

    private void ShowObjectivePanel() => objectivePanel.SetActive(true);

    private void HideObjectivePanel() => objectivePanel.SetActive(false);

    private void OnRevive()
    {
        losePanel.SetActive(false);
        GameManager.Instance.ResumeGame();
        // Reset replaces countdownTime and starts a new countdown, so the player gets ten seconds
        // whatever was left before.
        LevelManager.Instance.GetCurrentLevel().timer.Reset(ReviveSeconds);
    }
}
