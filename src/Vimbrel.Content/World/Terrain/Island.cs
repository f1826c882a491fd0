namespace Vimbrel.Content.World.Terrain;

/// <param name="Reach">Farther than this from the centre, the island leaves the sea floor alone.</param>
/// <param name="Height">Of the ground at an x and a z.</param>
/// <param name="Strata">From the beach upwards.</param>
internal sealed record Island(Vector3 Center, float Reach, Func<float, float, float> Height, Stratum[] Strata);
