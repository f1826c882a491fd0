namespace Vimbrel.Game.FrontEnd.Screens;

/// <summary>Shows the turntable only while no screen stands over the main menu.</summary>
public sealed class DisplayTurnTable_ScreenManager_Mediator : Behaviour
{
    public DisplayTurnTable displayTurnTable = null!;

    protected override void OnEnable() => ScreenManager.Instance.OnScreenShown += OnScreenShown;

    protected override void OnDisable() => ScreenManager.Instance?.OnScreenShown -= OnScreenShown;

    private void OnScreenShown(ScreenBehaviour screen, bool isAdditive) =>
        displayTurnTable.SceneObject.SetActive(screen is MainMenuScreen);
}
