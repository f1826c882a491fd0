using Vimbrel.Game.Match.Spawning;

namespace Vimbrel.Game.Match.Fliers;

/// <summary>Makes a rival under each spawn point. Its object must also carry an <see cref="AIStartup"/>.</summary>
public sealed class AISpawner : Behaviour
{
    public int numberOfPlanes = 3;
    public TemplateSpawnerConfig spawnerConfig = null!;
    public List<Transform> spawnPositions = [];
    public List<SceneObject> aiPlanes = [];

    protected override void OnEnable()
    {
        for (int i = 0; i < numberOfPlanes; i++)
        {
            aiPlanes.Add(SceneObject.Spawn(spawnerConfig.GetRandomTemplate(), spawnPositions[i]));
        }

        Get<AIStartup>().AISpawned();
    }
}
