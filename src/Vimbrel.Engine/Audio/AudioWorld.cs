/*
 * Holds the list that sources join and leave as they are enabled and disabled, moves them on by
 * real seconds, and turns the playing ones into voices for a listener.
 */
using System.Runtime.InteropServices;

namespace Vimbrel.Engine.Audio;

/// <summary>The enabled audio sources, and what is to be heard of them.</summary>
internal sealed class AudioWorld
{
    private readonly List<Voice> voices = [];
    private long lastVoiceId;

    public List<AudioSource> Sources { get; } = [];

    public long NewVoiceId() => ++lastVoiceId;

    public void Advance(float realDelta)
    {
        foreach (var source in Sources)
        {
            source.Advance(realDelta);
        }
    }

    public ReadOnlySpan<Voice> Collect(Transform? listener)
    {
        voices.Clear();
        foreach (var source in Sources)
        {
            if (source.IsPlaying)
            {
                Guarded.Call(static s => s.voices.Add(s.source.HeardBy(s.listener)), (voices, source, listener));
            }
        }

        // The span views the reused list itself, so the next call overwrites it.
        return CollectionsMarshal.AsSpan(voices);
    }
}
