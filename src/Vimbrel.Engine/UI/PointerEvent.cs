namespace Vimbrel.Engine.UI;

/// <param name="Position">In pixels from the bottom left.</param>
/// <param name="Delta">Pixels moved in a drag; otherwise zero.</param>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta = default);
