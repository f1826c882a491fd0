/*
 * Keeps a driver-side copy for each source object, matched by reference and not by value. Use
 * finds or creates the copy and stamps it with the current frame; EndFrame advances the count and
 * frees what has gone unstamped for too long. Subclasses supply Create and Free.
 */
using System.Runtime.InteropServices;

namespace Vimbrel.Desktop.Drawing;

/// <summary>The driver's copies of things that the game draws: made at first use, freed once they go unused.</summary>
internal abstract class GpuCache<TSource, TCopy>(int framesKept)
    where TSource : class
{
    private readonly Dictionary<TSource, (TCopy Copy, long LastUsed)> entries = new(ReferenceEqualityComparer.Instance);
    private long frame;

    public int Count => entries.Count;

    public void EndFrame()
    {
        frame++;
        foreach (var (source, (copy, lastUsed)) in entries)
        {
            // With framesKept at 3, an entry last used in frame 10 goes when the count reaches 14.
            // Dictionary allows Remove during enumeration.
            if (frame - lastUsed > framesKept)
            {
                Free(copy);
                entries.Remove(source);
            }
        }
    }

    /// <summary>
    /// The reference points into the dictionary's own storage, so it must not be held across
    /// another Use, which may add an entry and move that storage.
    /// </summary>
    protected ref TCopy Use(TSource source)
    {
        ref var entry = ref CollectionsMarshal.GetValueRefOrAddDefault(entries, source, out bool exists);
        if (!exists)
        {
            entry.Copy = Create(source);
        }

        entry.LastUsed = frame;
        return ref entry.Copy;
    }

    protected abstract TCopy Create(TSource source);

    protected abstract void Free(TCopy copy);
}
