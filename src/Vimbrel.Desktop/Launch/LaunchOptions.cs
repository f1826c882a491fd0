using static System.Environment;

namespace Vimbrel.Desktop.Launch;

internal sealed record LaunchOptions
{
    public string DataFolder { get; init; } = Path.Combine(
        GetFolderPath(SpecialFolder.LocalApplicationData, SpecialFolderOption.DoNotVerify), "Vimbrel");

    /// <summary>Null for the first scene of the build list.</summary>
    public string? Scene { get; init; }

    public int Seed { get; init; } = Random.Shared.Next();

    /// <summary>Null for a size that suits the display.</summary>
    public Vector2? Size { get; init; }

    /// <summary>How many frames to measure before quitting; null to play.</summary>
    public int? Frames { get; init; }

    public string? Screenshot { get; init; }

    public bool ShowsGizmos { get; init; }

    /// <summary>Information goes to standard output too, and not only to the log file.</summary>
    public bool IsVerbose { get; init; }
}
