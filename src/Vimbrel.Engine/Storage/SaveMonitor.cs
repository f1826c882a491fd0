namespace Vimbrel.Engine.Storage;

/// <summary>
/// Hears of every file that a run saves, so that the player can be told when progress stops reaching the disk.
/// </summary>
public sealed class SaveMonitor
{
    private readonly List<SaveFailure> failing = [];

    /// <summary>Raised when saving starts to fail, after every file saved until then. Not again until all save.</summary>
    public event Action<SaveFailure>? Failed;

    /// <summary>Raised with a file's path each time it has reached the disk.</summary>
    public event Action<string>? Saved;

    public bool IsFailing => failing.Count > 0;

    /// <summary>
    /// The files that fail now, the first first. A file that cannot be read fails from the start, before anything
    /// can listen.
    /// </summary>
    public IReadOnlyList<SaveFailure> Failures => failing;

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
}
