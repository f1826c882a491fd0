namespace Vimbrel.Engine.Rendering;

/// <summary>Collects coloured shapes into one mesh. Each shape is put where <see cref="Placement"/> says.</summary>
public sealed partial class MeshBuilder
{
    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];

    /// <summary>It may mirror: faces still look outwards.</summary>
    public Matrix4x4 Placement { get; set; } = Matrix4x4.Identity;

    /// <summary>Whether tubes and what is made of them are shaded as curves instead of facets.</summary>
    public bool IsSmooth { get; set; }

    private bool IsMirrored => Placement.GetDeterminant() < 0;

    public Mesh Build() => new([.. vertices], [.. indices]);

    /// <summary>
    /// For a faceted material only. A triangle then needs no vertex of its own but the last, so the mesh has about
    /// half as many, which is what counts without a GPU.
    /// </summary>
    public Mesh BuildFaceted()
    {
        var kept = new List<Vertex>();
        var keptAt = new Dictionary<Vector3, int>();
        int[] keptAs = new int[vertices.Count];
        Array.Fill(keptAs, -1);
        int[] corners = new int[indices.Count];
        for (int i = 0; i < corners.Length; i += 3)
        {
            // The triangles of one face all begin at the same vertex, so that is the one to move to the end.
            corners[i + 2] = keptAs[indices[i]] >= 0 ? keptAs[indices[i]] : Keep(indices[i]);
            corners[i] = Borrow(indices[i + 1]);
            corners[i + 1] = Borrow(indices[i + 2]);
        }

        return new Mesh([.. kept], corners);

        int Borrow(int index) => keptAt.TryGetValue(vertices[index].Position, out int known) ? known : Keep(index);

        int Keep(int index)
        {
            kept.Add(vertices[index]);
            return keptAs[index] = keptAt[vertices[index].Position] = kept.Count - 1;
        }
    }

    /// <summary>Runs <paramref name="shapes"/> in a space that lies within the present one.</summary>
    public MeshBuilder Within(Matrix4x4 space, Action shapes)
    {
        var outer = Placement;
        Placement = space * outer;
        shapes();
        Placement = outer;
        return this;
    }

    public MeshBuilder At(Vector3 position, Quaternion rotation, float scale, Action shapes) =>
        Within(Matrix4x4.Placing(position, rotation, new Vector3(scale)), shapes);

    public MeshBuilder At(Vector3 position, Action shapes) => Within(Matrix4x4.CreateTranslation(position), shapes);

    /// <summary>Adds the shapes, and their mirror image in x.</summary>
    public MeshBuilder BothSides(Action shapes)
    {
        shapes();
        return Within(Matrix4x4.CreateScale(-1, 1, 1), shapes);
    }

    /// <summary>Changes every vertex added so far.</summary>
    public MeshBuilder Rework(Func<Vertex, Vertex> change)
    {
        for (int i = 0; i < vertices.Count; i++)
        {
            vertices[i] = change(vertices[i]);
        }

        return this;
    }

    private void Join(int a, int b, int c, bool mirrored)
    {
        indices.Add(a);
        indices.Add(mirrored ? c : b);
        indices.Add(mirrored ? b : c);
    }
}
