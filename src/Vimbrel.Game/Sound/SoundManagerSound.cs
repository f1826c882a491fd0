namespace Vimbrel.Game.Sound;

/// <summary>What an audio source was last used for. The record may outlive its source.</summary>
/// <param name="ID">The caller's own number, to find the sound by.</param>
/// <param name="Persistent">It is not freed when a scene loads.</param>
public readonly record struct SoundManagerSound(
    int ID, SoundManager.SoundManagerTracks Track, AudioSource Source, bool Persistent);
