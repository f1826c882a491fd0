/*
 * Spawns a chime at a distance from a camera and reads the gain of the one voice that the runtime
 * then plays.
 */
using Vimbrel.Content.Sounds;
using Vimbrel.Game.Sound;

namespace Vimbrel.Content.Tests.Sounds;

public sealed class ChimeTests
{
    [Theory]
    [InlineData(15, 1, 1, 1)]
    [InlineData(80, 1, 0.05f, 0.3f)]
    [InlineData(200, 1, 0, 0)]
    [InlineData(15, 0, 0, 0)]
    public void APickupFadesWithDistanceAndObeysTheSoundSwitch(float distance, float sound, float least, float most)
    {
        using var host = new TestHost(GameSound.CreateRunObjects);
        new SceneObject("Camera").Add<Camera>();
        SoundManager.Instance.SetVolumeUI(sound);

        var effect = new Template("Pickup", () => GameSound.AddChime(new SceneObject("Sparks")));
        SceneObject.Spawn(effect, Vector3.UnitZ * distance, Quaternion.Identity);

        // A chime out of range or switched off must still be listed as a voice, with a gain of 0.
        Assert.InRange(Assert.Single(host.Runtime.Listen().ToArray()).Gain.X, least, most);
    }
}
