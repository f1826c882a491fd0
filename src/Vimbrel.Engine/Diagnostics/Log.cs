namespace Vimbrel.Engine.Diagnostics;

/// <summary>The game's log. Messages may hold rich-text tags; the host decides how to show them.</summary>
public static class Log
{
    public static void Info(string message, SceneItem? context = null) => Write(LogLevel.Info, message, context);

    public static void Warning(string message, SceneItem? context = null) => Write(LogLevel.Warning, message, context);

    public static void Error(string message, SceneItem? context = null) => Write(LogLevel.Error, message, context);

    /// <summary>Writes an error with the exception's stack.</summary>
    public static void Exception(Exception exception, SceneItem? context = null) =>
        Error(exception.ToString(), context);

    private static void Write(LogLevel level, string message, SceneItem? context) =>
        Runtime.Current.Host.Write(new LogEntry(level, message, context));
}
