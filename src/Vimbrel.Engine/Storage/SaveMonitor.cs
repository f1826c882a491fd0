namespace Vimbrel.Engine.Storage;

/// <summary>
/// Saves the files of a run, and hears whether they reach the disk, so that the player can be told when progress stops
/// reaching it. The files hold one thing between them, a claim and its coins, a price and what it bought, so every
/// file with a save due is saved with the others as one: all of them land, or none do. A file stays due until it has
/// landed, so each save tries again what failed before it, and while any file cannot be opened none is saved.
/// </summary>
public sealed class SaveMonitor
{
    private readonly List<SaveFailure> failing = [];

    /// <summary>The files with a save due, in the order that they asked.</summary>
    private readonly List<KeyValueFile> due = [];

    private int gatherings;
    private bool isSaving;
    private bool isJournalFailing;

    /// <summary>Raised when saving starts to fail, after every file saved until then. Not again until all save.</summary>
    public event Action<SaveFailure>? Failed;

    /// <summary>Raised with a file's path each time it has reached the disk.</summary>
    public event Action<string>? Saved;

    /// <summary>
    /// Raised at each step of a save of several files, named, while the disk is as a kill then would leave it.
    /// </summary>
    internal event Action<string>? Stepped;

    public bool IsFailing => failing.Count > 0;

    /// <summary>
    /// The data folder, where it could not be kept from other copies of the game, which may then save over this one's
    /// progress; null while it is this run's own.
    /// </summary>
    public string? UnguardedFolder { get; set; }

    /// <summary>
    /// The files that fail now, the first first. A file that cannot be read fails from the start, before anything
    /// can listen.
    /// </summary>
    public IReadOnlyList<SaveFailure> Failures => failing;

    /// <summary>Where the files of the run are, and the journal of a save of several of them.</summary>
    internal string? Folder { get; set; }

    /// <summary>
    /// Puts back a save of several files that a kill cut short, before anything is read. Where that cannot be done
    /// now, nothing is saved until it has been.
    /// </summary>
    internal bool Recover()
    {
        if (Folder is not { } folder)
        {
            return true;
        }

        string journal = Path.Combine(folder, SaveJournal.Name);
        try
        {
            SaveJournal.Recover(folder);
        }
        catch (Exception cause) when (cause is IOException or UnauthorizedAccessException)
        {
            if (!isJournalFailing)
            {
                isJournalFailing = true;
                Log.Error($"A save cut short cannot be undone in {journal}, so nothing is saved until it is. "
                    + cause.Message);
            }

            Fail(SaveFailure.Of(journal, cause));
            return false;
        }

        if (isJournalFailing)
        {
            isJournalFailing = false;
            Succeeded(journal);
        }

        return true;
    }

    /// <summary>Saves asked for from now until the matching end are saved then, together.</summary>
    internal void BeginGathering() => gatherings++;

    internal void EndGathering()
    {
        if (--gatherings == 0)
        {
            SaveDue();
        }
    }

    /// <summary>Saves the file now with every other that is due, or at the end of the gathering under way.</summary>
    internal void Request(KeyValueFile file)
    {
        if (!due.Contains(file))
        {
            due.Add(file);
        }

        if (gatherings == 0)
        {
            SaveDue();
        }
    }

    internal void Succeeded(string path)
    {
        failing.RemoveAll(failure => failure.Path == path);
        Guarded.Raise(Saved, listener => listener(path));
    }

    internal void Fail(SaveFailure failure)
    {
        if (!failing.Exists(known => known.Path == failure.Path))
        {
            failing.Add(failure);
            if (failing.Count == 1)
            {
                Guarded.Raise(Failed, listener => listener(failure));
            }
        }
    }

    private void SaveDue()
    {
        if (due.Count == 0 || isSaving)
        {
            return;
        }

        // A file that could not be opened keeps its part of what the others hold; it is told of already.
        if (failing.Exists(failure => failure.CannotBeRead) || !Recover())
        {
            return;
        }

        isSaving = true;
        var saves = new List<PreparedSave>(due.Count);
        try
        {
            foreach (var file in due)
            {
                if (file.TryPrepare() is not { } prepared)
                {
                    return;
                }

                saves.Add(prepared);
            }

            string folder = Folder ?? SystemPath.FolderOf(due[0].FilePath);
            if (SaveJournal.PutInPlace(folder, saves, step => Guarded.Raise(Stepped, listener => listener(step)))
                is var (refused, cause))
            {
                refused.File.Failed(cause);
                return;
            }
        }
        finally
        {
            saves.ForEach(save => save.Dispose());
            isSaving = false;
        }

        KeyValueFile[] landed = [.. due];
        due.Clear();
        Array.ForEach(landed, file => file.Landed());
    }
}
