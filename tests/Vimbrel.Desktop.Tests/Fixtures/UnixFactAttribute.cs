namespace Vimbrel.Desktop.Tests.Fixtures;

/// <summary>A test of links or descriptors, which only Unix systems give every program.</summary>
public sealed class UnixFactAttribute : FactAttribute
{
    public UnixFactAttribute() => Skip = UnixOnly.WhyNot;
}

/// <summary>A table of tests of links or descriptors.</summary>
public sealed class UnixTheoryAttribute : TheoryAttribute
{
    public UnixTheoryAttribute() => Skip = UnixOnly.WhyNot;
}

internal static class UnixOnly
{
    public static string? WhyNot => OperatingSystem.IsWindows()
        ? "Only Unix systems give every program links and the C library's descriptors."
        : null;
}
