/*
 * Checks that a folder has one holder at a time: TryTake gives null while another lock is held,
 * and a lock that carries a Problem where locking itself fails.
 */
namespace Vimbrel.Engine.Tests.Storage;

public sealed class FolderLockTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("vimbrel-lock-").FullName;

    [Fact]
    public void AHeldFolderIsRefusedUntilItIsLetGo()
    {
        using (var first = FolderLock.TryTake(folder))
        {
            Assert.Null(first!.Problem);
            Assert.Null(FolderLock.TryTake(folder));
        }

        using var again = FolderLock.TryTake(folder);
        Assert.Null(again!.Problem);
    }

    [Fact]
    public void AFolderThatCannotBeLockedIsTakenWithTheReason()
    {
        string file = Path.Combine(folder, "a file");
        File.WriteAllText(file, "");

        // The parent of this path is a regular file, so no folder can exist there; the caller
        // still gets an object, not null.
        using var taken = FolderLock.TryTake(Path.Combine(file, "data"));
        Assert.StartsWith($"{Path.Combine(file, "data")} cannot be kept from other copies of the game", taken!.Problem);
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);
}
