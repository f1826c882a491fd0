/*
 * Tells the host how serious a log entry is; exceptions count as errors.
 */
namespace Vimbrel.Engine.Diagnostics;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}
