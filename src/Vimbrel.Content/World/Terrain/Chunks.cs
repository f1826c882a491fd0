namespace Vimbrel.Content.World.Terrain;

/// <summary>One mesh to each square of the map, so that what is out of sight can be left out.</summary>
internal sealed class Chunks(float size)
{
    private readonly Dictionary<int, MeshBuilder> builders = [];

    public MeshBuilder At(Vector3 point)
    {
        int square = (int)MathF.Floor(point.X / size) * 1000 + (int)MathF.Floor(point.Z / size);
        return builders.TryGetValue(square, out var builder) ? builder : builders[square] = new MeshBuilder();
    }

    /// <summary>For a faceted material, in the order in which the squares were first asked for.</summary>
    public Mesh[] Build() => [.. builders.Values.Select(builder => builder.BuildFaceted())];
}
