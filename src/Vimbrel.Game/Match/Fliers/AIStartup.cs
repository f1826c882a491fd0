/*
 * Switches off the AIControl of each plane in the spawner's list, waits ten seconds and switches
 * it on again; AISpawned must be called after that list is filled.
 */
namespace Vimbrel.Game.Match.Fliers;

/// <summary>Gives the player a head start by holding the rivals still.</summary>
public sealed class AIStartup : Behaviour
{
    private const float HoldSeconds = 10;

    public AISpawner aISpawner = null!;

    public void AISpawned() => StartRoutine(Hold());

    private IEnumerator<Wait> Hold()
    {
        SetFlying(false);
        yield return Wait.Seconds(HoldSeconds);
        SetFlying(true);
    }

    private void SetFlying(bool flying)
    {
        foreach (var plane in aISpawner.aiPlanes)
        {
            plane.Get<AIControl>().Enabled = flying;
        }
    }
}
