/*
 * Controls sounds that PlaySound has entered in _sounds. Sources picks the live ones that pass a
 * test, and the methods for a track or for all sounds apply the single-source methods to that
 * list. Fades and mutes run as routines: Ramp moves a volume frame by frame, for tracks as well as
 * single sources, and MuteAfter sets mute flags, after a delay if one is given. The solo methods
 * combine these: mute the others, unmute the soloist, and if asked undo the mute later.
 */
using Vimbrel.Toolkit.Core;

namespace Vimbrel.Game.Sound;

// What can be done to sounds once they have been started: to one, to a track's, or to all.
public partial class SoundManager
{
    public virtual void PauseSound(AudioSource source) => source.Pause();

    /// <summary>
    /// Calls Play, so PlayTrack and PlayAllSounds reach every listed live source, and not only
    /// those that were paused.
    /// </summary>
    public virtual void ResumeSound(AudioSource source) => source.Play();

    public virtual void StopSound(AudioSource source) => source.Stop();

    /// <summary>Returns a pooled source to the pool. Any other is destroyed with its whole object.</summary>
    public virtual void FreeSound(AudioSource source)
    {
        source.Stop();
        if (!_pool.FreeSound(source))
        {
            source.SceneObject.Destroy();
        }
    }

    public virtual void PauseTrack(SoundManagerTracks track) => SourcesOn(track).ForEach(PauseSound);

    public virtual void PlayTrack(SoundManagerTracks track) => SourcesOn(track).ForEach(ResumeSound);

    public virtual void StopTrack(SoundManagerTracks track) => SourcesOn(track).ForEach(StopSound);

    /// <summary>
    /// The list also holds sounds that have ended, so each source is asked whether it is playing.
    /// </summary>
    public virtual bool HasSoundsPlaying(SoundManagerTracks track) =>
        SourcesOn(track).Exists(source => source.IsPlaying);

    /// <summary>Stops the track's sources and deactivates their objects, pooled or not.</summary>
    public virtual void FreeTrack(SoundManagerTracks track)
    {
        foreach (var source in SourcesOn(track))
        {
            source.Stop();
            source.SceneObject.SetActive(false);
        }
    }

    public virtual void PauseAllSounds() => AllSources().ForEach(PauseSound);

    public virtual void PlayAllSounds() => AllSources().ForEach(ResumeSound);

    public virtual void StopAllSounds() => AllSources().ForEach(StopSound);

    public virtual void FreeAllSounds() => AllSources().ForEach(FreeSound);

    /// <summary>
    /// Goes by the flag given when the source last started a sound, not by the object that holds
    /// it.
    /// </summary>
    public virtual void FreeAllSoundsButPersistent() => Sources(sound => !sound.Persistent).ForEach(FreeSound);

    public virtual void FreeAllLoopingSounds() => Sources(sound => sound.Source.Loop).ForEach(FreeSound);

    /// <summary>
    /// Several sounds may share an ID, and the first in the list wins. PlaySound uses 0 by default,
    /// so a search for 0 finds sounds that were given no ID.
    /// </summary>
    public virtual AudioSource? FindByID(int ID) => Sources(sound => sound.ID == ID).FirstOrDefault();

    /// <summary>
    /// An entry outlives its sound, so the source found may have finished playing.
    /// </summary>
    public virtual AudioSource? FindByClip(AudioClip clip) =>
        Sources(sound => sound.Source.Clip == clip).FirstOrDefault();

    /// <summary>Fades in real time, so also while the game is paused.</summary>
    public virtual void FadeSound(AudioSource source, float duration, float initialVolume, float finalVolume) =>
        StartRoutine(FadeRoutine(source, duration, initialVolume, finalVolume));

    public virtual void MuteSoundsOnTrack(SoundManagerTracks track, bool mute, float delay = 0) =>
        StartRoutine(MuteSoundsOnTrackRoutine(track, mute, delay));

    public virtual void MuteAllSounds(bool mute = true) => StartRoutine(MuteAllSoundsRoutine(0, mute));

    protected virtual IEnumerator<Wait> FadeRoutine(
        AudioSource source, float duration, float initialVolume, float finalVolume) =>
        Ramp(duration, initialVolume, finalVolume, volume => source.Volume = volume);

    protected virtual IEnumerator<Wait> MuteSoundsOnTrackRoutine(SoundManagerTracks track, bool mute, float delay) =>
        MuteAfter(delay, mute, () => SourcesOn(track));

    protected virtual IEnumerator<Wait> MuteAllSoundsRoutine(float delay, bool mute = true) =>
        MuteAfter(delay, mute, AllSources);

    private static IEnumerator<Wait> Ramp(float duration, float from, float to, Action<float> setVolume)
    {
        // A fade from 0 to 0.8 over 2 seconds is at 0.4 after 1 second. A duration of 0 or less
        // skips the loop, which also avoids a division by zero, and goes straight to the end
        // value.
        for (float elapsed = 0; elapsed < duration; elapsed += Clock.RealDelta)
        {
            setVolume(MathX.ReMap(elapsed, 0, duration, from, to));
            yield return Wait.Frame;
        }

        // Frames seldom land exactly on the duration, so the end value is set on its own.
        setVolume(to);
    }

    private static IEnumerator<Wait> MuteAfter(float delay, bool mute, Func<List<AudioSource>> sources)
    {
        if (delay > 0)
        {
            yield return Wait.Seconds(delay);
        }

        // The list is fetched only now, so sounds that started during the delay are included and
        // those destroyed meanwhile are not.
        sources().ForEach(source => source.Mute = mute);
    }

    private void SoloOnTrack(AudioSource soloist, SoundManagerTracks track, bool undoAtEnd)
    {
        MuteSoundsOnTrack(track, true);
        // A reused source may be in the list from an earlier sound and be muted with the rest, so
        // this must follow the mute.
        soloist.Mute = false;
        if (undoAtEnd)
        {
            // Lifts the mute from every sound then on the track, including any that was muted for
            // another reason. Needs a clip on the soloist, which PlaySound has set by now.
            MuteSoundsOnTrack(track, false, soloist.Clip!.Length);
        }
    }

    private void SoloOverAll(AudioSource soloist, float playbackTime, bool undoAtEnd)
    {
        MuteAllSounds();
        soloist.Mute = false;
        if (undoAtEnd)
        {
            // Waits for what is left to play: a clip of 5 seconds started at 2 gives 3. With
            // nothing left, the mute is lifted without a wait.
            StartRoutine(MuteAllSoundsRoutine(soloist.Clip!.Length - playbackTime, false));
        }
    }

    private List<AudioSource> AllSources() => Sources(_ => true);

    private List<AudioSource> SourcesOn(SoundManagerTracks track) => Sources(sound => sound.Track == track);

    /// <summary>
    /// Liveness is tested first, so the test never reads a destroyed source. The result is a new
    /// list, so callers can free or destroy sources while they walk it.
    /// </summary>
    private List<AudioSource> Sources(Func<SoundManagerSound, bool> chosen) =>
        [.. _sounds.Where(sound => sound.Source.IsAlive() && chosen(sound)).Select(sound => sound.Source)];
}
