namespace Vimbrel.Game.Sound;

/// <summary>Audio sources for reuse, each on an object of its own: free while inactive, taken while active.</summary>
public class SoundManagerAudioPool
{
    private readonly List<AudioSource> _pool = [];

    /// <summary>Makes the pool anew with so many free sources, unless it holds that many already.</summary>
    public virtual void FillAudioSourcePool(int poolSize, Transform parent)
    {
        if (_pool.Count >= poolSize)
        {
            return;
        }

        _pool.ForEach(source => source.SceneObject.Destroy());
        _pool.Clear();
        while (_pool.Count < poolSize)
        {
            Grow(parent).SceneObject.SetActive(false);
        }
    }

    /// <summary>Frees the source after so much game time, unless it has been taken for another clip by then.</summary>
    public virtual IEnumerator<Wait> AutoDisableAudioSource(
        float duration, AudioSource source, AudioClip clip, bool doNotAutoRecycleIfNotDonePlaying)
    {
        yield return Wait.Seconds(duration);
        while (doNotAutoRecycleIfNotDonePlaying && source.Clip == clip && (source.IsPlaying || source.IsPaused))
        {
            yield return Wait.Frame;
        }

        if (source.Clip == clip)
        {
            source.SceneObject.SetActive(false);
        }
    }

    /// <summary>Takes a source, or returns null when all are busy and the pool may not grow.</summary>
    public virtual AudioSource? GetAvailableAudioSource(bool poolCanExpand, Transform parent)
    {
        var free = _pool.Find(static source => !source.SceneObject.IsActive);
        free?.SceneObject.SetActive(true);
        return free ?? (poolCanExpand ? Grow(parent) : null);
    }

    /// <summary>Stops the source and takes it back; false when it is not one of the pool's.</summary>
    public virtual bool FreeSound(AudioSource sourceToStop)
    {
        if (!_pool.Contains(sourceToStop))
        {
            return false;
        }

        sourceToStop.Stop();
        sourceToStop.SceneObject.SetActive(false);
        return true;
    }

    private AudioSource Grow(Transform parent)
    {
        var source = new AudioSource { PlayOnEnable = false };
        _pool.Add(new SceneObject($"AudioSourcePool_{_pool.Count}", parent).Add(source));
        return source;
    }
}
