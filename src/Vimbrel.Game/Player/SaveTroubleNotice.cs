using Vimbrel.Toolkit.Panels;

namespace Vimbrel.Game.Player;

/// <summary>
/// Tells the player when progress stops reaching the disk, and once more should it fail again after it has worked;
/// and when another copy of the game could save over this one's progress. A notice stands, in every scene that shows
/// line messages, until the player puts it away or it is no longer true.
/// </summary>
public sealed class SaveTroubleNotice : Behaviour
{
    public const string Title = "Progress not saved";

    public const string SharedTitle = "Progress may be lost";

    /// <summary>The notices that stand, by title.</summary>
    private readonly Dictionary<string, Notice> standing = [];

    private bool hasToldOfSharedFolder;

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
        PutAway(Title);
        string path = Label.Unbroken(failure.CannotBeRead ? failure.Path : failure.Folder);
        standing[Title] = new Notice(failure.CannotBeRead
            ? $"Progress cannot be read from {path}: {failure.Reason}. This run will not be saved. Mend that and start "
                + "again to have your progress back."
            : $"Progress cannot be saved to {path}: {failure.Reason}. Nothing is saved until that is mended; the game "
                + "tries again at each save.");
        ShowStanding();
    }

    private void OnSaved(string path)
    {
        if (!Runtime.Current.Saves.IsFailing)
        {
            PutAway(Title);
        }
    }

    private void OnSceneLoaded(Scene scene) => ShowStanding();

    /// <summary>Shows each notice that stands and has no line in this scene, which has lines of its own.</summary>
    private void ShowStanding()
    {
        if (!hasToldOfSharedFolder && Runtime.Current.Saves.UnguardedFolder is { } folder)
        {
            hasToldOfSharedFolder = true;
            standing[SharedTitle] = new Notice(
                $"{FolderLock.Unguarded(Label.Unbroken(folder))} Play one copy at a time.");
        }

        var lines = LineMessage.Instance;
        if (!lines.IsAlive())
        {
            return;
        }

        foreach (var (title, notice) in standing)
        {
            if (!notice.Line.IsAlive())
            {
                Log.Info($"The player is told: {title}. {notice.Text.Replace('\u00A0', ' ')}");
                notice.Line = lines.Show(notice.Text, title, float.PositiveInfinity);

                // Its one button puts it away.
                notice.Line.FindInChildren<Button>()?.OnClick.AddListener(() => standing.Remove(title));
            }
        }
    }

    private void PutAway(string title)
    {
        if (standing.Remove(title, out var notice) && notice.Line.IsAlive())
        {
            notice.Line.Destroy();
        }
    }

    private sealed class Notice(string text)
    {
        public string Text { get; } = text;

        /// <summary>What shows it in this scene, if anything does.</summary>
        public SceneObject? Line { get; set; }
    }
}
