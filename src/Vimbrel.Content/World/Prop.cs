/*
 * Puts meshes into a scene as objects of their own, with a few materials that they share.
 */
namespace Vimbrel.Content.World;

internal static class Prop
{
    public static Material Glossy { get; } = new() { Shading = Shading.Glossy };

    public static Material Faceted { get; } = new() { IsFaceted = true };

    /// <summary>For glows, blurs and shadows.</summary>
    public static Material Veil { get; } = Material.Unlit with { Blending = Blending.Alpha, IsTwoSided = true };

    /// <summary>Makes an object that does nothing but show a mesh.</summary>
    public static MeshRenderer Add(SceneItem? parent, string name, Mesh mesh, Material? material = null) =>
        new SceneObject(name, parent).Add(new MeshRenderer(mesh, material));

    /// <summary>
    /// Sets the mesh to show from this distance on, and returns the same renderer so that calls can
    /// be chained, as in Simplify(...).DrawDistance = 1100.
    /// </summary>
    public static MeshRenderer Simplify(this MeshRenderer renderer, Mesh simpler, float beyond)
    {
        (renderer.FarMesh, renderer.FarDistance) = (simpler, beyond);
        return renderer;
    }
}
