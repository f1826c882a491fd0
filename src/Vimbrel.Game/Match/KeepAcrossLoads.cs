namespace Vimbrel.Game.Match;

/// <summary>Lets its object live through scene loads.</summary>
public sealed class KeepAcrossLoads : Behaviour
{
    protected override void OnCreate()
    {
        SceneObject.KeepAcrossLoads();
        Log.Info($"\"{Name}\" was set to survive scene loads.", SceneObject);
    }
}
