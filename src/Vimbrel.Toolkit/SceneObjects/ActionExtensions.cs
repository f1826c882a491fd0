/*
 * Wraps an action, which may be null, in a new OnceAction per call.
 */
namespace Vimbrel.Toolkit.SceneObjects;

public static class ActionExtensions
{
    public static OnceAction Once(this Action? action) => new(action);
}
