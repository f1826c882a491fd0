/*
 * Draws one camera's meshes with instancing. Draw has the batcher sort them, uploads all instances
 * in one buffer, then issues a call per batch, changing material state only where the material
 * changes. Apply sets that state and gets its shader program from ProgramFor, which builds
 * variants on first use and keeps them.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Vimbrel.Desktop.Drawing;

/// <summary>Draws what a camera sees.</summary>
internal sealed class WorldPainter(GL gl, MeshCache meshes, TextureCache textures, bool isSoftware)
{
    /// <summary>
    /// A software driver places triangles on this thread and fills them on others, which wait for a flush. With a few
    /// flushes to a frame both work at once; many cost more than they gain.
    /// </summary>
    private const int TrianglesPerFlush = 7000;

    private readonly MeshBatcher batcher = new();
    private readonly Dictionary<(Shading, Blending, bool Textured, bool Faceted), uint> programs = [];
    private readonly uint instanceBuffer = gl.GenBuffer();
    private readonly uint uniformBuffer = gl.GenBuffer();

    public unsafe void Draw(DrawList picture, in CameraView view)
    {
        batcher.Arrange(CollectionsMarshal.AsSpan(picture.Meshes)[view.Meshes]);
        gl.Fill(BufferTargetARB.ArrayBuffer, instanceBuffer, batcher.Instances, BufferUsageARB.StreamDraw);
        gl.SetUniforms(uniformBuffer, ViewUniforms.Of(view, picture.Time));
        // Set for each view, because the UI's covers leave the test at Less.
        gl.DepthFunc(DepthFunction.Lequal);

        // Starting from null makes the first batch apply its material, whatever state the UI left
        // behind.
        Material? material = null;
        int unflushed = 0;
        foreach (var batch in batcher.Batches)
        {
            if (batch.Material != material)
            {
                Apply(material = batch.Material);
            }

            // Mirroring reverses the winding, and culling would otherwise remove the visible side.
            gl.FrontFace(batch.IsMirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
            meshes.Bind(batch.Mesh);
            // Binding a mesh for the first time leaves its vertex buffer bound here, and StartAt
            // ties the instance fields to the buffer that is bound.
            gl.BindBuffer(BufferTargetARB.ArrayBuffer, instanceBuffer);
            // OpenGL 3.3 has no draw call that takes a first instance, so the field pointers move
            // instead.
            MeshInstance.StartAt(gl, batch.First);
            gl.DrawElementsInstanced(
                PrimitiveType.Triangles, (uint)batch.Mesh.Indices.Length, DrawElementsType.UnsignedInt, null,
                (uint)batch.Count);

            // A mesh of 300 indices drawn 80 times adds 8000 triangles, enough for a flush by
            // itself.
            unflushed += batch.Mesh.Indices.Length / 3 * batch.Count;
            if (isSoftware && unflushed > TrianglesPerFlush)
            {
                gl.Flush();
                unflushed = 0;
            }
        }
    }

    private void Apply(Material material)
    {
        bool opaque = material.Blending == Blending.Opaque;
        gl.UseProgram(ProgramFor(material));
        gl.Switch(EnableCap.Blend, !opaque);
        gl.Switch(EnableCap.CullFace, !material.IsTwoSided);
        // Blended surfaces and sky are tested against depth but do not write it, so they hide
        // nothing drawn later.
        gl.DepthMask(opaque && material.Shading != Shading.Sky);
        if (material.Texture is { } texture)
        {
            textures.Bind(texture);
        }
    }

    private uint ProgramFor(Material material)
    {
        var variant = (material.Shading, material.Blending, Textured: material.Texture is not null, material.IsFaceted);
        if (!programs.TryGetValue(variant, out uint program))
        {
            // The names of the enum values become the shader's switches, so renaming a value means
            // changing the shader files as well.
            programs[variant] = program = ShaderProgram.Build(
                gl,
                "mesh",
                variant.Shading.ToString().ToUpperInvariant(),
                variant.Blending.ToString().ToUpperInvariant(),
                variant.Textured ? "TEXTURED" : "PLAIN",
                variant.IsFaceted ? "FACETED" : "GRADED");
        }

        return program;
    }
}
