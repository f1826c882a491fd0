using Vimbrel.Toolkit.Panels;

namespace Vimbrel.Game.Player;

/// <summary>
/// Tells the player, once, when progress stops reaching the disk, and once more should it fail again after it has
/// worked. A scene without line messages leaves the notice for the next one that has them.
/// </summary>
public sealed class SaveTroubleNotice : Behaviour
{
    public const string Title = "Progress not saved";

    private const float ShownSeconds = 8;

    private string? due;

    protected override void OnEnable()
    {
        Runtime.Current.Saves.Failed += OnSavingFailed;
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
        SceneLoader.SceneLoaded -= OnSceneLoaded;
    }

    private void OnSavingFailed(SaveFailure failure)
    {
        due = failure.CannotBeRead
            ? $"Progress cannot be read from {failure.Path}: {failure.Reason}. This run will not be saved."
            : $"Progress cannot be saved to {failure.Folder}: {failure.Reason}.";
        ShowIfDue();
    }

    private void OnSceneLoaded(Scene scene) => ShowIfDue();

    private void ShowIfDue()
    {
        var lines = LineMessage.Instance;
        if (due is not null && lines.IsAlive())
        {
            lines.Show(due, Title, ShownSeconds);
            due = null;
        }
    }
}
