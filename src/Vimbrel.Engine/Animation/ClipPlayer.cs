namespace Vimbrel.Engine.Animation;

/// <summary>Plays one clip on its object, from the start each time it is enabled.</summary>
public sealed class ClipPlayer(AnimationClip clip) : Behaviour
{
    private float time;

    protected override void OnEnable() => time = 0;

    protected override void OnUpdate() => clip.Play(SceneObject, time, time += Clock.Delta, weight: 1);
}
