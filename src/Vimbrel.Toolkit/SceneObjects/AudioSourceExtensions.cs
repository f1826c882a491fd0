namespace Vimbrel.Toolkit.SceneObjects;

public static class AudioSourceExtensions
{
    /// <summary>Returns the clip that it plays; null when there are none to choose from.</summary>
    public static AudioClip? PlayRandom(this AudioSource audioSource, AudioClip[]? audioClips)
    {
        if (audioClips is null or [])
        {
            return null;
        }

        audioSource.Clip = audioClips[Rng.Range(0, audioClips.Length)];
        audioSource.Play();
        return audioSource.Clip;
    }

    /// <summary>Back to the settings of a new source, except for its output and how it fades with distance.</summary>
    public static void Reset(this AudioSource audioSource)
    {
        audioSource.Clip = null;
        audioSource.Mute = false;
        audioSource.PlayOnEnable = true;
        audioSource.Loop = false;
        audioSource.Priority = 128;
        audioSource.Volume = 1;
        audioSource.Pitch = 1;
        audioSource.Pan = 0;
        audioSource.SpatialBlend = 0;
        audioSource.ReverbZoneMix = 1;
        audioSource.DopplerLevel = 1;
        audioSource.Spread = 0;
        audioSource.MaxDistance = 500;
    }
}
