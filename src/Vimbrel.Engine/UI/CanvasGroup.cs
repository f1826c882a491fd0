namespace Vimbrel.Engine.UI;

/// <summary>Fades, disables or lets the pointer through everything on and below its object.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    public bool Interactable { get; set; } = true;

    public bool BlocksRaycasts { get; set; } = true;
}
