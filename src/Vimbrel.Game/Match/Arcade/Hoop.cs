using Vimbrel.Services.Radar;

namespace Vimbrel.Game.Match.Arcade;

public sealed class Hoop : Behaviour
{
    /// <summary>Enabled on the current hoop alone, which is the only one that counts.</summary>
    public RadarMarker navigationMarker = null!;

    /// <summary>In degrees a second, about its forward axis.</summary>
    public float rotationSpeed;

    public bool rotateRight = true;
    public Action? callback;

    public void SetTriggerdCallback(Action? callback) => this.callback = callback;

    protected override void OnUpdate()
    {
        if (rotationSpeed != 0)
        {
            Transform.Rotate(Vector3.Forward, (rotateRight ? -rotationSpeed : rotationSpeed) * Clock.Delta);
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.SceneObject.Tag == Tags.CheckpointDetector && navigationMarker.Enabled)
        {
            callback?.Invoke();
        }
    }
}
