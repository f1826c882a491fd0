namespace Vimbrel.Engine.Rendering;

/// <summary>Draws a mesh at its object's place, whenever a camera can see it.</summary>
public class MeshRenderer(Mesh mesh, Material? material = null) : Behaviour
{
    public Mesh Mesh { get; set; } = mesh;

    /// <summary>A simpler mesh of about the same size, drawn instead from <see cref="FarDistance"/> on.</summary>
    public Mesh? FarMesh { get; set; }

    public float FarDistance { get; set; }

    public Material Material { get; set; } = material ?? Material.Lit;

    /// <summary>Multiplies the mesh's colours.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Shifts the material's texture, for this renderer alone.</summary>
    public Vector2 TextureOffset { get; set; }

    /// <summary>It is left out when all of it is farther from the camera than this.</summary>
    public float DrawDistance { get; set; } = float.PositiveInfinity;

    /// <summary>In world space.</summary>
    public Bounds Bounds => Mesh.Bounds.Transformed(Transform.LocalToWorld);

    protected override void OnEnable() => Runtime.Current.Rendering.Renderers.Add(this);

    protected override void OnDisable() => Runtime.Current.Rendering.Renderers.Remove(this);
}
