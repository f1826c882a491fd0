/*
 * Exercises the life of a played sound: options reach its source, the source comes from a pool or
 * a temporary object, and it goes back or is destroyed when the clip ends, the scene loads or a
 * caller frees it. Later tests cover tracks, fades and solos. Sounds start through Play with a
 * variation of Plain, time moves through Host in 0.05-second frames, and results are read from the
 * source or from HeardGains.
 */
using Vimbrel.Game.Sound;
using static Vimbrel.Game.Sound.SoundManager.SoundManagerTracks;

namespace Vimbrel.Game.Tests.Sound;

public sealed class PlaybackTests : SoundTest
{
    [Fact]
    public void OptionsReachTheSource()
    {
        // The values all differ, so an option copied to the wrong property shows up.
        var source = Play(Plain with
        {
            Location = Vector3.One, Volume = 0.1f, Pitch = 0.2f, PlaybackTime = 0.3f, PanStereo = 0.4f,
            SpatialBlend = 0.5f, Spread = 6, MinDistance = 7, MaxDistance = 8, ID = 9,
        });

        Assert.Equal(
            [1, 0.1f, 0.2f, 0.3f, 0.4f, 0.5f, 6, 7, 8],
            [
                source.Transform.Position.X, source.Volume, source.Pitch, source.Time, source.Pan,
                source.SpatialBlend, source.Spread, source.MinDistance, source.MaxDistance,
            ]);
        Assert.Same(source, Manager.FindByID(9));
        Assert.Null(Manager.PlaySound(null, Plain));
    }

    [Fact]
    public void ThePoolGrowsOnlyWhenAllAreBusy()
    {
        // ToList forces the eleven plays to happen here, in order. The pool starts with ten
        // sources, so the last play must add AudioSourcePool_10.
        var names = Enumerable.Range(0, 11).Select(_ => Play(Plain).Name).ToList();
        Assert.Equal(Enumerable.Range(0, 11).Select(i => $"AudioSourcePool_{i}"), names);

        // The one-second beeps are over, so the first source is free again and no twelfth is made.
        Host.StepSeconds(1);
        Assert.Equal("AudioSourcePool_0", Play(Plain).Name);
        Assert.Single(HeardGains());
    }

    /// <summary>
    /// The time is the clip's one second divided by the size of the pitch: 1 / 2 = 0.5, and -1
    /// still gives 1. Null marks sounds that do not end by themselves, at pitch 0 or when looping,
    /// and these are watched for five seconds.
    /// </summary>
    [Theory]
    [InlineData(2, false, 0.5f)]
    [InlineData(-1, false, 1f)]
    [InlineData(0, false, null)]
    [InlineData(1, true, null)]
    public void AOneShotGoesBackAfterItsLengthAtItsPitch(float pitch, bool loop, float? seconds)
    {
        var source = Play(Plain with { Pitch = pitch, Loop = loop });
        Host.StepSeconds((seconds ?? 5) - 0.05f);
        Assert.True(source.IsPlaying);

        // This frame reaches the expected end, where an inactive object means that the source is
        // back in the pool.
        Host.Step();
        Assert.Equal(seconds is null, source.SceneObject.IsActive);
    }

    [Fact]
    public void AnOldTimerSparesASourceTakenForAnotherClip()
    {
        var first = Play(Plain);
        // The timer of the first one-second beep would run out during the five-second clip that
        // now uses the same source, and must not stop it.
        Manager.FreeSound(first);
        Assert.Same(first, Manager.PlaySound(new AudioClip("Long", 5), Plain));

        Host.StepSeconds(2);
        Assert.True(first.IsPlaying);
        Assert.Null(Manager.FindByClip(Beep));
    }

    [Fact]
    public void ASoundThatMustPlayOutGoesBackOnceItHasEndedOrWasStopped()
    {
        var patient = Plain with { DoNotAutoRecycleIfNotDonePlaying = true };
        var (resumed, stopped) = (Play(patient), Play(patient));
        // Both are paused at the very start, so the two seconds that pass use up none of the clip.
        Manager.PauseAllSounds();
        Host.StepSeconds(2);
        Manager.ResumeSound(resumed);
        Manager.StopSound(stopped);

        // The stopped sound goes back within this half second. The resumed one has played only 0.5
        // of its second and needs the next 0.6 to finish.
        Host.StepSeconds(0.5f);
        Assert.Equal((true, false), (resumed.SceneObject.IsActive, stopped.SceneObject.IsActive));
        Host.StepSeconds(0.6f);
        Assert.False(resumed.SceneObject.IsActive);
    }

