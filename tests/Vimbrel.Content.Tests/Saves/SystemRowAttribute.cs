using System.Reflection;
using Xunit.Sdk;

namespace Vimbrel.Content.Tests.Saves;

/// <summary>What a row needs of the system that runs it.</summary>
public enum Needs
{
    /// <summary>Links, modes, pipes and devices.</summary>
    Unix,

    /// <summary>Access lists as Linux keeps them, and the tools that set them.</summary>
    Linux,

    /// <summary>Linux, and the administrator, who may give a file away, make a device or mount a disk.</summary>
    Administrator,
}

/// <summary>A row of a theory that only some systems can run, skipped elsewhere with the reason.</summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class SystemRowAttribute(Needs needs, params object[] row) : DataAttribute
{
    public override string? Skip => needs switch
    {
        _ when OperatingSystem.IsWindows() => "Windows has no such files.",
        Needs.Linux or Needs.Administrator when !OperatingSystem.IsLinux() => "Only Linux keeps files so.",
        Needs.Administrator when !Environment.IsPrivilegedProcess => "Only the administrator may do this.",
        _ => null,
    };

    public override IEnumerable<object[]> GetData(MethodInfo testMethod) => [row];
}
