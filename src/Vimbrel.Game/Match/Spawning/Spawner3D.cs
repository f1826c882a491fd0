/*
 * SpawnOne picks a template and a random point in the box, and counts what it makes in
 * currentObjectCount. With spawnOnStart, OnStart calls it maxObjects times in a row; otherwise
 * OnUpdate calls it once per spawnInterval until the count reaches maxObjects.
 */
namespace Vimbrel.Game.Match.Spawning;

/// <summary>Scatters objects through a box, all at once or one at a time. What disappears is not replaced.</summary>
public sealed class Spawner3D : Behaviour
{
    public BoxCollider? boxCollider;
    public Transform? spawnParent;
    public Template? objectToSpawn;

    /// <summary>Takes precedence over <see cref="objectToSpawn"/>.</summary>
    public TemplateSpawnerConfig? config;

    /// <summary>How many it makes in its whole life.</summary>
    public int maxObjects = 10;

    public float spawnInterval = 2;
    public bool spawnOnStart = true;

    private int currentObjectCount;
    private float spawnTimer;

    protected override void OnStart()
    {
        if (config is null && objectToSpawn is null)
        {
            Log.Error("TemplateSpawnerConfig is not assigned.", this);
        }
        else if (spawnOnStart)
        {
            SpawnObjects();
        }
    }

    protected override void OnUpdate()
    {
        if (currentObjectCount >= maxObjects)
        {
            return;
        }

        spawnTimer += Clock.Delta;
        if (spawnTimer >= spawnInterval)
        {
            // Zeroed rather than reduced by the interval, so a long frame still makes one object
            // and the surplus time is dropped.
            spawnTimer = 0;
            SpawnOne();
        }
    }

    private void SpawnObjects()
    {
        for (int i = 0; i < maxObjects; i++)
        {
            SpawnOne();
        }
    }

    private void SpawnOne()
    {
        if (config is not null)
        {
            objectToSpawn = config.GetRandomTemplate();
        }

        if (objectToSpawn is null || !boxCollider.IsAlive())
        {
            // A failed attempt is not counted, so OnUpdate tries again after the next interval.
            Log.Warning("ObjectToSpawn or BoxCollider is not set.", this);
            return;
        }

        // Runs from -0.5 to 0.5 on each axis. With a center of 2 and a size of 10, a draw of 0.75
        // gives 2 + 10 * 0.25 = 4.5 in the box's own space.
        var fraction = new Vector3(Rng.Value, Rng.Value, Rng.Value) - new Vector3(0.5f);
        var point = boxCollider.Transform.TransformPoint(boxCollider.Center + boxCollider.Size * fraction);
        SceneObject.Spawn(objectToSpawn, point, Quaternion.Identity, spawnParent);
        currentObjectCount++;
    }
}
