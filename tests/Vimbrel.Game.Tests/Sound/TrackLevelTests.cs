/*
 * Checks how track volumes turn into mixer levels and what is then heard. Volumes are set as
 * linear factors through the manager or the settings asset, the mixer keeps them in decibels under
 * a named parameter, and Level reads that back. HeardGains shows the combined effect of a sound's
 * group and the master.
 */
using static Vimbrel.Game.Sound.SoundManager;
using static Vimbrel.Game.Sound.SoundManager.SoundManagerTracks;

namespace Vimbrel.Game.Tests.Sound;

public sealed class TrackLevelTests : SoundTest
{
    /// <summary>
    /// The level is 20 * log10(volume), so 0.5 gives -6.02 and 2 gives 6.02. Zero and negative
    /// volumes are raised to 0.0001, which is -80 decibels.
    /// </summary>
    [Theory]
    [InlineData(UI, 0, "UIVolume", -80, 0.0001f)]
    [InlineData(Music, 0.5f, "MusicVolume", -6.02f, 0.5f)]
    [InlineData(Sfx, -3, "SfxVolume", -80, 0.0001f)]
    [InlineData(Master, 2, "MasterVolume", 6.02f, 2)]
    public void AVolumeBecomesDecibels(SoundManagerTracks track, float volume, string name, float level, float kept)
    {
        Manager.SetTrackVolume(track, volume);

        Assert.Equal(level, Level(name), 0.01);
        Assert.Equal(kept, Manager.GetTrackVolume(track, mutedVolume: false), 1e-6);
    }

    [Fact]
    public void EachSoundIsHeardThroughItsGroupAndTheMaster()
    {
        foreach (var track in new[] { Sfx, Music, UI, Master, Other })
        {
            Play(Plain with { soundManagerTrack = track });
        }

        // An explicit group overrides the track, so this UI sound follows the music volume: 0.4 *
        // 0.5 = 0.2.
        Play(Plain with { soundManagerTrack = UI, AudioGroup = Asset.MusicAudioMixerGroup });
        Manager.SetVolumeMaster(0.5f);
        Manager.SetVolumeSfx(0.8f);
        Manager.SetVolumeMusic(0.4f);
        Manager.SetVolumeUI(0);
        // Muting Other has no effect, so its sound keeps the master's 0.5.
        Manager.MuteTrack(Other);

        Assert.Equal([0.4f, 0.2f, 0, 0.5f, 0.5f, 0.2f], HeardGains().Select(gain => MathF.Round(gain, 4)));
        Assert.False(Manager.IsMuted(Other));
    }

    [Fact]
    public void UnmutingRestoresTheLevelBeforeTheFirstMute()
    {
        Manager.SetVolumeMusic(0.5f);
        Manager.MuteMusic();
        // The second mute must not store -80 as the level to restore.
        Manager.MuteMusic();
        Assert.True(Manager.IsMuted(Music));
        Assert.Equal(-80, Level("MusicVolume"), 0.01);
        Assert.Equal(-6.02f, Manager.GetTrackVolume(Music, mutedVolume: true), 0.01);

        Manager.UnmuteMusic();
        Assert.False(Manager.IsMuted(Music));
        Assert.Equal(-6.02f, Level("MusicVolume"), 0.01);
    }

    [Fact]
    public void ATrackFadesOnRealTime()
    {
        Clock.Scale = 0;
        Manager.FadeTrack(Music, 2);
        Assert.Equal(-80, Level("MusicVolume"), 0.01);
        Host.StepSeconds(1);
        // The fade is linear in volume, not in decibels: halfway is 0.5, or -6.02, where an even
        // decibel fade would be at -40.
        Assert.Equal(-6.02f, Level("MusicVolume"), 0.01);
        Host.StepSeconds(1.05f);
        Assert.Equal(0, Level("MusicVolume"));
    }

    /// <summary>
    /// A volume of 0.1 is -20 decibels, and a track switched off goes to -80. Without the override
    /// both stay at the mixer's 0.
    /// </summary>
    [Theory]
    [InlineData(true, -20, -80)]
    [InlineData(false, 0, 0)]
    public void SettingsReachTheMixerOnlyIfTheyOverrideIt(bool overrides, float sfx, float ui)
    {
        Asset.Settings.OverrideMixerSettings = overrides;
        (Asset.Settings.SfxVolume, Asset.Settings.UIOn) = (0.1f, false);
        Asset.ApplyTrackVolumes();

        Assert.Equal(sfx, Level("SfxVolume"), 0.01);
        Assert.Equal(ui, Level("UIVolume"));
    }

    private float Level(string parameter) => Asset.TargetAudioMixer.GetLevel(parameter);
}
