namespace Vimbrel.Desktop.Tests.Fixtures;

/// <summary>A test that opens a real window. Without the tools for that it is skipped, except in CI.</summary>
public sealed class WindowFactAttribute() : ToolFactAttribute(WindowTools.Needed);

/// <summary>A table of tests that each open a real window.</summary>
public sealed class WindowTheoryAttribute : TheoryAttribute
{
    public WindowTheoryAttribute() => Skip = ToolFactAttribute.WhyNot(WindowTools.Needed);
}

internal static class WindowTools
{
    public static readonly string[] Needed = ["Xvfb", "xdotool", "xclip", "openbox", "xprop", "xwininfo"];
}
