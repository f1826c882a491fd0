namespace Vimbrel.Game.Match.Spawning;

/// <summary>A weighted table of templates.</summary>
public sealed class TemplateSpawnerConfig
{
    /// <summary>Each weight is brought into 0..1 as the table is filled.</summary>
    public TemplateData[] templates
    {
        get;
        init => field = [.. value.Select(entry => entry with { probability = Math.Clamp(entry.probability, 0, 1) })];
    } = [];

    /// <summary>Null only when nothing has weight.</summary>
    public Template? GetRandomTemplate() => Pick(Rng.Value);

    /// <summary>The template that a draw from 0 to 1, both included, stands for.</summary>
    public Template? Pick(float draw)
    {
        float rest = draw * templates.Sum(entry => entry.probability);
        foreach (var entry in templates)
        {
            if (rest < entry.probability)
            {
                return entry.template;
            }

            rest -= entry.probability;
        }

        return templates.LastOrDefault(entry => entry.probability > 0)?.template;
    }
}
