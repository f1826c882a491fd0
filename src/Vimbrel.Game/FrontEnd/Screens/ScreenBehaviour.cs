namespace Vimbrel.Game.FrontEnd.Screens;

/// <summary>One screen of the <see cref="ScreenManager"/>'s stack.</summary>
public abstract class ScreenBehaviour : Behaviour
{
    /// <summary>After its object was activated, and again at every request while it stays on the stack.</summary>
    public virtual void Show(int subSection = -1)
    {
    }

    /// <summary>Before its object is deactivated.</summary>
    public virtual void Hide()
    {
    }
}
