namespace Vimbrel.Engine.Rendering;

/// <summary>A run of UI quads, blended by alpha, that share a texture and a clip rectangle.</summary>
/// <param name="Texture">Null for plain colour, which is much cheaper to fill without a GPU.</param>
/// <param name="Clip">In pixels from the bottom left.</param>
public readonly record struct UiBatch(Texture? Texture, Rect Clip, int FirstQuad, int QuadCount);
