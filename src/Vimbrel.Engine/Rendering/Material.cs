namespace Vimbrel.Engine.Rendering;

/// <summary>How a mesh is drawn. Renderers with the same mesh and an equal material are drawn in one go.</summary>
public sealed record Material
{
    public const string MainTextureName = "_MainTex";

    public static Material Lit { get; } = new();

    public static Material Unlit { get; } = new() { Shading = Shading.Unlit };

    public Shading Shading { get; init; }

    public Blending Blending { get; init; }

    public bool IsTwoSided { get; init; }

    public Texture? Texture { get; init; }
}
