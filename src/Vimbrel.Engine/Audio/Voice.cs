namespace Vimbrel.Engine.Audio;

/// <summary>A sound that the host should be playing now.</summary>
/// <param name="Id">The same for as long as the sound runs on without a jump.</param>
/// <param name="Time">Where to begin in the clip, in seconds, if the host is not playing this voice yet.</param>
/// <param name="Gain">Of the left (x) and the right (y) channel.</param>
public readonly record struct Voice(long Id, AudioClip Clip, float Time, float Pitch, bool Loop, Vector2 Gain);
