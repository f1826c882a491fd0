namespace Vimbrel.Content.World.Terrain;

/// <summary>The colours of an island's ground up to a height.</summary>
internal readonly record struct Stratum(float Top, Color Level, Color Steep)
{
    /// <summary>How far its upper edge wanders up and down.</summary>
    public float Wander { get; init; }

    public Stratum(float top, uint color)
        : this(top, color, color)
    {
    }

    public Stratum(float top, uint level, uint steep)
        : this(top, Color.Hex(level), Color.Hex(steep))
    {
    }
}
