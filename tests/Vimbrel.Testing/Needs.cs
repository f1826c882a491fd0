using System.Reflection;
using Xunit.Sdk;

namespace Vimbrel.Testing;

/// <summary>What a test needs of the system that runs it. Elsewhere it is skipped, with the reason.</summary>
public enum Needs
{
    /// <summary>Links, modes, pipes, devices and descriptors, and the programs that make and read them.</summary>
    Unix,

    /// <summary>Access lists as Linux keeps them, and the tools that set them.</summary>
    Linux,

    /// <summary>Linux, and the administrator, who may give a file away, make a device or mount a disk.</summary>
    Administrator,
}

/// <summary>A test that needs what only Unix systems have.</summary>
public sealed class UnixFactAttribute : FactAttribute
{
    public UnixFactAttribute() => Skip = SystemNeeds.WhyNot(Needs.Unix);
}

/// <summary>A table of tests that need what only Unix systems have.</summary>
public sealed class UnixTheoryAttribute : TheoryAttribute
{
    public UnixTheoryAttribute() => Skip = SystemNeeds.WhyNot(Needs.Unix);
}

/// <summary>A test that only some systems can run.</summary>
public sealed class SystemFactAttribute : FactAttribute
{
    public SystemFactAttribute(Needs needs) => Skip = SystemNeeds.WhyNot(needs);
}

/// <summary>A row of a theory that only some systems can run.</summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class SystemRowAttribute(Needs needs, params object?[] row) : DataAttribute
{
    public override string? Skip => SystemNeeds.WhyNot(needs);

    public override IEnumerable<object[]> GetData(MethodInfo testMethod) => [row!];
}

internal static class SystemNeeds
{
    /// <summary>Null where this system gives what is needed.</summary>
    public static string? WhyNot(Needs needs) => needs switch
    {
        Needs.Unix when OperatingSystem.IsWindows() =>
            "Only Unix systems have the links, modes, pipes, descriptors and programs that it needs.",
        Needs.Linux or Needs.Administrator when !OperatingSystem.IsLinux() => "Only Linux keeps files so.",
        Needs.Administrator when !Environment.IsPrivilegedProcess => "Only the administrator may do this.",
        _ => null,
    };
}
