/*
 * Builds clouds from four prepared shapes and fades each one by its distance from the camera.
 * Build picks a shape by seed, adds its coarser twin for use far away and attaches the behaviour,
 * which then adjusts the renderer on late updates. The light is baked into the vertex colours, so
 * a cloud may be scaled but not turned without its bright side leaving the sun.
 */
namespace Vimbrel.Content.World.Scenery;

/// <summary>Thins away as the camera comes near, so that flying through it never blinds the pilot.</summary>
internal sealed class Cloud(MeshRenderer renderer, float radius) : Behaviour
{
    private static readonly Material Misty = Material.Unlit with { Blending = Blending.Alpha };

    private static readonly (Mesh Near, Mesh Far)[] Shapes =
        [.. Enumerable.Range(0, 4).Select(i => (Shape(i, 16), Shape(i, 8)))];

    /// <summary>
    /// The seed must not be negative, as its remainder is used as an index.
    /// </summary>
    public static SceneObject Build(SceneObject parent, int seed, float size)
    {
        var (near, far) = Shapes[seed % Shapes.Length];
        var renderer = Prop.Add(parent, "Cloud", near, Material.Unlit).Simplify(far, beyond: size * 16);
        renderer.Transform.LocalScale = new Vector3(size);
        return renderer.SceneObject.Add(new Cloud(renderer, size * 2)).SceneObject;
    }

    protected override void OnLateUpdate()
    {
        if (Camera.Main is { } camera)
        {
            // Height counts one and a half times, so the fading zone is flatter than a ball. With
            // size 20 the radius is 40: the cloud is gone within 40 and solid from 85, and a
            // camera 40 straight above counts as 60 away.
            var offset = (camera.Transform.Position - Transform.Position) * new Vector3(1, 1.5f, 1);
            float opacity = Smoothing.Ramp(radius, radius + 45, offset.Length());
            // Blending is used only while fading. At zero just the renderer is switched off, so
            // this method can switch it on again.
            renderer.Material = opacity < 1 ? Misty : Material.Unlit;
            renderer.Tint = Color.White with { A = opacity };
            renderer.Enabled = opacity > 0;
        }
    }

    /// <summary>The light is painted on, since a cloud is far brighter in its shade than anything solid.</summary>
    private static Mesh Shape(int seed, int sides)
    {
        var mesh = new MeshBuilder { IsSmooth = true }
            .Ball(Color.White, Vector3.Up * 0.3f, new Vector3(1, 0.95f, 1), sides);
        for (int i = 0; i < 6; i++)
        {
            float size = (i < 4 ? 0.7f : 0.46f) + 0.13f * Noise.Hash(seed, i);
            var place = i < 4
                ? MeshBuilder.Spoke(i + 0.5f + 0.25f * Noise.Hash(i, seed), 4) * new Vector3(1.3f, 0, 0.7f)
                : new Vector3(i == 4 ? 1.7f : -1.7f, -0.1f, 0.3f * Noise.Hash(i, seed));
            mesh.Ball(Color.White, place, new Vector3(size * 1.1f, size, size * 1.1f), sides - 2);
        }

        return mesh.Rework(vertex =>
        {
            var position = vertex.Position;
            float sun = Vector3.Dot(vertex.Normal, Daylight.Atmosphere.SunDirection);
            var color = Color.Lerp(Color.Hex(0xCFE0F7), Color.White, 0.57f + 0.38f * sun + 0.5f * position.Y);
            // Squashes what hangs below -0.2 to 35 percent, giving a flat base: -0.65 becomes
            // about -0.36. The colour above is taken from the height before squashing.
            position.Y = position.Y < -0.2f ? -0.2f + (position.Y + 0.2f) * 0.35f : position.Y;
            return vertex with { Position = position, Color = color };
        }).Build();
    }
}
