/*
 * Draws the UI in two passes from one vertex buffer. Prepare uploads the picture's vertices, grows
 * the index buffer if needed and has the batcher sort the quads; it must run before DrawCovers and
 * Draw, which use its results. DrawCovers writes depth without blending ahead of each view, and
 * Draw blends all batches at the end without writing depth. Both share the private Draw, which
 * sets the GL state it relies on afresh.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Vimbrel.Desktop.Drawing;

/// <summary>Draws the UI's quads over the picture.</summary>
internal sealed unsafe class UiPainter
{
    /// <summary>
    /// Two triangles that share the edge from corner 0 to corner 2.
    /// </summary>
    private static readonly int[] QuadCorners = [0, 1, 2, 0, 2, 3];

    private readonly UiBatcher batcher = new();
    private readonly GL gl;
    private readonly TextureCache textures;
    private readonly uint plainProgram;
    private readonly uint texturedProgram;
    private readonly uint vertexArray;
    private readonly uint vertexBuffer;
    private readonly uint indexBuffer;
    private readonly uint uniformBuffer;
    /// <summary>
    /// How many quads the index buffer covers. It never shrinks.
    /// </summary>
    private int indexedQuads;

    public UiPainter(GL gl, TextureCache textures)
    {
        (this.gl, this.textures) = (gl, textures);
        plainProgram = ShaderProgram.Build(gl, "ui");
        texturedProgram = ShaderProgram.Build(gl, "ui", "TEXTURED");
        vertexArray = gl.GenVertexArray();
        (vertexBuffer, indexBuffer, uniformBuffer) = (gl.GenBuffer(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(vertexArray);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        new VertexLayout(gl, sizeof(UiVertex)).Floats(2).Floats(2).Color();
    }

    /// <summary>Takes in the picture's quads, before anything of it is drawn.</summary>
    public void Prepare(DrawList picture)
    {
        ReadOnlySpan<UiVertex> vertices = CollectionsMarshal.AsSpan(picture.UiVertices);
        // Bound first because EnsureIndices may bind the index buffer, and that binding is stored
        // in whichever vertex array is current.
        gl.BindVertexArray(vertexArray);
        gl.Fill(BufferTargetARB.ArrayBuffer, vertexBuffer, vertices, BufferUsageARB.StreamDraw);
        EnsureIndices(vertices.Length / 4);
        batcher.Arrange(picture);
    }

    /// <summary>
    /// Draws the large opaque quads ahead of their turn and with depth, so that no pixel behind a card is shaded.
    /// </summary>
    public void DrawCovers(DrawList picture) => Draw(picture, batcher.Covers, areCovers: true);

    public void Draw(DrawList picture) => Draw(picture, batcher.Batches, areCovers: false);

    private void Draw(DrawList picture, List<UiBatch> batches, bool areCovers)
    {
        gl.BindVertexArray(vertexArray);
        gl.SetUniforms(uniformBuffer, new Vector4(picture.Size, picture.UiVertices.Count / 4, 0));
        gl.Viewport(0, 0, (uint)picture.Size.X, (uint)picture.Size.Y);
        // Less rejects a fragment whose depth merely equals the stored one.
        gl.DepthFunc(DepthFunction.Less);
        gl.DepthMask(areCovers);
        // Covers have full alpha, so blending would cost time and change nothing.
        gl.Switch(EnableCap.Blend, !areCovers);
        gl.Disable(EnableCap.CullFace);
        gl.Enable(EnableCap.ScissorTest);

        foreach (var batch in batches)
        {
            var clip = PixelBox.Within(picture.Size, batch.Clip);
            gl.Scissor(clip.X, clip.Y, clip.Width, clip.Height);
            gl.UseProgram(batch.Texture is null ? plainProgram : texturedProgram);
            if (batch.Texture is not null)
            {
                textures.Bind(batch.Texture);
            }

            // The last argument is an offset in bytes: a batch that starts at quad 3 begins at 3 *
            // 6 * 4 = 72.
            gl.DrawElements(
                PrimitiveType.Triangles, (uint)(batch.QuadCount * QuadCorners.Length), DrawElementsType.UnsignedInt,
                (void*)(batch.FirstQuad * QuadCorners.Length * sizeof(int)));
        }

        // The blit and the next picture's first clear must reach the whole target, so the scissor
        // cannot stay on.
        gl.Disable(EnableCap.ScissorTest);
    }

    private void EnsureIndices(int quads)
    {
        if (quads <= indexedQuads)
        {
            return;
        }

        // Room to spare keeps a slowly growing UI from refilling the buffer often: 100 quads make
        // room for 1024, and 600 for 1200.
        indexedQuads = Math.Max(quads * 2, 1024);
        int[] indices = new int[indexedQuads * QuadCorners.Length];
        for (int i = 0; i < indices.Length; i++)
        {
            // Index 8 belongs to quad 1 and is its third corner entry: 8 / 6 * 4 + 2 = 6.
            indices[i] = i / QuadCorners.Length * 4 + QuadCorners[i % QuadCorners.Length];
        }

        gl.Fill<int>(BufferTargetARB.ElementArrayBuffer, indexBuffer, indices, BufferUsageARB.StaticDraw);
    }
}
