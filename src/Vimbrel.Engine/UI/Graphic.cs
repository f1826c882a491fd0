namespace Vimbrel.Engine.UI;

/// <summary>Something that is drawn in a rectangle of a canvas.</summary>
public abstract class Graphic : UiBehaviour
{
    private protected Graphic()
    {
    }

    public Color Color { get; set; } = Color.White;

    /// <summary>The pointer stops here, even if it is transparent, instead of reaching what lies beneath.</summary>
    public bool IsRaycastTarget { get; set; }

    internal abstract void Paint(Painter painter);
}
