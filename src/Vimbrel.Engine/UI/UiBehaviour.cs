namespace Vimbrel.Engine.UI;

/// <summary>A behaviour on an object that was made with <see cref="RectTransform.Create"/>.</summary>
public abstract class UiBehaviour : Behaviour
{
    public RectTransform RectTransform => (RectTransform)Transform;

    /// <summary>Sets a property that the layout depends on, and says whether it has changed.</summary>
    private protected static bool Relayout<T>(ref T property, T value)
    {
        if (EqualityComparer<T>.Default.Equals(property, value))
        {
            return false;
        }

        property = value;
        Layout.Invalidate();
        return true;
    }
}
