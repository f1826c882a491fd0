using Vimbrel.Toolkit.Panels;

namespace Vimbrel.Game.Player;

/// <summary>
/// Tells the player, once, when progress stops reaching the disk, and once more should it fail again after it has
/// worked. While nothing is saved the notice stays until the player puts it away, or until saving works again. A
/// scene without line messages leaves the notice for the next one that has them.
/// </summary>
public sealed class SaveTroubleNotice : Behaviour
{
    public const string Title = "Progress not saved";

    public const string SharedTitle = "Progress may be lost";

    private (string Text, string Title)? due;
    private bool hasToldOfSharedFolder;
    private SceneObject? shown;

    protected override void OnEnable()
    {
        Runtime.Current.Saves.Failed += OnSavingFailed;
        Runtime.Current.Saves.Saved += OnSaved;
        SceneLoader.SceneLoaded += OnSceneLoaded;

        // The files are read before anything can listen, and one that cannot be read fails from then on.
        if (Runtime.Current.Saves.Failures is [var first, ..])
        {
            OnSavingFailed(first);
        }
    }

    protected override void OnDisable()
    {
        Runtime.Current.Saves.Failed -= OnSavingFailed;
        Runtime.Current.Saves.Saved -= OnSaved;
        SceneLoader.SceneLoaded -= OnSceneLoaded;
    }

    private void OnSavingFailed(SaveFailure failure)
    {
        string text = failure.CannotBeRead
            ? $"Progress cannot be read from {failure.Path}: {failure.Reason}. This run will not be saved. Mend that "
                + "and start again to have your progress back."
            : $"Progress cannot be saved to {failure.Folder}: {failure.Reason}. Nothing is saved until that is "
                + "mended; the game tries again at each save.";
        due = (text, Title);
        ShowIfDue();
    }

    private void OnSaved(string path)
    {
        if (!Runtime.Current.Saves.IsFailing)
        {
            due = null;
            PutAway();
        }
    }

    private void OnSceneLoaded(Scene scene) => ShowIfDue();

    private void ShowIfDue()
    {
        var lines = LineMessage.Instance;
        if (!lines.IsAlive())
        {
            return;
        }

        if (!hasToldOfSharedFolder && Runtime.Current.Saves.UnguardedFolder is { } folder)
        {
            hasToldOfSharedFolder = true;
            lines.Show(
                $"{folder} cannot be kept from other copies of the game, so a second copy started on it could save "
                + "over this one's progress. Play one copy at a time.", SharedTitle, float.PositiveInfinity);
        }

        if (due is var (text, title))
        {
            PutAway();
            lines.Show(text, title, float.PositiveInfinity);
            shown = lines.Transform.Children[^1].SceneObject;
            due = null;
        }
    }

    private void PutAway()
    {
        if (shown.IsAlive())
        {
            shown.Destroy();
        }
    }
}
