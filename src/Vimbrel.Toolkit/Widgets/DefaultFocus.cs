namespace Vimbrel.Toolkit.Widgets;

/// <summary>Gives a control the keyboard's focus a while after each enable.</summary>
public sealed class DefaultFocus : Behaviour
{
    public Selectable controlToFocus = null!;
    public float startDelay = 1;

    protected override void OnEnable() => StartRoutine(FocusLater());

    protected override void OnDisable() => StopAllRoutines();

    private IEnumerator<Wait> FocusLater()
    {
        yield return Wait.Seconds(startDelay);
        controlToFocus.Select();
    }
}
