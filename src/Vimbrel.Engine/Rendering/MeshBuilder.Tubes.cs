namespace Vimbrel.Engine.Rendering;

public sealed partial class MeshBuilder
{
    /// <summary>The level direction to one of so many corners round the y axis, from +x towards +z.</summary>
    public static Vector3 Spoke(float corner, int sides)
    {
        var (sin, cos) = float.SinCosPi(2 * corner / sides);
        return new Vector3(cos, 0, sin);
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
}
