using Vimbrel.Content.Templates;
using Vimbrel.Content.World;
using Vimbrel.Game.Match.Fliers;
using Vimbrel.Game.Match.Spawning;

namespace Vimbrel.Content.Levels;

/// <summary>
/// A box of coins over the lagoon, kept stocked, with three rivals to feed on it. Every line within it is clear of
/// the land, which the rivals would fly straight through.
/// </summary>
/// <param name="Refill">Seconds between new coins.</param>
public sealed record CoinField(Template Coin, Vector3 Size, int Stock, float Refill, Vector3[] RivalStarts)
{
    /// <summary>No other coin may be this near the box, or a rival might be lured away by it.</summary>
    private const float Moat = 100;

    /// <summary>Far more than the longest match needs.</summary>
    private const int Refills = 5000;

    public static Vector3 Center { get; } = Landmarks.Lagoon + Vector3.Up * 48;

    /// <summary>A small one that the courses go around or through.</summary>
    public static CoinField Arcade { get; } = new(
        Pickups.Coin, new(130, 20, 130), Stock: 24, Refill: 0.5f, [new(-60, 0, -40), new(60, 4, -40), new(10, 8, 70)]);

    /// <summary>The player passes one waiting rival on the way in. They start far apart, or they would flock.</summary>
    public static CoinField Royale { get; } = new(
        Pickups.ChartedCoin, new(380, 20, 380), Stock: 80, Refill: 0.55f,
        [new(-20, 1, -200), new(150, 3, 20), new(-120, 5, 130)]);

    public bool IsNear(Vector3 point) =>
        Vector3.Max(Vector3.Abs(point - Center) - Size / 2, Vector3.Zero).Length() < Moat;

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

        var rivals = new SceneObject("Rivals", field);
        var spawner = rivals.Add(new AISpawner { numberOfPlanes = RivalStarts.Length, spawnerConfig = Fliers.Rivals });
        rivals.Add(new AIStartup { aISpawner = spawner });
        foreach (var start in RivalStarts)
        {
            var point = new SceneObject("Rival start", rivals).Transform;
            point.LocalPosition = start;
            spawner.spawnPositions.Add(point);
        }
    }
}
