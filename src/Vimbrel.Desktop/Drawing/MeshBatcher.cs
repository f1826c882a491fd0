/*
 * Turns a view's mesh draws into a sorted instance list and the batches that index into it.
 * Arrange gives each draw a pass and a kind, ranks the draws, sorts them and lets Gather merge
 * neighbours of one kind. The lists are reused, so the spans from Instances and Batches hold only
 * until the next Arrange.
 */
using System.Runtime.InteropServices;

namespace Vimbrel.Desktop.Drawing;

/// <summary>
/// Puts a camera's meshes in drawing order. What is opaque goes first and from near to far, so that hidden pixels are
/// never shaded; then the sky, where nothing covers it; then what is blended, from far to near.
/// </summary>
internal sealed class MeshBatcher
{
    private readonly Dictionary<MeshBatch, int> kindIndices = [];
    private readonly List<(MeshBatch Batch, float Nearest)> kinds = [];
    private readonly List<Place> order = [];
    private readonly List<MeshInstance> instances = [];
    private readonly List<MeshBatch> batches = [];

    /// <summary>
    /// The order of the values is the drawing order, because Place compares passes by subtraction.
    /// </summary>
    private enum Pass
    {
        Opaque,
        Sky,
        BlendedSky,
        Blended,
    }

    public ReadOnlySpan<MeshInstance> Instances => CollectionsMarshal.AsSpan(instances);

    public ReadOnlySpan<MeshBatch> Batches => CollectionsMarshal.AsSpan(batches);

    public void Arrange(ReadOnlySpan<MeshDraw> draws)
    {
        kindIndices.Clear();
        kinds.Clear();
        order.Clear();
        for (int i = 0; i < draws.Length; i++)
        {
            order.Add(new Place(PassOf(draws[i].Material), 0, KindOf(draws[i]), draws[i].Distance, i));
        }

        // Ranking needs a second pass, since a kind's nearest distance is known only once all
        // draws have been seen.
        var places = CollectionsMarshal.AsSpan(order);
        foreach (ref var place in places)
        {
            // Opaque draws of one kind at distances 5 and 2 both rank 2, so they stay together and
            // can share a batch. Blended ones rank -5 and -2, which puts the far one first. Sky
            // keeps the order of submission.
            place.Rank = place.Pass switch
            {
                Pass.Opaque => kinds[place.Kind].Nearest,
                Pass.Blended => -place.Distance,
                _ => place.Index,
            };
        }

        places.Sort();
        Gather(draws, places);
    }

    private static Pass PassOf(Material material) => (material.Shading, material.Blending) switch
    {
        (Shading.Sky, Blending.Opaque) => Pass.Sky,
        (Shading.Sky, _) => Pass.BlendedSky,
        (_, Blending.Opaque) => Pass.Opaque,
        _ => Pass.Blended,
    };

    private int KindOf(in MeshDraw draw)
    {
        // First and Count stay zero here so that they do not affect equality when the batch serves
        // as a key. A negative determinant means the transform mirrors the mesh.
        var batch = new MeshBatch(draw.Mesh, draw.Material, draw.LocalToWorld.GetDeterminant() < 0, 0, 0);
        ref int index = ref CollectionsMarshal.GetValueRefOrAddDefault(kindIndices, batch, out bool known);
        if (known)
        {
            kinds[index] = (batch, MathF.Min(kinds[index].Nearest, draw.Distance));
        }
        else
        {
            index = kinds.Count;
            kinds.Add((batch, draw.Distance));
        }

        return index;
    }

    private void Gather(ReadOnlySpan<MeshDraw> draws, ReadOnlySpan<Place> places)
    {
        instances.Clear();
        batches.Clear();
        for (int i = 0, first = 0; i < places.Length; i++)
        {
            instances.Add(MeshInstance.Of(draws[places[i].Index]));
            // A run ends at the last place or where the kind changes: kinds 0, 0, 1 give batches
            // with First 0, Count 2 and First 2, Count 1. A blended kind can come up in several
            // batches when others lie between its copies.
            if (i + 1 == places.Length || places[i + 1].Kind != places[i].Kind)
            {
                batches.Add(kinds[places[i].Kind].Batch with { First = first, Count = i + 1 - first });
                first = i + 1;
            }
        }
    }

    private record struct Place(Pass Pass, float Rank, int Kind, float Distance, int Index) : IComparable<Place>
    {
        /// <summary>
        /// Kind precedes Distance so that kinds of equal rank do not interleave. Index settles the
        /// remaining ties, as the sort is not stable.
        /// </summary>
        public readonly int CompareTo(Place other) =>
            Pass != other.Pass ? Pass - other.Pass
            : Rank != other.Rank ? Rank.CompareTo(other.Rank)
            : Kind != other.Kind ? Kind - other.Kind
            : Distance != other.Distance ? Distance.CompareTo(other.Distance)
            : Index - other.Index;
    }
}
