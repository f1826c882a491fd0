namespace Vimbrel.Toolkit.Core;

/// <summary>The labels that <see cref="DebugX"/> puts before a line. Nothing is suppressed or routed by them.</summary>
public class LogFilters
{
    public static readonly string None = "";
    public static readonly string API = "API";
    public static readonly string Economy = "Economy";
    public static readonly string Network = "Network";
    public static readonly string Database = "Database";
    public static readonly string State = "State";
    public static readonly string Events = "Events";
    public static readonly string Create = "Create";
    public static readonly string Destroy = "Destroy";
    public static readonly string Analytics = "Analytics";
    public static readonly string Temporary = "Temporary";
}
