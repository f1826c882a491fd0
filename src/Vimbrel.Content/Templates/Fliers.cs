using Vimbrel.Content.Aircraft;
using Vimbrel.Game.Match;
using Vimbrel.Game.Match.Checkpoints;
using Vimbrel.Game.Match.Coins;
using Vimbrel.Game.Match.Fliers;
using Vimbrel.Game.Match.Spawning;
using Vimbrel.Services.Radar;

namespace Vimbrel.Content.Templates;

/// <summary>The aircraft of a match, fitted with what its rules look for.</summary>
public static class Fliers
{
    private const float HoopReach = 3.5f;
    private const float CoinReach = 5.5f;
    private const float MagnetReach = 13;

    /// <summary>About half a second's flight, by when a pulled coin has nearly arrived.</summary>
    private const float MagnetLead = 20;

    /// <summary>Larger than life, since they are seldom seen from near by.</summary>
    private const float RivalScale = 1.5f;

    /// <summary>Rivals after one coin are drawn this far above one another, instead of inside one another.</summary>
    private const float RivalStacking = 4.5f;

    private const float SlowestRival = 12.5f;
    private const float RivalSpeedStep = 3;

    // A rival that misses settles into a circle of radius speed / (agility * pi / 2), which must lie within its reach.
    private const float RivalAgilityPerSpeed = 0.14f;

    /// <summary>Found by name when the player's aircraft is made.</summary>
    public static IReadOnlyList<Template> Players { get; } =
        [.. AircraftType.All.Select(type => new Template(type.TemplateName, () => BuildPlayer(type)))];

    /// <summary>
    /// One table for each rival of a match. No two share a livery, nor a speed: those would fly on as one after they
    /// had once gone for the same coin.
    /// </summary>
    public static IReadOnlyList<TemplateSpawnerConfig> Rivals { get; } =
        [.. Livery.Rivals.Chunk(2).Select(RivalTable)];

    private static TemplateSpawnerConfig RivalTable(Livery[] liveries, int tier) => new()
    {
        templates =
            [.. liveries.Select(livery => new TemplateData(new(livery.Name, () => BuildRival(livery, tier)), 1))],
    };

    private static SceneObject BuildPlayer(AircraftType type)
    {
        var aircraft = type.Build();
        aircraft.Add<Rigidbody>();

        var hoopSensor = Sensor(aircraft, "Checkpoint detector", HoopReach);
        hoopSensor.Tag = Tags.CheckpointDetector;
        hoopSensor.Add<GoalBurst>();
        hoopSensor.Add<CheckpointDetector>();

        AddCoinDetector(aircraft, isPlayer: true);
        var magnet = Sensor(aircraft, "Magnet", MagnetReach).Add(new CoinAttractor { isPlayer = true });
        magnet.Transform.LocalPosition = Vector3.Forward * MagnetLead;
        return aircraft;
    }

    private static SceneObject BuildRival(Livery livery, int tier)
    {
        float speed = SlowestRival + tier * RivalSpeedStep;
        var rival = new SceneObject("Rival");
        rival.Add<Rigidbody>();
        rival.Add(new RadarMarker { Blip = Blips.Rival, Enabled = false });
        rival.Add(new AIControl
        {
            currentSpeed = speed,
            rotationSpeed = speed * RivalAgilityPerSpeed,
            coinDetector = AddCoinDetector(rival, isPlayer: false),
        });
        var model = AircraftModel.BuildFlying(livery, rival).Transform;
        (model.LocalPosition, model.LocalScale) = (Vector3.Up * (tier - 1) * RivalStacking, new Vector3(RivalScale));
        return rival;
    }

    private static CoinDetector AddCoinDetector(SceneObject flier, bool isPlayer) =>
        Sensor(flier, "Coin detector", CoinReach)
            .Add(new CoinDetector { isPlayer = isPlayer, effectTemplate = Pickups.CoinBurst });

    private static SceneObject Sensor(SceneObject flier, string name, float radius) =>
        new SceneObject(name, flier).Add(new SphereCollider { Radius = radius }).SceneObject;
}
