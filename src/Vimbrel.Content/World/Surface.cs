namespace Vimbrel.Content.World;

/// <param name="Distance">From a point to the surface; negative when the point is behind it.</param>
/// <param name="Normal">The way out into the open.</param>
public readonly record struct Surface(float Distance, Vector3 Normal);
