/*
 * Checks where a source's voice stands in its clip, when Play resumes or starts over, and how loud
 * each ear hears it. Tests step the host in frames of 0.1 second and read voices back through the
 * runtime's Listen. The clip lasts one second, so frame counts turn straight into clip positions.
 */
namespace Vimbrel.Engine.Tests.Audio;

public sealed class AudioSourceTests : IDisposable
{
    private readonly TestHost host = new() { FrameSeconds = 0.1f };
    private readonly AudioSource source = new SceneObject("Source").Add(new AudioSource { Clip = new("Tone", 1) });

    /// <summary>
    /// Listens anew at each read and fails unless exactly one voice is heard.
    /// </summary>
    private Voice Heard => Assert.Single(host.Runtime.Listen().ToArray());

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Position is frames × 0.1 × pitch: six frames at pitch 2 make 1.2, which stops at the end, 1,
    /// or wraps to 0.2 in a loop. A negative pitch begins at the end, so 1.3 seconds backwards in a
    /// loop land on 0.7.
    /// </summary>
    [Theory]
    [InlineData(1, false, 4, 0.4f, true)]
    [InlineData(2, false, 6, 1, false)]
    [InlineData(2, true, 6, 0.2f, true)]
    [InlineData(-1, false, 3, 0.7f, true)]
    [InlineData(-1, false, 11, 0, false)]
    [InlineData(-1, true, 13, 0.7f, true)]
    public void PositionFollowsPitchAndLoop(float pitch, bool loop, int frames, float time, bool playing)
    {
        (source.Pitch, source.Loop) = (pitch, loop);
        source.Play();
        host.Step(frames);

        Assert.Equal(time, source.Time, 1e-4);
        Assert.Equal(playing ? 1 : 0, host.Runtime.Listen().Length);
    }

    [Fact]
    public void PlaysThroughAPauseButNotThroughASuspension()
    {
        Clock.Scale = 0;
        host.Step(2);
        host.Runtime.Suspension.BeginTakeover(_ => { });
        host.Step(5);
        Assert.True(host.Runtime.Listen().IsEmpty);

        host.Runtime.Suspension.EndTakeover();
        // The two frames at clock scale 0 count; the five during the takeover do not.
        Assert.Equal(0.2f, Heard.Time, 1e-4);
    }

    [Fact]
    public void PlayResumesAfterAPauseOrASeekAndOtherwiseStartsANewVoice()
    {
        host.Step(3);
        source.Pause();
        host.Step(3);
        source.Play();
        Assert.Equal(0.3f, Heard.Time, 1e-4);

        source.Time = 0.6f;
        source.Play();
        var sought = Heard;
        host.Step();
        Assert.Equal((0.6f, sought.Id), (sought.Time, Heard.Id));

        // The Play before this one used up the seek, so this one starts over with a new voice.
        source.Play();
        Assert.Equal(0, Heard.Time);
        Assert.NotEqual(sought.Id, Heard.Id);

        source.SceneObject.SetActive(false);
        source.Play();
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void GainIsVolumeTimesPanTimesEveryGroupOnTheWay()
    {
        var mixer = new AudioMixer();
        source.Output = mixer.AddGroup("Music", mixer.AddGroup("Master"));
        (source.Volume, source.Pan) = (0.5f, 0.5f);
        // A level of -20 dB is a factor of 0.1, so left is 0.5 × 0.5 × 0.1 = 0.025, while right
        // loses nothing to the pan.
        mixer.SetLevel("Master", -20);
        Assert.Equal(0.025f, Heard.Gain.X, 1e-5);
        Assert.Equal(0.05f, Heard.Gain.Y, 1e-5);

        source.Mute = true;
        Assert.Equal(Vector2.Zero, Heard.Gain);

        source.Mute = false;
        mixer.SetLevel("Music", AudioMixer.SilentLevel);
        Assert.Equal(Vector2.Zero, Heard.Gain);
    }

    /// <summary>
    /// Logarithmic at 40 gives 10 / 40 = 0.25; linear at 60 gives (110 - 60) / 100 = 0.5. Beyond
    /// the maximum, a blend of 0.5 keeps half the volume, and the half-strength pan halves the left
    /// ear again.
    /// </summary>
    [Theory]
    [InlineData(AudioRolloff.Logarithmic, 1, 0, 5, 1, 1)]
    [InlineData(AudioRolloff.Logarithmic, 1, 0, 40, 0.25f, 0.25f)]
    [InlineData(AudioRolloff.Linear, 1, -60, 0, 0.5f, 0)]
    [InlineData(AudioRolloff.Linear, 1, 0, 200, 0, 0)]
    [InlineData(AudioRolloff.Linear, 0.5f, 200, 0, 0.25f, 0.5f)]
    public void APlacedSoundFadesAndPansFromTheCamera(
        AudioRolloff rolloff, float blend, float x, float z, float left, float right)
    {
        var camera = new SceneObject("Camera").Add<Camera>();
        camera.Transform.Position = new Vector3(0, 300, 0);
        source.Transform.Position = new Vector3(x, 300, z);
        (source.Rolloff, source.SpatialBlend, source.MinDistance, source.MaxDistance) = (rolloff, blend, 10, 110);

        Assert.Equal(left, Heard.Gain.X, 1e-4);
        Assert.Equal(right, Heard.Gain.Y, 1e-4);
    }
}
