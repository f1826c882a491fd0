namespace Vimbrel.Desktop.Tests.Fixtures;

/// <summary>The commands that start the programs under test.</summary>
public static class Programs
{
    public static string[] Game { get; } = ["dotnet", typeof(DesktopApp).Assembly.Location];

    /// <summary>The same host around the small scenes in the Probes folder.</summary>
    public static string[] Probe { get; } = ["dotnet", typeof(Programs).Assembly.Location];
}
