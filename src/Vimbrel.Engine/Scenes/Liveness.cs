using System.Diagnostics.CodeAnalysis;

namespace Vimbrel.Engine.Scenes;

public static class Liveness
{
    /// <summary>False for null and for what has been destroyed.</summary>
    public static bool IsAlive([NotNullWhen(true)] this SceneItem? item) => item is { IsDestroyed: false };
}
