using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Vimbrel.Engine.Rendering;

/// <summary>
/// A copy of the last picture that the window was given, so that the host need not draw the same picture again.
/// Textures change in place, so their versions are kept too.
/// </summary>
public sealed class ShownPicture
{
    private CameraView[] views = [];
    private MeshDraw[] meshes = [];
    private UiVertex[] uiVertices = [];
    private UiBatch[] uiBatches = [];
    private int viewCount;
    private int meshCount;
    private int vertexCount;
    private int batchCount;
    private Vector2 size;
    private float time;
    private long textureVersions;
    private bool isKept;

    /// <summary>Whether this picture would look just like the one that was shown.</summary>
    public bool Matches(DrawList picture) =>
        isKept
        && picture.Size == size
        && Same(views, viewCount, picture.Views)
        && Same(meshes, meshCount, picture.Meshes)
        && Same(uiBatches, batchCount, picture.UiBatches)
        && MemoryMarshal.AsBytes(uiVertices.AsSpan(0, vertexCount))
            .SequenceEqual(MemoryMarshal.AsBytes(CollectionsMarshal.AsSpan(picture.UiVertices)))
        && TextureVersions(picture) == textureVersions
        && (picture.Time == time || !MovesByItself(picture));

    public void Remember(DrawList picture)
    {
        (size, time, textureVersions, isKept) = (picture.Size, picture.Time, TextureVersions(picture), true);
        viewCount = Keep(ref views, picture.Views);
        meshCount = Keep(ref meshes, picture.Meshes);
        vertexCount = Keep(ref uiVertices, picture.UiVertices);
        batchCount = Keep(ref uiBatches, picture.UiBatches);
    }

    /// <summary>For when the window has lost its picture, or shows another one.</summary>
    public void Forget() => isKept = false;

    private static bool Same<T>(T[] kept, int count, List<T> now)
        where T : IEquatable<T> =>
        kept.AsSpan(0, count).SequenceEqual(CollectionsMarshal.AsSpan(now));

    private static int Keep<T>(ref T[] kept, List<T> now)
    {
        if (kept.Length < now.Count)
        {
            kept = new T[Math.Max(now.Count, kept.Length * 2)];
        }

        now.CopyTo(kept);
        if (RuntimeHelpers.IsReferenceOrContainsReferences<T>())
        {
            // What is no longer drawn should not be kept alive.
            Array.Clear(kept, now.Count, kept.Length - now.Count);
        }

        return now.Count;
    }

    /// <summary>Versions only rise, so while the textures are the same ones, an equal sum means no change.</summary>
    private static long TextureVersions(DrawList picture)
    {
        long sum = 0;
        foreach (ref readonly var draw in CollectionsMarshal.AsSpan(picture.Meshes))
        {
            sum += draw.Material.Texture?.Version ?? 0;
        }

        foreach (ref readonly var batch in CollectionsMarshal.AsSpan(picture.UiBatches))
        {
            sum += batch.Texture?.Version ?? 0;
        }

        return sum;
    }

    private static bool MovesByItself(DrawList picture)
    {
        foreach (ref readonly var draw in CollectionsMarshal.AsSpan(picture.Meshes))
        {
            if (draw.Material.Shading == Shading.Water)
            {
                return true;
            }
        }

        return false;
    }
}
