namespace Vimbrel.Game.Match.Coins;

/// <summary>A magnet. It pulls a coin to where it was itself when the coin came into reach, and no further.</summary>
public sealed class CoinAttractor : Behaviour
{
    private const float PullSeconds = 1;

    public bool isPlayer;

    // Kept here, not as tweens, so that reaching a coin allocates nothing.
    private readonly List<Pull> pulls = new(capacity: 32);

    protected override void OnTriggerEnter(Collider other)
    {
        if (isPlayer && other.SceneObject.Tag == Tags.Coin)
        {
            pulls.Add(new Pull(other.Transform, other.Transform.Position, Transform.Position, Progress: 0));
        }
    }

    protected override void OnUpdate()
    {
        for (int i = 0; i < pulls.Count; i++)
        {
            var pull = pulls[i] = pulls[i] with { Progress = pulls[i].Progress + Clock.Delta / PullSeconds };
            pull.Coin.Position = Vector3.Lerp(pull.From, pull.To, Ease.Out(Math.Min(1, pull.Progress)));
        }

        pulls.RemoveAll(static pull => pull.Progress >= 1 || !pull.Coin.IsAlive());
    }

    private readonly record struct Pull(Transform Coin, Vector3 From, Vector3 To, float Progress);
}
