using System.Text;
using EngineLog = Vimbrel.Engine.Diagnostics.Log;

namespace Vimbrel.Toolkit.Core;

/// <summary>Writes log lines labelled with one of the <see cref="LogFilters"/>.</summary>
public static class DebugX
{
    private static readonly PerRun<StringBuilder> _stringBuilder = new(() => new StringBuilder());

    /// <summary>Writes an information line, unless the message begins with "0_".</summary>
    public static void Log(string inLog, string? inFilterName, SceneItem? inContext)
    {
        if (!IsMuted(inLog))
        {
            EngineLog.Info($"{inFilterName} : {inLog}", inContext);
        }
    }

    /// <summary>Writes a coloured information line, unless the message begins with "0_".</summary>
    public static void Log(string inLog, Color color, string? inFilterName, SceneItem? inContext)
    {
        if (!IsMuted(inLog))
        {
            EngineLog.Info($" {inFilterName} : {inLog}".Colored(color), inContext);
        }
    }

    /// <summary>Writes an error, which no prefix mutes.</summary>
    public static void LogError(string? inLog, string? inFilterName, SceneItem? inContext) =>
        EngineLog.Error($"{inFilterName} : {inLog}", inContext);

    /// <inheritdoc cref="LogArray{T}(IList{T})"/>
    public static void LogArray<T>(T[] toLog) => LogArray((IList<T>)toLog);

    /// <summary>Writes one entry with a numbered line for each element.</summary>
    public static void LogArray<T>(IList<T> toLog)
    {
        var text = _stringBuilder.Value.Clear().Append($"Log Array: {typeof(T).Name} ({toLog.Count})\n");
        for (int i = 0; i < toLog.Count; i++)
        {
            text.Append($"\n\t{i.ToString().Colored(StringExtensions.ConsoleColors.brown)}: {toLog[i]}");
        }

        EngineLog.Info(text.ToString());
    }

    /// <summary>Draws nothing: the running game has no view for debug shapes.</summary>
    public static void DrawDebugBounds(Mesh mesh, Color color)
    {
    }

    /// <inheritdoc cref="DrawDebugBounds(Mesh, Color)"/>
    public static void DrawDebugBounds(MeshRenderer renderer, Color color)
    {
    }

    /// <inheritdoc cref="DrawDebugBounds(Mesh, Color)"/>
    public static void DrawDebugBounds(Bounds bounds, Color color)
    {
    }

    /// <inheritdoc cref="DrawDebugBounds(Mesh, Color)"/>
    public static void DrawString(string text, Vector3 worldPos, Color? colour = null)
    {
    }

    /// <inheritdoc cref="DrawDebugBounds(Mesh, Color)"/>
    public static void DrawArrowRay(Vector3 position, Vector3 direction, float headLength = 0.25f, float headAngle = 20)
    {
    }

    /// <inheritdoc cref="DrawDebugBounds(Mesh, Color)"/>
    public static void DrawDimensionalCross(Vector3 position, float size)
    {
    }

    private static bool IsMuted(string message) => message.StartsWith("0_", StringComparison.Ordinal);
}
