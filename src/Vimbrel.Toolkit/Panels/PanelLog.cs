/*
 * Puts the active scene's name, read at each call, before the panels' log lines.
 */
namespace Vimbrel.Toolkit.Panels;

internal static class PanelLog
{
    public static string Scene => SceneLoader.Active.Name;

    public static void Info(string text) => Log.Info($"Scene: {Scene}: {text}");

    public static void Error(string text) => Log.Error($"Scene: {Scene}: {text}");
}
