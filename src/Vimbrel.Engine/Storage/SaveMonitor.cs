namespace Vimbrel.Engine.Storage;

/// <summary>
/// Hears of every file that a run saves, so that the player can be told when progress stops reaching the disk.
/// </summary>
public sealed class SaveMonitor
{
    private readonly List<SaveFailure> failing = [];

    /// <summary>The saves held back while another file fails, by path, each to be tried again once all save.</summary>
    private readonly Dictionary<string, Action> heldBack = [];

    /// <summary>Raised when saving starts to fail, after every file saved until then. Not again until all save.</summary>
    public event Action<SaveFailure>? Failed;

    /// <summary>Raised with a file's path each time it has reached the disk.</summary>
    public event Action<string>? Saved;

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

    /// <summary>
    /// Whether a save of this file must wait, since another file cannot be opened or last failed to save. The files
    /// hold one thing between them, a claim and its coins, a price and what it bought, so one saved without the other
    /// would keep half of it. The save is tried again once every file saves.
    /// </summary>
    internal bool HoldsBack(string path, Action save)
    {
        if (!failing.Exists(failure => failure.Path != path))
        {
            return false;
        }

        heldBack[path] = save;
        return true;
    }

    internal void Succeeded(string path)
    {
        failing.RemoveAll(failure => failure.Path == path);
        heldBack.Remove(path);
        Guarded.Raise(Saved, listener => listener(path));
        if (failing.Count == 0 && heldBack.Count > 0)
        {
            Action[] due = [.. heldBack.Values];
            heldBack.Clear();
            Array.ForEach(due, save => save());
        }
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
}
