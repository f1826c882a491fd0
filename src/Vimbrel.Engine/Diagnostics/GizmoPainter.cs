/*
 * Turns the shapes on a GizmoSheet into flat quads on the screen: solids first, then lines, then
 * pictures. Solids and lines need a camera and go through Project, which clips them and gives
 * pixels; pictures without an anchor are drawn even when there is no camera. The public Paint
 * stores the camera's matrix and viewport in fields, and the private methods rely on it having
 * done so.
 */
namespace Vimbrel.Engine.Diagnostics;

/// <summary>Projects gizmos onto the screen as plain quads, which any renderer can draw.</summary>
internal sealed class GizmoPainter
{
    private const float LineWidth = 2;

    private static readonly Vector3 ToLight = new Vector3(-0.3f, 0.8f, -0.5f).Normalized;

    private readonly Painter painter = new();
    private readonly List<Face> faces = [];
    private Matrix4x4 viewProjection;
    private Rect viewport;

    public void Paint(GizmoSheet sheet, Camera? camera, DrawList list)
    {
        painter.BeginScreen(list);
        if (camera is not null)
        {
            (viewProjection, viewport) = (camera.ViewProjection, camera.PixelRect);
            Paint(sheet.Solids, camera.Transform.Position);
            foreach (var line in sheet.Lines)
            {
                Paint(line);
            }
        }

        foreach (var picture in sheet.Pictures)
        {
            if (picture.Anchor is not { } anchor)
            {
                Paint(picture, Vector2.Zero);
            }
            else if (camera?.WorldToScreen(anchor) is { Z: > 0 } point)
            {
                Paint(picture, point.XY);
            }
        }
    }

    private void Paint(in GizmoPicture picture, Vector2 origin)
    {
        var rect = new Rect(origin + picture.Rect.Min, picture.Rect.Size);
        if (picture.IsOpaque)
        {
            painter.Fill(rect, Color.Black);
        }

        painter.Draw(picture.Sprite, rect, Rect.Unit, picture.Color);
    }

    private void Paint(in GizmoLine line)
    {
        // Room for three, because a line is treated as a closed outline of two corners. With one
        // end behind the near plane, the crossing is found twice, there and back; the first two
        // entries are still the visible piece.
        Span<Vector2> ends = stackalloc Vector2[3];
        if (Project([line.From, line.To], ends) >= 2 && ends[0] != ends[1])
        {
            var along = (ends[1] - ends[0]).Normalized * LineWidth / 2;
            var across = new Vector2(-along.Y, along.X);
            painter.Fill([ends[0] - across, ends[0] + across, ends[1] + across, ends[1] - across], line.Color);
        }
    }

    /// <summary>There is no depth test over the game, so faces go from far to near.</summary>
    private void Paint(List<GizmoSolid> solids, Vector3 eye)
    {
        faces.Clear();
        foreach (var solid in solids)
        {
            AddFrontFaces(solid, eye);
        }

        faces.Sort(static (a, b) => b.Distance.CompareTo(a.Distance));
        Span<Vector2> corners = stackalloc Vector2[4];
        foreach (var face in faces)
        {
            if (Project([face.A, face.B, face.C], corners) is >= 3 and int count)
            {
                // A clipped triangle has three or four corners left. With three, the last is
                // repeated to make a quad; with four, this changes nothing.
                corners[3] = corners[count - 1];
                painter.Fill(corners, face.Color);
            }
        }
    }

    private void AddFrontFaces(GizmoSolid solid, Vector3 eye)
    {
        // A matrix that mirrors reverses the winding of the triangles, so their normals must be
        // flipped to point outwards again.
        float outwards = solid.LocalToWorld.GetDeterminant() < 0 ? -1 : 1;
        for (int i = 0; i + 2 < solid.Mesh.Indices.Length; i += 3)
        {
            var (a, b, c) = (Corner(i), Corner(i + 1), Corner(i + 2));
            var normal = Vector3.Normalize(Vector3.Cross(b - a, c - a)) * outwards;
            // Keeps the faces turned towards the eye. A triangle without area has a NaN normal and
            // fails this test too.
            if (Vector3.Dot(normal, eye - a) > 0)
            {
                // From 0.4 when facing away from the light to 1 when facing it.
                float light = 0.7f + 0.3f * Vector3.Dot(normal, ToLight);
                var color = solid.Color * new Color(light, light, light);
                faces.Add(new Face(a, b, c, color, Vector3.Distance(eye, (a + b + c) / 3)));
            }
        }

        Vector3 Corner(int index) =>
            Vector3.Transform(solid.Mesh.Vertices[solid.Mesh.Indices[index]].Position, solid.LocalToWorld);
    }

    /// <summary>Cuts off the part of an outline that is behind the near plane. Says how many corners remain.</summary>
    private int Project(ReadOnlySpan<Vector3> outline, Span<Vector2> pixels)
    {
        int count = 0;
        for (int i = 0; i < outline.Length; i++)
        {
            var here = Vector4.Transform(outline[i], viewProjection);
            var next = Vector4.Transform(outline[(i + 1) % outline.Length], viewProjection);
            if (here.Z >= 0)
            {
                pixels[count++] = ToPixels(here);
            }

            if (here.Z >= 0 != next.Z >= 0)
            {
                // The edge crosses the near plane, where Z is 0: from Z = 2 to Z = -1 that is 2/3
                // of the way. The signs differ, so the divisor is never 0.
                pixels[count++] = ToPixels(Vector4.Lerp(here, next, here.Z / (here.Z - next.Z)));
            }
        }

        return count;
    }

    private Vector2 ToPixels(Vector4 clip) => viewport.At((clip.AsVector2() / clip.W + Vector2.One) / 2);

    private readonly record struct Face(Vector3 A, Vector3 B, Vector3 C, Color Color, float Distance);
}
