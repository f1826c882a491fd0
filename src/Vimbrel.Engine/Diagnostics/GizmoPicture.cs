namespace Vimbrel.Engine.Diagnostics;

/// <param name="Rect">In pixels: from the anchor's place on the screen, or without one from the bottom left.</param>
/// <param name="Anchor">A point of the world.</param>
public readonly record struct GizmoPicture(Sprite Sprite, Rect Rect, Vector3? Anchor, Color Color, bool IsOpaque);
