namespace Vimbrel.Engine.Diagnostics;

/// <param name="Context">The object or component that the message is about, if any.</param>
public readonly record struct LogEntry(LogLevel Level, string Message, SceneItem? Context);
