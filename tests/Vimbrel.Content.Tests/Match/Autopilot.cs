using Vimbrel.Content.Aircraft;
using Vimbrel.Game.Match;
using Vimbrel.Services.Radar;

namespace Vimbrel.Content.Tests.Match;

/// <summary>Flies as a player at the keyboard does: it looks at the scene, and only works the arrow keys.</summary>
public sealed class Autopilot(TestHost game)
{
    /// <summary>How long the aircraft goes on turning after the key is up.</summary>
    private const float Lag = 0.2f;

    private const float GoodEnough = 3;

    /// <summary>How near is near enough, for a hoop and for the magnet alike.</summary>
    private const float Reach = 10;

    private readonly FlightModel aircraft = SceneObject.FindAny<FlightModel>()!;
    private readonly List<SceneObject> coins = [];
    private Transform? goal;

    private Vector3 Position => aircraft.Transform.Position;

    public static void LetGo(TestHost game)
    {
        foreach (var key in (Key[])[Key.Left, Key.Right, Key.Up, Key.Down])
        {
            game.Hold(key, down: false);
        }
    }

    /// <summary>Heads for the gold hoop, and lines up with it on the way.</summary>
    public void FollowCourse()
    {
        if (goal?.Find<RadarMarker>()?.IsActiveAndEnabled != true)
        {
            goal = SceneObject.FindAll<RadarMarker>()
                .Single(marker => marker is { IsGoal: true, Enabled: true }).Transform;
        }

        float distance = Vector3.Distance(Position, goal.Position);
        SteerFor(goal.Position - goal.Forward * Math.Clamp(0.4f * (distance - 50), 0, 60));
    }

    /// <summary>Heads for whichever coin takes the least flying and turning.</summary>
    public void ChaseCoins()
    {
        SceneObject.FindTagged(Tags.Coin, coins);
        SteerFor(coins.Select(coin => coin.Transform.Position).MinBy(Effort));
    }

    private float Effort(Vector3 point) =>
        Vector3.Distance(Position, point) + MathF.Abs(BearingOf(point)) + (IsInsideTurn(point) ? 200 : 0);

    private float BearingOf(Vector3 point) =>
        Angles.Between(aircraft.Heading, MathF.Atan2(point.X - Position.X, point.Z - Position.Z) * Angles.ToDegrees);

    private bool IsInsideTurn(Vector3 point)
    {
        var pivot = Position + aircraft.Transform.Right * MathF.Sign(BearingOf(point)) * aircraft.Type.TurnRadius;
        return float.Hypot(point.X - pivot.X, point.Z - pivot.Z) < aircraft.Type.TurnRadius - Reach;
    }

    private void SteerFor(Vector3 point)
    {
        float overrun = aircraft.Turn * aircraft.Type.TurnRate * Lag;
        float turn = IsInsideTurn(point) ? 0 : BearingOf(point) - overrun;
        float slope = MathF.Asin((point - Position).Normalized.Y) * Angles.ToDegrees;
        game.Hold(Key.Right, turn > GoodEnough);
        game.Hold(Key.Left, turn < -GoodEnough);
        game.Hold(Key.Up, slope > GoodEnough && aircraft.Pitch < slope);
        game.Hold(Key.Down, slope < -GoodEnough && aircraft.Pitch > slope);
    }
}
