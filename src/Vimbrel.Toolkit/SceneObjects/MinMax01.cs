namespace Vimbrel.Toolkit.SceneObjects;

/// <summary>Two points held inside the unit square. Neither has to lie below the other.</summary>
public readonly record struct MinMax01
{
    public MinMax01(Vector2 min, Vector2 max) => (this.min, this.max) = (min.Clamp01(), max.Clamp01());

    public MinMax01(float minx, float miny, float maxx, float maxy)
        : this(new Vector2(minx, miny), new Vector2(maxx, maxy))
    {
    }

    public Vector2 min { get; }

    public Vector2 max { get; }
}
