namespace Vimbrel.Game.Tests.Player;

/// <summary>A test of what only Unix systems can put in a folder, such as named pipes and links to devices.</summary>
public sealed class UnixTheoryAttribute : TheoryAttribute
{
    public UnixTheoryAttribute()
    {
        if (OperatingSystem.IsWindows())
        {
            Skip = "Windows has no such files.";
        }
    }
}
