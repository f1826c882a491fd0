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
    private SaveFailure? journalFailure;
    private CutShortException? cutShort;

    /// <summary>A save of several failed on its way, and its undo may have failed too, leaving its journal.</summary>
    private bool mayHaveLeftJournal;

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

    /// <summary>The names of the files in the folder that the run saves: a journal that names another is not the game's.</summary>
    internal IReadOnlyCollection<string> FileNames { get; set; } = [];

    /// <summary>
    /// Puts back a save of several files that a kill cut short, before anything is read. Where that cannot be done,
    /// the files that it holds a part of are not read in this run, as files that cannot be opened, so that nothing is
    /// earned twice from a half of it, and nothing is saved; the next start tries again.
    /// </summary>
    internal void RecoverAtStart()
    {
        if (Folder is not { } folder)
        {
            return;
        }

        try
        {
            SaveJournal.Recover(folder, FileNames);
        }
        catch (CutShortException cause)
        {
            cutShort = cause;
            Log.Error($"{cause.Message} Neither is read in this run, and nothing is saved.");
            Fail(SaveFailure.OfCutShort(Path.Combine(folder, cause.Files[0]), cause.InnerException!));
            return;
        }

        // What a kill left on the way to a file that this run may never save.
        foreach (string name in FileNames)
        {
            try
            {
                TemporaryFile.RemoveLeftovers(KeyValueFile.TargetOf(Path.Combine(folder, name)));
            }
            catch (IOException)
            {
                // A link that leads nowhere now has nothing beside where it leads.
            }
        }
    }

    /// <summary>
    /// Why the file is not to be read as it stands, being a part of a save cut short that could not be put back at
    /// the start; or null.
    /// </summary>
    internal Exception? CutShort(string path) =>
        cutShort is { } cause && Folder is { } folder
            && cause.Files.Any(name => Path.GetFullPath(Path.Combine(folder, name)) == Path.GetFullPath(path))
            ? cause.InnerException
            : null;

    /// <summary>
    /// Puts back a save of several files whose failure could not be undone at once. Until that is done, nothing is
    /// saved over it.
    /// </summary>
    private bool Recover()
    {
        if (Folder is not { } folder)
        {
            return true;
        }

        try
        {
            SaveJournal.Recover(folder, FileNames);
        }
        catch (CutShortException cause)
        {
            if (journalFailure is null)
            {
                Log.Error($"{cause.Message} Nothing is saved until it is.");
            }

            journalFailure = SaveFailure.Of(Path.Combine(folder, cause.Files[0]), cause.InnerException!);
            Fail(journalFailure.Value);
            return false;
        }

        if (journalFailure is { } failed)
        {
            journalFailure = null;
            Succeeded(failed.Path);
        }

        mayHaveLeftJournal = false;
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
        if (failing.Exists(failure => failure.CannotBeRead) || cutShort is not null
            || (mayHaveLeftJournal && !Recover()))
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
                mayHaveLeftJournal = true;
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
