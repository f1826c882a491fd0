using System.Runtime.Versioning;
using static Vimbrel.Testing.Command;

namespace Vimbrel.Engine.Tests.Storage;

[UnsupportedOSPlatform("windows")]
public sealed class FilePermissionsTests : IDisposable
{
    private const UnixFileMode Shared = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.GroupRead
        | UnixFileMode.OtherRead;

    private readonly string folder = Directory.CreateTempSubdirectory("vimbrel-permissions-").FullName;

    /// <summary>
    /// A file on its way to a save is open to its owner alone from the moment it is made: the entries that a folder's
    /// default list adds are bound by its group's bits, which give nothing, so another account that watches the folder
    /// can neither read it nor write into it before it has its final permissions.
    /// </summary>
    [Theory]
    [SystemRow(Needs.Unix, "")]
    [SystemRow(Needs.Linux, "user:nobody:rw,other::rw")]
    public void AFileOnItsWayToASaveIsOpenToItsOwnerAlone(string folderDefault)
    {
        GiveFolderDefault(folderDefault);

        using var stream = TemporaryFile.Create(Path.Combine(folder, "gameData.json"));

        Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(stream.Name));
        if (folderDefault != "")
        {
            Assert.Contains("user:nobody:rw-\t#effective:---", Run("getfacl", stream.Name));
        }
    }

    /// <summary>
    /// A first save takes what the system gives any new file in its folder: what the process's mask leaves, or what
    /// the folder's default list gives, its entries and the bound of them, though the file was made narrower.
    /// </summary>
    [Theory]
    [SystemRow(Needs.Linux, "")]
    [SystemRow(Needs.Linux, "user:nobody:rw,group::r,mask::rw,other::---")]
    public void AFirstSaveTakesWhatTheFolderGivesANewFile(string folderDefault)
    {
        GiveFolderDefault(folderDefault);

        string usual = Path.Combine(folder, "usual");
        File.Create(usual).Dispose();
        string save = Path.Combine(folder, "gameData.json");
        using (var stream = TemporaryFile.Create(save))
        {
            FilePermissions.Copy(save, stream.SafeFileHandle);
            File.Move(stream.Name, save);
        }

        Assert.Equal(Listed(usual), Listed(save));
    }

    /// <summary>
    /// Where the old file's list cannot be read, whom it named or kept out is not known, so the new file gives its
    /// group and others nothing, and says so in the log; its owner keeps what it had.
    /// </summary>
    [UnixFact]
    public void WhereTheListCannotBeReadTheGroupAndOthersGetNothing()
    {
        string old = Path.Combine(folder, "gameData.json");
        File.WriteAllText(old, "{}");
        File.SetUnixFileMode(old, Shared | UnixFileMode.GroupWrite);

        using var host = new TestHost();
        host.Start();

        using var stream = TemporaryFile.Create(old);
        FilePermissions.Copy(old, stream.SafeFileHandle, _ => throw new IOException("It cannot be read."));

        Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(stream.Name));
        Assert.Contains(host.LogEntries, entry => entry.Level == LogLevel.Warning
            && entry.Message.StartsWith($"The access list of {old} cannot be read", StringComparison.Ordinal));
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>The list that the folder gives each new file, if any.</summary>
    private void GiveFolderDefault(string list)
    {
        if (list != "")
        {
            Run("setfacl", "-d", "-m", list, folder);
        }
    }

    /// <summary>The owner, group, mode and list of the file, without its name.</summary>
    private static string Listed(string file) =>
        string.Join('\n', Run("getfacl", "--numeric", "--omit-header", file).Split('\n').Where(line => line != ""));
}
