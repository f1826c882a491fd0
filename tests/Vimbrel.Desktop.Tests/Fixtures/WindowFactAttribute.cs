namespace Vimbrel.Desktop.Tests.Fixtures;

/// <summary>A test that opens a real window. Without the tools for that it is skipped, except in CI.</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    private static readonly string[] Tools = ["Xvfb", "xdotool", "xclip", "openbox", "xprop", "xwininfo"];

    public WindowFactAttribute() => Skip = WhyNot();

    /// <summary>Null where a real window can be opened.</summary>
    internal static string? WhyNot()
    {
        string[] folders = Environment.GetEnvironmentVariable("PATH")?.Split(Path.PathSeparator) ?? [];
        string[] missing = [.. Tools.Where(tool => !folders.Any(folder => File.Exists(Path.Combine(folder, tool))))];
        return missing.Length > 0 && Environment.GetEnvironmentVariable("CI") != "true"
            ? $"Needs {string.Join(", ", missing)}, which .ci/run installs on Linux."
            : null;
    }
}

/// <summary>A table of tests that each open a real window.</summary>
public sealed class WindowTheoryAttribute : TheoryAttribute
{
    public WindowTheoryAttribute() => Skip = WindowFactAttribute.WhyNot();
}
