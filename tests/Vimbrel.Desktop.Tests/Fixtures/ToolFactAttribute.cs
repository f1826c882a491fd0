namespace Vimbrel.Desktop.Tests.Fixtures;

/// <summary>A test that runs these programs. Without them it is skipped, except in CI, which installs them.</summary>
public class ToolFactAttribute : FactAttribute
{
    public ToolFactAttribute(params string[] tools) => Skip = WhyNot(tools);

    /// <summary>Null where every one of the programs can be run.</summary>
    internal static string? WhyNot(string[] tools)
    {
        string[] folders = Environment.GetEnvironmentVariable("PATH")?.Split(Path.PathSeparator) ?? [];
        string[] missing = [.. tools.Where(tool => !folders.Any(folder => File.Exists(Path.Combine(folder, tool))))];
        return missing.Length > 0 && Environment.GetEnvironmentVariable("CI") != "true"
            ? $"Needs {string.Join(", ", missing)}, which .ci/run installs on Linux."
            : null;
    }
}

/// <summary>A table of tests that each run these programs.</summary>
public sealed class ToolTheoryAttribute : TheoryAttribute
{
    public ToolTheoryAttribute(params string[] tools) => Skip = ToolFactAttribute.WhyNot(tools);
}
