namespace Vimbrel.Game.Tests.Player;

/// <summary>A test that needs what only Unix systems have, such as the programs that it starts.</summary>
public sealed class UnixFactAttribute : FactAttribute
{
    public UnixFactAttribute()
    {
        if (OperatingSystem.IsWindows())
        {
            Skip = "Windows has no such programs.";
        }
    }
}