    [Fact]
    public void AnExhaustedPoolFallsBackOnTemporaryObjects()
    {
        // The ten plays below take the whole pool, so the next two sounds get objects of their
        // own, which are destroyed after use instead of being returned.
        Manager.PoolCanExpand = false;
        for (int i = 0; i < 10; i++)
        {
            Play(Plain);
        }

        var (once, looping) = (Play(Plain), Play(Plain with { Loop = true, Persistent = true }));
        Assert.Equal("KxAudio_Beep", once.Name);
        Host.StepSeconds(1);
        Assert.False(once.IsAlive());

        Reload();
        Assert.True(looping.IsPlaying);
        Manager.FreeAllLoopingSounds();
        Host.Step();
        Assert.False(looping.IsAlive());
    }

    [Fact]
    public void ASceneLoadFreesAllButPersistentSoundsGoingByTheLatestPlay()
    {
        var own = new SceneObject("Own").Add<AudioSource>();
        own.SceneObject.KeepAcrossLoads();
        // The second play on the same source replaces both the ID and the persistence of the
        // first. The load therefore destroys own, although its object was kept across loads.
        Play(Plain with { RecycleAudioSource = own, ID = 1, Persistent = true });
        Play(Plain with { RecycleAudioSource = own, ID = 2 });
        Assert.Null(Manager.FindByID(1));
        var (passing, lasting) = (Play(Plain), Play(Plain with { Persistent = true }));

        Reload();
        Assert.Equal((false, false, true), (own.IsAlive(), passing.SceneObject.IsActive, lasting.IsPlaying));
        Assert.Null(Manager.FindByID(2));
    }

    [Fact]
    public void SceneMusicLoopsOnItsTrackUntilTheNextLoad()
    {
        new SceneObject("Music").Add(new AddMusic { musicClip = Beep });
        // Three times the clip's length, so the music is heard only if it loops.
        Host.StepSeconds(3);
        Assert.True(Manager.HasSoundsPlaying(Music));

        Reload();
        Assert.Empty(HeardGains());
    }

    [Fact]
    public void TrackOperationsTouchOnlyTheirTrack()
    {
        var (effect, music) = (Play(Plain), Play(Plain with { soundManagerTrack = Music }));
        Host.StepSeconds(0.5f);
        Manager.PauseTrack(Music);
        Assert.Equal((true, false), (Manager.HasSoundsPlaying(Sfx), Manager.HasSoundsPlaying(Music)));

        Manager.PlayTrack(Music);
        Manager.FreeTrack(Sfx);
        // The music continues from the 0.5 seconds where it was paused, not from the start.
        Assert.Equal(0.5f, Assert.Single(Host.Runtime.Listen().ToArray()).Time, 1e-4);
        Assert.Equal((false, true), (effect.SceneObject.IsActive, music.IsPlaying));
    }

    [Fact]
    public void AFadeRunsOnRealTime()
    {
        // With game time stopped, only real time can move the fade: halfway through two seconds
        // the volume is half of 0.8.
        Clock.Scale = 0;
        var source = Play(Plain with { Loop = true, Fade = true, FadeDuration = 2, Volume = 0.8f });
        Assert.Equal(0, source.Volume);
        Host.StepSeconds(1);
        Assert.Equal(0.4f, source.Volume, 1e-4);
        Host.StepSeconds(1.05f);
        Assert.Equal(0.8f, source.Volume);

        // Takes effect at once, with no frame in between.
        Manager.FadeSound(source, 0, 1, 0.25f);
        Assert.Equal(0.25f, source.Volume);
    }

    /// <summary>
    /// When both solo options are set, the single-track one wins and music stays at 1. That solo
    /// lasts the clip's full second despite starting at 0.25, while the all-tracks solo lasts the
    /// remaining 1 - 0.25 = 0.75.
    /// </summary>
    [Theory]
    [InlineData(false, 1, 0.25f, 1, 1)]
    [InlineData(true, 1, 0.25f, 0, 0.75f)]
    [InlineData(true, -1, 0, 0, 1)]
    public void ASoloMutesTheOthersUntilItEnds(bool allTracks, float pitch, float from, float musicGain, float seconds)
    {
        Play(Plain with { Loop = true });
        Play(Plain with { Loop = true, soundManagerTrack = Music });
        Play(Plain with
        {
            Loop = true, SoloSingleTrack = !allTracks, SoloAllTracks = true, AutoUnSoloOnEnd = true,
            Pitch = pitch, PlaybackTime = from,
        });

        Host.StepSeconds(seconds - 0.05f);
        Assert.Equal([0, musicGain, 1], HeardGains());
        // The solo sound loops, so it is still heard after its solo has ended and the others have
        // returned.
        Host.Step();
        Assert.Equal([1, 1, 1], HeardGains());
    }
}
