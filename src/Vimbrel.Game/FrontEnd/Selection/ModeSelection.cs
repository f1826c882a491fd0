/*
 * Offers two game modes: each button shows the ad intermission and hands it a callback that loads
 * that mode's scene, whose name is set from outside.
 */
using Vimbrel.Game.Ads;

namespace Vimbrel.Game.FrontEnd.Selection;

public sealed class ModeSelection : SelectionStep
{
    public Button? arcadeButton;
    public Button? battleRoyaleButton;
    public required string gameplayArcadeSceneName;
    public required string gameplayRoyaleSceneName;

    protected override void OnStart()
    {
        // The base wires the back button, which would have no listener without this call.
        base.OnStart();
        arcadeButton?.OnClick.AddListener(GoToArcade);
        battleRoyaleButton?.OnClick.AddListener(GoToBattleRoyale);
    }

    private void GoToArcade() => AdsIntermissionScreen.Instance.Show(() => SceneLoader.Load(gameplayArcadeSceneName));

    private void GoToBattleRoyale() =>
        AdsIntermissionScreen.Instance.Show(() => SceneLoader.Load(gameplayRoyaleSceneName));
}
