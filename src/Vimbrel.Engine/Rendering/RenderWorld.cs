/*
 * Turns cameras and renderers into draw data, afresh for each picture. A camera without a target
 * adds its meshes and one view to the screen's list; one with a target fills a separate list that
 * is drawn into its texture. Both ways end in the private Collect, which culls, picks the mesh and
 * works out the sort distance.
 */
namespace Vimbrel.Engine.Rendering;

/// <summary>The enabled cameras and renderers, and which of the renderers each camera can see.</summary>
internal sealed class RenderWorld
{
    public List<Camera> Cameras { get; } = [];

    public List<MeshRenderer> Renderers { get; } = [];

    public void Collect(DrawList list)
    {
        foreach (var camera in Cameras)
        {
            Guarded.Call(static s => s.world.Draw(s.camera, s.list), (world: this, camera, list));
        }
    }

    public void DrawTarget(Camera camera) => camera.Target!.Draw(picture => Collect(camera, picture));

    private void Draw(Camera camera, DrawList screen)
    {
        if (camera.Target is null)
        {
            Collect(camera, screen);
        }
        else if (Runtime.Current.Host.Graphics is not null)
        {
            DrawTarget(camera);
        }
    }

    private void Collect(Camera camera, DrawList list)
    {
        var viewProjection = camera.ViewProjection;
        var frustum = new Frustum(viewProjection);
        var eye = camera.Transform.Position;
        // The list may already hold other cameras' meshes, so the view records only its own range:
        // with 5 there and 3 added, 5..8.
        int first = list.Meshes.Count;
        bool sortsByAxis = camera.TransparencySortAxis != Vector3.Zero;
        foreach (var renderer in Renderers)
        {
            if (!camera.CullingMask.Has(renderer.SceneObject.Layer))
            {
                continue;
            }

            var bounds = renderer.Bounds;
            // Clamping the eye to the box gives the box's nearest point, so the distance is 0 from
            // inside it.
            float distance = Vector3.Distance(eye, Vector3.Clamp(eye, bounds.Min, bounds.Max));
            // A sky skips the distance and frustum tests, but the culling mask above still applies
            // to it.
            if (renderer.Material.Shading == Shading.Sky
                || (distance <= renderer.DrawDistance && frustum.Touches(bounds)))
            {
                // FarDistance starts at 0, so a FarMesh set without it replaces the mesh at every
                // distance.
                list.Meshes.Add(new MeshDraw(
                    distance >= renderer.FarDistance ? renderer.FarMesh ?? renderer.Mesh : renderer.Mesh,
                    renderer.Material,
                    renderer.Transform.LocalToWorld,
                    renderer.Material.Colors is null ? renderer.Tint : renderer.Tint * renderer.Material.MainColor,
                    renderer.TextureOffset,
                    sortsByAxis && renderer.Material.Blending != Blending.Opaque
                        ? Vector3.Dot(bounds.Center - eye, camera.TransparencySortAxis)
                        : distance));
            }
        }

        list.Views.Add(
            new CameraView(camera.PixelRect, viewProjection, eye, camera.Atmosphere, first..list.Meshes.Count));
    }
}
