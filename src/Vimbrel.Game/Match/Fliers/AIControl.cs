/*
 * Steers a rival frame by frame: with a live target it turns towards it, without one it spends the
 * frame's turn on finding the nearest coin, and in both cases it moves straight ahead.
 */
using Vimbrel.Game.Match.Coins;
using Vimbrel.Services.Radar;

namespace Vimbrel.Game.Match.Fliers;

/// <summary>Flies at the nearest coin until someone has taken it. It knows nothing of the land.</summary>
public sealed class AIControl : Behaviour
{
    private const float MarkerDelay = 2;

    public float currentSpeed = 5;

    /// <summary>The share of the remaining turn that it would make in a second.</summary>
    public float rotationSpeed = 5;

    public CoinDetector coinDetector = null!;
    public Transform? target;

    private readonly List<SceneObject> coins = new(capacity: 256);
    private float onRadarFrom;

    protected override void OnStart() => onRadarFrom = Clock.Time + MarkerDelay;

    protected override void OnUpdate()
    {
        if (Clock.Time >= onRadarFrom)
        {
            // The clock never gets this far, so the marker is enabled once only.
            onRadarFrom = float.PositiveInfinity;
            Get<RadarMarker>().Enabled = true;
        }

        if (target.IsAlive())
        {
            var wanted = Quaternion.LookRotation(target.Position - Transform.Position);
            // At a rotationSpeed of 5, a frame of 0.02 seconds makes a tenth of the remaining
            // turn. The cap at 1 keeps a frame longer than 0.2 seconds from turning past the
            // target.
            Transform.Rotation = Quaternion.Normalize(
                Quaternion.Slerp(Transform.Rotation, wanted, Math.Min(1, rotationSpeed * Clock.Delta)));
        }
        else
        {
            target = NearestCoin();
        }

        Transform.Position += Transform.Forward * currentSpeed * Clock.Delta;
    }

    private Transform? NearestCoin()
    {
        SceneObject.FindTagged(Tags.Coin, coins);
        Transform? nearest = null;
        float least = float.PositiveInfinity;
        foreach (var coin in coins)
        {
            float distance = Vector3.DistanceSquared(coin.Transform.Position, Transform.Position);
            if (distance < least)
            {
                (nearest, least) = (coin.Transform, distance);
            }
        }

        // Null when no coin is found; the next frame then searches again.
        return nearest;
    }
}
