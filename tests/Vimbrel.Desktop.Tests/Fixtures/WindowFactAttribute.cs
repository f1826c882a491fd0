namespace Vimbrel.Desktop.Tests.Fixtures;

/// <summary>A test that opens a real window. Without the tools for that it is skipped, except in CI.</summary>
public sealed class WindowFactAttribute()
    : ToolFactAttribute("Xvfb", "xdotool", "xclip", "openbox", "xprop", "xwininfo");
