namespace Vimbrel.Engine.Rendering;

public partial class Texture
{
    private Color32[][] levels = [];
    private int? levelsMadeAt;

    /// <summary>It has ever smaller copies for drawing it small. They are made anew after its pixels change.</summary>
    public bool HasMipmaps { get; init; }

    /// <summary>Level 0 is the texture itself; each further one is half as large, down to one pixel.</summary>
    public int LevelCount => HasMipmaps ? int.Log2(Math.Max(Width, Height)) + 1 : 1;

    public (int Width, int Height) LevelSize(int level) => (Math.Max(Width >> level, 1), Math.Max(Height >> level, 1));

    /// <summary>The stored pixels of a level, for the renderer, which may read a sealed texture too.</summary>
    public ReadOnlySpan<Color32> Level(int level) => level == 0 ? pixels : Levels()[level];

    /// <summary>A change to a smaller level lasts until level 0 changes.</summary>
    public Span<Color32> EditLevel(int level)
    {
        if (level == 0 || !IsReadable)
        {
            return Edit();
        }

        otherChanges++;
        return Levels()[level];
    }

    private Color32[][] Levels()
    {
        if (levelsMadeAt != pixelEdits.Value)
        {
            levels = new Color32[LevelCount][];
            levels[0] = pixels;
            for (int level = 1; level < levels.Length; level++)
            {
                levels[level] = Halve(level - 1);
            }

            levelsMadeAt = pixelEdits.Value;
        }

        return levels;
    }

    private Color32[] Halve(int level)
    {
        var (width, height) = LevelSize(level);
        var half = LevelSize(level + 1);
        var result = new Color32[half.Width * half.Height];
        for (int i = 0; i < result.Length; i++)
        {
            var (x, y) = (i % half.Width * 2, i / half.Width * 2);
            result[i] = Color.Lerp(Pair(x, y), Pair(x, y + 1), 0.5f);
        }

        return result;

        Color Pair(int x, int y) => Color.Lerp(At(x, y), At(x + 1, y), 0.5f);

        Color At(int x, int y) => levels[level][Math.Min(y, height - 1) * width + Math.Min(x, width - 1)];
    }
}
