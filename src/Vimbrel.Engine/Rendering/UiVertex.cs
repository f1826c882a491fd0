namespace Vimbrel.Engine.Rendering;

/// <param name="Position">In pixels from the bottom left.</param>
/// <param name="Color">Multiplies the texture. Not premultiplied.</param>
public readonly record struct UiVertex(Vector2 Position, Vector2 Uv, Color32 Color);
