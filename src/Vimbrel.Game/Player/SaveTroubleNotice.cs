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

    /// <summary>The notices that stand, by title, and the line that shows each in this scene, if any.</summary>
    private readonly Dictionary<string, (string Text, SceneObject? Line)> standing = [];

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
        standing[Title] = (failure.CannotBeRead
            ? $"Progress cannot be read from {failure.Path}: {failure.Reason}. This run will not be saved. Mend that "
                + "and start again to have your progress back."
            : $"Progress cannot be saved to {failure.Folder}: {failure.Reason}. Nothing is saved until that is "
                + "mended; the game tries again at each save.", null);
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

    /// <summary>Shows each notice that stands and has no line in this scene: a new scene has lines of its own.</summary>
    private void ShowStanding()
    {
        if (!hasToldOfSharedFolder && Runtime.Current.Saves.UnguardedFolder is { } folder)
        {
            hasToldOfSharedFolder = true;
            standing[SharedTitle] = ($"{FolderLock.Unguarded(folder)} Play one copy at a time.", null);
        }

        var lines = LineMessage.Instance;
        if (!lines.IsAlive())
        {
            return;
        }

        foreach (var (title, (text, line)) in standing.ToArray())
        {
            if (!line.IsAlive())
            {
                Log.Info($"The player is told: {title}. {text}");
                lines.Show(text, title, float.PositiveInfinity);

                // The line just made is the last of them, and its one button puts it away.
                var shown = lines.Transform.Children[^1].SceneObject;
                shown.FindInChildren<Button>()?.OnClick.AddListener(() => standing.Remove(title));
                standing[title] = (text, shown);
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
}
