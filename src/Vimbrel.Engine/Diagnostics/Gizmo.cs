/*
 * Turns draw calls into entries of a GizmoSheet. Record puts the sheet into the run's pen, calls
 * one component's OnDrawGizmos and takes the sheet out again; the drawing methods read sheet,
 * colour and matrix from that pen. Wire shapes all come down to DrawLine and solid ones to
 * DrawMesh, while icons and textures are added directly. Colour and, except for screen textures,
 * Matrix are applied as an entry is made, so changing them affects only later shapes.
 */
namespace Vimbrel.Engine.Diagnostics;

/// <summary>Draws debug shapes. Outside <see cref="IDrawsGizmos.OnDrawGizmos"/> it draws nothing.</summary>
public static class Gizmo
{
    private const int CircleSegments = 48;
    private const float IconSize = 40;

    private static readonly Mesh Cube = new MeshBuilder().Box(Color.White, Vector3.Zero, Vector3.One).Build();
    private static readonly Mesh Sphere = new MeshBuilder().Ball(Color.White, Vector3.Zero, Vector3.One, 24).Build();
    private static readonly PerRun<(GizmoSheet? Sheet, Color Color, Matrix4x4 Matrix)> Pen =
        new(() => (null, Color.White, Matrix4x4.Identity));

    public static Color Color { get => Pen.Value.Color; set => Pen.Value.Color = value; }

    /// <summary>From the space that shapes are given in to the world.</summary>
    public static Matrix4x4 Matrix { get => Pen.Value.Matrix; set => Pen.Value.Matrix = value; }

    private static GizmoSheet? Sheet => Pen.Value.Sheet;

    /// <summary>Replaces <see cref="Matrix"/> until the result is disposed.</summary>
    public static MatrixScope Under(Matrix4x4 matrix)
    {
        var scope = new MatrixScope(Matrix);
        Matrix = matrix;
        return scope;
    }

    public static void DrawLine(Vector3 from, Vector3 to) =>
        Sheet?.Lines.Add(new GizmoLine(Vector3.Transform(from, Matrix), Vector3.Transform(to, Matrix), Color));

    public static void DrawRay(Vector3 from, Vector3 direction) => DrawLine(from, from + direction);

    public static void DrawCube(Vector3 center, Vector3 size) => DrawMesh(Cube, center, Quaternion.Identity, size);

    /// <summary>
    /// Forward is +z, so multiplying by it keeps only the depth: a size of (2, 4, 6) gives
    /// rectangles 3 before and 3 behind the centre, with extents of 1 and 2.
    /// </summary>
    public static void DrawWireCube(Vector3 center, Vector3 size) =>
        DrawBox(center - Vector3.Forward * size / 2, size.XY / 2, center + Vector3.Forward * size / 2, size.XY / 2);

    public static void DrawSphere(Vector3 center, float radius) =>
        DrawMesh(Sphere, center, Quaternion.Identity, new Vector3(radius));

    /// <summary>A circle round each axis.</summary>
    public static void DrawWireSphere(Vector3 center, float radius)
    {
        for (int i = 0; i < CircleSegments; i++)
        {
            var a = MeshBuilder.Spoke(i, CircleSegments) * radius;
            var b = MeshBuilder.Spoke(i + 1, CircleSegments) * radius;
            for (int axis = 0; axis < 3; axis++)
            {
                // Afterwards each coordinate moves one place along, which turns the same segment
                // into that of the next circle. Three circles of 48 segments make 144 lines.
                DrawLine(center + a, center + b);
                (a, b) = (new Vector3(a.Y, a.Z, a.X), new Vector3(b.Y, b.Z, b.X));
            }
        }
    }

