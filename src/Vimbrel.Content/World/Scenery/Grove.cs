namespace Vimbrel.Content.World.Scenery;

/// <summary>The trees of one chunk.</summary>
internal sealed record Grove(Mesh Near, Mesh Far, Mesh Shadows);
