using Vimbrel.Content.Templates;
using Vimbrel.Content.World;
using Vimbrel.Game.Match.Fliers;
using Vimbrel.Game.Match.Spawning;

namespace Vimbrel.Content.Levels;

/// <summary>
/// A box of coins over open water, kept stocked, with three rivals to feed on it. Every line within it is clear of
/// the land, which the rivals would fly straight through.
/// </summary>
/// <param name="Refill">Seconds between new coins.</param>
public sealed record CoinField(
    Template Coin, Vector3 Center, Vector3 Size, int Stock, float Refill, Vector3[] RivalStarts)
{
    /// <summary>No other coin may be this near the box, or a rival might be lured away by it.</summary>
    private const float Moat = 100;

    /// <summary>Far more than the longest match needs.</summary>
    private const int Refills = 5000;

    /// <summary>The player passes one waiting rival on the way in. They start far apart, or they would flock.</summary>
    public static CoinField Royale { get; } = new(
        Pickups.ChartedCoin, Landmarks.Lagoon + Vector3.Up * 48, new(380, 20, 380), Stock: 80, Refill: 0.55f,
        [new(-20, 1, -170), new(150, 3, 20), new(-120, 5, 130)]);

    /// <summary>A small one for a course to run through. Were it ever bare, the rivals would stray.</summary>
    public static CoinField Swarm(Vector3 center) => new(
        Pickups.Coin, center, new(70, 14, 70), Stock: 6, Refill: 0.3f,
        [new(-32, 0, -22), new(32, 4, -22), new(6, 7, 36)]);

    public float DistanceTo(Vector3 point) =>
        Vector3.Max(Vector3.Abs(point - Center) - Size / 2, Vector3.Zero).Length();

    public bool IsNear(Vector3 point) => DistanceTo(point) < Moat;

    public void Build()
    {
        var field = new SceneObject("Coin field");
        field.Transform.Position = Center;
        var box = field.Add(new BoxCollider { Size = Size, Enabled = false });
        field.Add(new Spawner3D { boxCollider = box, objectToSpawn = Coin, maxObjects = Stock });
        field.Add(new Spawner3D
        {
            boxCollider = box,
            objectToSpawn = Coin,
            maxObjects = Refills,
            spawnOnStart = false,
            spawnInterval = Refill,
        });

        foreach (var (start, table) in RivalStarts.Zip(Fliers.Rivals))
        {
            var point = new SceneObject("Rival start", field);
            point.Transform.LocalPosition = start;
            var spawner = point.Add(
                new AISpawner { numberOfPlanes = 1, spawnerConfig = table, spawnPositions = [point.Transform] });
            point.Add(new AIStartup { aISpawner = spawner });
        }
    }
}
