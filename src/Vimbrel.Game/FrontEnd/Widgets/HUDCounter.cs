namespace Vimbrel.Game.FrontEnd.Widgets;

/// <summary>A number beside an icon.</summary>
public class HUDCounter : Behaviour
{
    public Image icon = null!;
    public Label counterText = null!;
}
