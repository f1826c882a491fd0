/*
 * Gives each component a scene object of its own, named after its type, for tests that only need a
 * field filled.
 */
namespace Vimbrel.Game.Tests.FrontEnd;

/// <summary>Pieces of UI with no look.</summary>
internal static class Bare
{
    public static T Piece<T>()
        where T : Component, new() => Attach(new T());

    public static T Attach<T>(T component)
        where T : Component => RectTransform.Create(typeof(T).Name).SceneObject.Add(component);

    public static Button Button() => Piece<Image>().SceneObject.Add<Button>();
}
