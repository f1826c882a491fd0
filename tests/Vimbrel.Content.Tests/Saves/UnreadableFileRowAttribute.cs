using System.Reflection;
using Xunit.Sdk;

namespace Vimbrel.Content.Tests.Saves;

/// <summary>A row of a theory that uses an <see cref="UnreadableFile"/>, skipped where there can be none.</summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class UnreadableFileRowAttribute(params object[] row) : DataAttribute
{
    public override string? Skip => UnreadableFile.WhyNot;

    public override IEnumerable<object[]> GetData(MethodInfo testMethod) => [row];
}
