namespace Vimbrel.Engine.Rendering;

/// <summary>Collects coloured shapes into one mesh. Each shape is put where <see cref="Placement"/> says.</summary>
public sealed class MeshBuilder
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

    /// <summary>A flat face, clockwise from the front, all of which can be seen from its first corner.</summary>
    public MeshBuilder Face(Color color, params ReadOnlySpan<Vector3> corners)
    {
        int first = vertices.Count;
        Span<Vector3> placed = stackalloc Vector3[corners.Length];
        var normal = Vector3.Zero;
        for (int i = 0; i < corners.Length; i++)
        {
            placed[i] = Vector3.Transform(corners[i], Placement);
            normal += i < 2 ? Vector3.Zero : Vector3.Cross(placed[i - 1] - placed[0], placed[i] - placed[0]);
        }

        bool mirrored = IsMirrored;
        normal = (mirrored ? -normal : normal).Normalized;
        Color32 paint = color;
        foreach (var corner in placed)
        {
            vertices.Add(new Vertex(corner, normal, paint));
        }

        for (int i = 2; i < corners.Length; i++)
        {
            Join(first, first + i - 1, first + i, mirrored);
        }

        return this;
    }

    /// <summary>
    /// A skin over rings of points. Rings that follow each other up the y axis go round from +x to +z. A ring that
    /// has shrunk to a point closes the tube; a ring given twice makes a crease.
    /// </summary>
    /// <param name="point">For a ring and a corner of it.</param>
    /// <param name="paint">For the face that begins at a ring and a corner.</param>
    public MeshBuilder Tube(int rings, int sides, Func<int, int, Vector3> point, Func<int, int, Color> paint)
    {
        var points = new Vector3[rings * sides];
        for (int i = 0; i < points.Length; i++)
        {
            points[i] = Vector3.Transform(point(i / sides, i % sides), Placement);
        }

        bool mirrored = IsMirrored;
        var faceNormals = new Vector3[points.Length - sides];
        var pointNormals = new Vector3[points.Length];
        for (int face = 0; face < faceNormals.Length; face++)
        {
            var (a, b, c, d) = Corners(face);
            var normal = Vector3.Cross(points[c] - points[a], points[d] - points[b]).Normalized;
            faceNormals[face] = mirrored ? -normal : normal;
            foreach (int corner in (ReadOnlySpan<int>)[a, b, c, d])
            {
                pointNormals[corner] += faceNormals[face];
            }
        }

        int[] shared = new int[points.Length];
        Array.Fill(shared, -1);
        for (int face = 0; face < faceNormals.Length; face++)
        {
            if (faceNormals[face] != Vector3.Zero)
            {
                Color32 color = paint(face / sides, face % sides);
                var (a, b, c, d) = Corners(face);
                AddTriangle(a, b, c, face, color);
                AddTriangle(a, c, d, face, color);
            }
        }

        return this;

        (int, int, int, int) Corners(int face)
        {
            int next = face - face % sides + (face + 1) % sides;
            return (face, face + sides, next + sides, next);
        }

        void AddTriangle(int a, int b, int c, int face, Color32 color)
        {
            if (points[a] != points[b] && points[b] != points[c] && points[c] != points[a])
            {
                Join(VertexAt(a, face, color), VertexAt(b, face, color), VertexAt(c, face, color), mirrored);
            }
        }

        int VertexAt(int corner, int face, Color32 color)
        {
            var normal = IsSmooth ? pointNormals[corner].Normalized : faceNormals[face];
            int known = shared[corner];
            if (known < 0 || vertices[known].Normal != normal || vertices[known].Color != color)
            {
                shared[corner] = vertices.Count;
                vertices.Add(new Vertex(points[corner], normal, color));
            }

            return shared[corner];
        }
    }

    /// <summary>Turns an outline, given from the bottom up, about the y axis.</summary>
    public MeshBuilder Lathe(int sides, Func<int, int, Color> paint, params (float Radius, float Y)[] outline) => Tube(
        outline.Length,
        sides,
        (ring, corner) => Spoke(corner, sides) * outline[ring].Radius + Vector3.Up * outline[ring].Y,
        paint);

    public MeshBuilder Lathe(int sides, Color color, params (float Radius, float Y)[] outline) =>
        Lathe(sides, (_, _) => color, outline);

    public MeshBuilder Ball(Color color, Vector3 center, Vector3 radii, int sides = 12)
    {
        int bands = Math.Max(2, (sides + 1) / 2);
        return Tube(
            bands + 1,
            sides,
            (ring, corner) => center + radii
                * (Spoke(corner, sides) * float.SinPi((float)ring / bands)
                    - Vector3.Up * float.CosPi((float)ring / bands)),
            (_, _) => color);
    }

    /// <summary>A pole with open ends.</summary>
    public MeshBuilder Rod(Color color, Vector3 from, Vector3 to, float radius, int sides = 6) => At(
        from,
        Quaternion.LookRotation(to - from) * Quaternion.Euler(90, 0, 0),
        1,
        () => Lathe(sides, color, (radius, 0), (radius, Vector3.Distance(from, to))));

    /// <summary>A ring that lies round the y axis. <paramref name="paint"/> is asked for each segment.</summary>
    public MeshBuilder Torus(float radius, float thickness, int segments, int sides, Func<int, Color> paint) => Tube(
        sides + 1,
        segments,
        (ring, corner) => Spoke(corner, segments) * (radius - thickness * Spoke(ring, sides).X)
            - Vector3.Up * thickness * Spoke(ring, sides).Z,
        (_, corner) => paint(corner));

    public MeshBuilder Box(Color color, Vector3 center, Vector3 size)
    {
        ReadOnlySpan<Vector3> axes = [Vector3.UnitX * size / 2, Vector3.UnitY * size / 2, Vector3.UnitZ * size / 2];
        for (int i = 0; i < 6; i++)
        {
            float sign = i < 3 ? 1 : -1;
            var (middle, u, v) = (center + axes[i % 3] * sign, axes[(i + 1) % 3] * sign, axes[(i + 2) % 3]);
            Face(color, middle - u - v, middle + u - v, middle + u + v, middle - u + v);
        }

        return this;
    }

    /// <summary>
    /// A flat disc that faces up, whose colour changes gradually between circles given from the inside out.
    /// </summary>
    public MeshBuilder Gradient(int sides, params ReadOnlySpan<(float Radius, Color Color)> circles)
    {
        int first = vertices.Count;
        var up = Vector3.TransformNormal(Vector3.Up, Placement).Normalized;
        bool mirrored = IsMirrored;
        for (int i = 0; i < circles.Length * sides; i++)
        {
            var (radius, color) = circles[i / sides];
            vertices.Add(new Vertex(Vector3.Transform(Spoke(i, sides) * radius, Placement), up, color));
            if (i >= sides)
            {
                int next = first + i - i % sides + (i + 1) % sides;
                Join(first + i, first + i - sides, next, mirrored);
                Join(next, first + i - sides, next - sides, mirrored);
            }
        }

        return this;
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

    /// <summary>The level direction to one of so many corners round the y axis, from +x towards +z.</summary>
    public static Vector3 Spoke(float corner, int sides)
    {
        var (sin, cos) = float.SinCosPi(2 * corner / sides);
        return new Vector3(cos, 0, sin);
    }

    private void Join(int a, int b, int c, bool mirrored)
    {
        indices.Add(a);
        indices.Add(mirrored ? c : b);
        indices.Add(mirrored ? b : c);
    }
}