    /// <summary>The view from a point along +z. The field of view is in degrees, from bottom to top.</summary>
    public static void DrawFrustum(Vector3 center, float fov, float maxRange, float minRange, float aspect)
    {
        // Half the width and height at distance 1. With 90 degrees and an aspect of 2 this is (2,
        // 1), so at range 10 the extents are (20, 10).
        var spread = new Vector2(aspect, 1) * MathF.Tan(fov / 2 * Angles.ToRadians);
        DrawBox(
            center + Vector3.Forward * minRange, spread * minRange,
            center + Vector3.Forward * maxRange, spread * maxRange);
    }

    /// <summary>
    /// The shape's own placing applies first, then Matrix.
    /// </summary>
    public static void DrawMesh(Mesh mesh, Vector3 position, Quaternion rotation, Vector3 scale) =>
        Sheet?.Solids.Add(new GizmoSolid(mesh, Matrix4x4.Placing(position, rotation, scale) * Matrix, Color));

    public static void DrawWireMesh(Mesh mesh, Vector3 position, Quaternion rotation, Vector3 scale)
    {
        // Under replaces the matrix, so the outer one must be multiplied in here. DrawLine then
        // places each vertex.
        using var placed = Under(Matrix4x4.Placing(position, rotation, scale) * Matrix);
        for (int i = 0; i < mesh.Indices.Length; i++)
        {
            // The following corner of the same triangle, wrapping at its end: 3 leads to 4, 4 to
            // 5, and 5 back to 3.
            int next = i - i % 3 + (i + 1) % 3;
            DrawLine(mesh.Vertices[mesh.Indices[i]].Position, mesh.Vertices[mesh.Indices[next]].Position);
        }
    }

    /// <summary>The game's picture of that name, if it has one, as large at any distance.</summary>
    public static void DrawIcon(Vector3 center, string name)
    {
        if (Sheet is { } sheet && Runtime.Current.Game.FindPicture(name) is { } sprite)
        {
            // The longer side becomes 40 and the proportions stay: 64 by 32 gives 40 by 20.
            var size = sprite.Size * IconSize / Math.Max(sprite.Size.X, sprite.Size.Y);
            var anchor = Vector3.Transform(center, Matrix);
            sheet.Pictures.Add(new GizmoPicture(sprite, new Rect(-size / 2, size), anchor, Color, IsOpaque: false));
        }
    }

    /// <param name="screenRect">In pixels from the bottom left.</param>
    /// <param name="material">An opaque one keeps the game from showing through the texture.</param>
    public static void DrawTexture(Rect screenRect, Texture texture, Material? material = null) => Sheet?.Pictures.Add(
        new GizmoPicture(new Sprite(texture), screenRect, null, Color, material?.Blending == Blending.Opaque));

    internal static void Record(IDrawsGizmos component, GizmoSheet sheet)
    {
        // A fresh pen keeps one component's colour and matrix from reaching the next.
        Pen.Value = (sheet, Color.White, Matrix4x4.Identity);
        Guarded.Call(static drawer => drawer.OnDrawGizmos(), component);
        Pen.Value.Sheet = null;
    }

    /// <summary>Two upright rectangles, each given by its middle and its extents, with their corners joined.</summary>
    private static void DrawBox(Vector3 near, Vector2 nearExtents, Vector3 far, Vector2 farExtents)
    {
        var corner = Vector2.One;
        for (int i = 0; i < 4; i++)
        {
            // A quarter turn: (1, 1), (-1, 1), (-1, -1), (1, -1). Three lines for each corner make
            // the twelve edges.
            var next = new Vector2(-corner.Y, corner.X);
            DrawLine(Near(corner), Near(next));
            DrawLine(Far(corner), Far(next));
            DrawLine(Near(corner), Far(corner));
            corner = next;
        }

        Vector3 Near(Vector2 signs) => near + new Vector3(signs * nearExtents, 0);

        Vector3 Far(Vector2 signs) => far + new Vector3(signs * farExtents, 0);
    }

    public readonly struct MatrixScope(Matrix4x4 outer) : IDisposable
    {
        public void Dispose() => Matrix = outer;
    }
}
