namespace Vimbrel.Game.Match.Royale;

/// <summary>Concludes the coin race when its countdown ends.</summary>
public sealed class GameModeRoyale : Behaviour
{
    public Timer timer = null!;

    protected override void OnStart() => timer.onTimerComeplete += OnTimerComeplete;

    private static void OnTimerComeplete() => GameplayUIManager.Instance.ShowConclusion();
}
