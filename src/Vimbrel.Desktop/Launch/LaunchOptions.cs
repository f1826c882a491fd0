namespace Vimbrel.Desktop.Launch;

internal sealed record LaunchOptions
{
    public string DataFolder { get; init; } = Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Vimbrel");

    /// <summary>Null for the first scene of the build list.</summary>
    public string? Scene { get; init; }

    public int Seed { get; init; } = Random.Shared.Next();

    public Vector2 Size { get; init; } = new(1280, 720);

    /// <summary>How many frames to measure before quitting; null to play.</summary>
    public int? Frames { get; init; }

    public string? Screenshot { get; init; }
}
