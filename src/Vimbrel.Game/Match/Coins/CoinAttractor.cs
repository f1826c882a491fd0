namespace Vimbrel.Game.Match.Coins;

/// <summary>A magnet. It pulls a coin to where it was itself when the coin came into reach, and no further.</summary>
public sealed class CoinAttractor : Behaviour
{
    private const float PullSeconds = 1;

    public bool isPlayer;

    protected override void OnTriggerEnter(Collider other)
    {
        if (isPlayer && other.SceneObject.Tag == Tags.Coin)
        {
            other.Transform.MoveTo(Transform.Position, PullSeconds);
        }
    }
}
