namespace Vimbrel.Engine.Rendering;

/// <summary>How a mesh is drawn. Renderers with the same mesh and an equal material are drawn in one go.</summary>
public sealed record Material
{
    public const string MainTextureName = "_MainTex";
    public const string MainColorName = "_Color";

    public static Material Lit { get; } = new();

    public static Material Unlit { get; } = new() { Shading = Shading.Unlit };

    public Shading Shading { get; init; }

    public Blending Blending { get; init; }

    public bool IsTwoSided { get; init; }

    /// <summary>Each triangle takes its colour and its light from its last corner alone.</summary>
    public bool IsFaceted { get; init; }

    public Texture? Texture { get; init; }

    /// <summary>
    /// Colours that may change while it is in use, for every renderer that shares it. Most have none.
    /// </summary>
    public Dictionary<string, Color>? Colors { get; init; }

    /// <summary>Multiplies whatever is drawn with it; white when it has no such colour.</summary>
    public Color MainColor => Colors?.GetValueOrDefault(MainColorName, Color.White) ?? Color.White;
}
