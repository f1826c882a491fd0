namespace Vimbrel.Engine.Tests.Storage;

public sealed class KeptCopiesTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("vimbrel-kept-").FullName;

    /// <summary>
    /// A name that another copy of the game took between the look for a free one and the move is not renamed over:
    /// the move is refused as one to a taken name, and both files stay as they were.
    /// </summary>
    [Theory]
    [SystemRow(Needs.Linux, "theirs")]
    public void AMoveToATakenNameReplacesNothing(string theirs)
    {
        string damaged = Path.Combine(folder, "gameData.json"), kept = $"{damaged}.unreadable-1";
        File.WriteAllText(damaged, "{ \"n\": ");
        File.WriteAllText(kept, theirs);

        var refused = Assert.ThrowsAny<IOException>(() => SystemFiles.TryRenameWithoutReplacing(damaged, kept));

        Assert.Equal(17, refused.HResult);
        Assert.Equal((theirs, "{ \"n\": "), (File.ReadAllText(kept), File.ReadAllText(damaged)));
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);
}
