namespace Vimbrel.Game.Player;

/// <summary>
/// Says on a label, in the words of the window that it is in, that what the player has gained is not saved, for as
/// long as saving fails; the label is hidden otherwise. The notice of that gives way to a window, and a window that
/// confirms a gain must not leave the player to think it kept. It sits above the label, which it hides.
/// </summary>
/// <param name="label">Shown only while it has something to say.</param>
/// <param name="words">What to say, given why the game cannot save, in a few words.</param>
/// <param name="waitsForGain">Silent until <see cref="Gained"/>; else it speaks whenever saving fails.</param>
public sealed class UnsavedNote(Label label, Func<string, string> words, bool waitsForGain = false) : Behaviour
{
    private bool hasGained = !waitsForGain;

    /// <summary>Why nothing is saved, in a few words that follow a colon.</summary>
    public static string Reason(SaveFailure failure) =>
        failure.CannotBeRead ? "a save file cannot be read" : failure.Reason;

    /// <summary>The window has just confirmed a gain, which stays unsaved until saving works again.</summary>
    public void Gained()
    {
        hasGained = true;
        Refresh();
    }

    protected override void OnEnable()
    {
        Runtime.Current.Saves.Failed += OnFailed;
        Runtime.Current.Saves.Saved += OnSaved;
        Refresh();
    }

    protected override void OnDisable()
    {
        Runtime.Current.Saves.Failed -= OnFailed;
        Runtime.Current.Saves.Saved -= OnSaved;
    }

    private void OnFailed(SaveFailure failure) => Refresh();

    private void OnSaved(string path)
    {
        if (!Runtime.Current.Saves.IsFailing)
        {
            hasGained = !waitsForGain;
        }

        Refresh();
    }

    private void Refresh()
    {
        var failures = Runtime.Current.Saves.Failures;
        label.Text = hasGained && failures.Count > 0 ? words(Reason(failures[0])) : "";
        label.SceneObject.SetActive(label.Text.Length > 0);
    }
}
