/*
 * Builds the host, settings and manager that the sound tests share, with helpers to play, listen
 * and reload.
 */
using Vimbrel.Game.Sound;

namespace Vimbrel.Game.Tests.Sound;

/// <summary>An empty scene under a sound manager that lives for the run.</summary>
public abstract class SoundTest : IDisposable
{
    protected static readonly AudioClip Beep = new("Beep", 1);

    /// <summary>
    /// Property initialisers run before this body, so Host and Asset already exist when the manager
    /// is created.
    /// </summary>
    protected SoundTest()
    {
        Manager = new SceneObject("Sound").Add(new SoundManager { settingsAsset = Asset });
        Manager.SceneObject.KeepAcrossLoads();
    }

    /// <summary>
    /// Tests step to 0.05 seconds before an event, then one frame onto it, so they depend on this
    /// frame length.
    /// </summary>
    protected TestHost Host { get; } = new() { FrameSeconds = 0.05f };

    protected SoundManagerSettingsAsset Asset { get; } = new();

    protected SoundManager Manager { get; }

    protected static SoundManagerPlayOptions Plain => SoundManagerPlayOptions.Default;

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        Host.Dispose();
    }

    protected AudioSource Play(SoundManagerPlayOptions options) => Manager.PlaySound(Beep, options)!;

    /// <summary>
    /// One number for each voice being heard, so an empty array means silence.
    /// </summary>
    protected float[] HeardGains() => [.. Host.Runtime.Listen().ToArray().Select(voice => voice.Gain.X)];

    protected void Reload()
    {
        SceneLoader.Load(0);
        Host.Step();
    }
}
