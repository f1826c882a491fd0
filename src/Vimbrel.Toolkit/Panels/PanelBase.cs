/*
 * Switches a panel's own object on and off, and tells subclasses and subscribers around each
 * switch. Show and Hide call a virtual hook before and after the change, and the base hooks raise
 * the events.
 */
using Vimbrel.Toolkit.Core;

namespace Vimbrel.Toolkit.Panels;

/// <summary>Shows and hides its own object, with a hook before and after each.</summary>
public class PanelBase : Behaviour
{
    public event Action? OnBeforeShown;

    public event Action? OnAfterShown;

    public event Action? OnBeforeHidden;

    public event Action? OnAfterHidden;

    public void Show()
    {
        OnBeforeShow();
        SceneObject.SetActive(true);
        OnAfterShow();
    }

    public void Hide()
    {
        OnBeforeHide();
        SceneObject.SetActive(false);
        OnAfterHide();
    }

    /// <summary>
    /// An override must call the base method, or the event is not raised.
    /// </summary>
    protected virtual void OnBeforeShow() => OnBeforeShown?.Invoke();

    protected virtual void OnAfterShow()
    {
        DebugX.Log($"{Name} : Shown", LogFilters.None, null);
        OnAfterShown?.Invoke();
    }

    protected virtual void OnBeforeHide() => OnBeforeHidden?.Invoke();

    protected virtual void OnAfterHide() => OnAfterHidden?.Invoke();
}
