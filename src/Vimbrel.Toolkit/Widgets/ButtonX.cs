/*
 * Turns pointer events into clicks and tints, as long as the component is active, enabled and
 * interactable. Presses, releases, entering and leaving go through Tint, while a click invokes
 * onClick. Both ask Responds first, so a disabled button keeps its colour and raises nothing.
 */
namespace Vimbrel.Toolkit.Widgets;

/// <summary>A button for the pointer that shows its state by tinting an image.</summary>
public class ButtonX : Behaviour, IPointerHandler
{
    public Color normalColor = Color.White;
    public Color highlightColor = new(0, 1, 1);
    public Color pressedColor = new(0.5f, 0.5f, 0.5f);
    public Color disabledColor = Color.Black;
    public Label? textMesh;
    public Image image = null!;
    public UiEvent onClick = new();
    public bool isInteractable = true;

    /// <summary>Writing it also tints the image, which writing the field does not.</summary>
    public bool Interactable
    {
        get => isInteractable;
        set
        {
            isInteractable = value;
            // Set directly, because Tint does nothing once isInteractable is false and would never
            // show disabledColor.
            image.Color = value ? normalColor : disabledColor;
        }
    }

    private bool Responds => IsActiveAndEnabled && isInteractable;

    public virtual void OnPointerClick(PointerEvent pointer)
    {
        if (Responds)
        {
            onClick.Invoke();
        }
    }

    public virtual void OnPointerDown(PointerEvent pointer) => Tint(pressedColor);

    /// <summary>
    /// Returns to normalColor even if the pointer is still over the image.
    /// </summary>
    public virtual void OnPointerUp(PointerEvent pointer) => Tint(normalColor);

    public virtual void OnPointerEnter(PointerEvent pointer) => Tint(highlightColor);

    public virtual void OnPointerExit(PointerEvent pointer) => Tint(normalColor);

    private void Tint(Color color)
    {
        if (Responds)
        {
            image.Color = color;
        }
    }
}
