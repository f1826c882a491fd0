/*
 * Adds flat shapes to the builder's vertices and joins them into triangles by index. Points go
 * through Placement before they are stored, and Join is told whether Placement mirrors, since that
 * reverses the winding. Box is six calls of Face, so its sides share no vertices and its edges
 * stay sharp.
 */
namespace Vimbrel.Engine.Rendering;

public sealed partial class MeshBuilder
{
    /// <summary>A flat face, clockwise from the front, all of which can be seen from its first corner.</summary>
    public MeshBuilder Face(Color color, params ReadOnlySpan<Vector3> corners)
    {
        int first = vertices.Count;
        Span<Vector3> placed = stackalloc Vector3[corners.Length];
        var normal = Vector3.Zero;
        for (int i = 0; i < corners.Length; i++)
        {
            placed[i] = Vector3.Transform(corners[i], Placement);
            // Sums over the triangles fanned from corner 0, so larger ones weigh more and corners
            // in line add nothing.
            normal += i < 2 ? Vector3.Zero : Vector3.Cross(placed[i - 1] - placed[0], placed[i] - placed[0]);
        }

        bool mirrored = IsMirrored;
        // Under a mirror the placed corners run the other way round, so the normal found from them
        // must be turned back.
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

    public MeshBuilder Box(Color color, Vector3 center, Vector3 size)
    {
        ReadOnlySpan<Vector3> axes = [Vector3.UnitX * size / 2, Vector3.UnitY * size / 2, Vector3.UnitZ * size / 2];
        for (int i = 0; i < 6; i++)
        {
            float sign = i < 3 ? 1 : -1;
            // Negating u along with the offset keeps u x v pointing outward: Y x Z gives +X, and
            // -Y x Z gives -X.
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
            // The first circle has nothing inside it to join to, so a hole stays open unless its
            // radius is 0.
            if (i >= sides)
            {
                // Wraps at the last corner: with 4 sides, i = 7 gives first + 4, not first + 8.
                int next = first + i - i % sides + (i + 1) % sides;
                Join(first + i, first + i - sides, next, mirrored);
                Join(next, first + i - sides, next - sides, mirrored);
            }
        }

        return this;
    }
}
