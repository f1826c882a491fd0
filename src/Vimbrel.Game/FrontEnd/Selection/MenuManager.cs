namespace Vimbrel.Game.FrontEnd.Selection;

/// <summary>For a play button that goes to the aircraft without an ad break.</summary>
public sealed class MenuManager : Component
{
    public void OnClick_Play() => SceneLoader.Load("Selection");
}
