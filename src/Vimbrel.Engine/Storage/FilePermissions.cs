using Microsoft.Win32.SafeHandles;

namespace Vimbrel.Engine.Storage;

/// <summary>
/// A new save may be read by whoever could read the file that it replaces, and by nobody else, at no moment. It is made
/// open to its owner alone, and given the old file's permissions before anything is written to it: the old owner and
/// group where this account may give them, and then on Linux the old access list, or the mode. What cannot be given as
/// it was is given less, never more: the group and others of the new file then get no more than the least that any
/// of the old file's entries gave, since the old group's members and those whom the list named or kept out are
/// others in the new file, or of its group. The owner keeps the owner's bits.
/// </summary>
internal static class FilePermissions
{
    /// <summary>What a file on its way to a save is made with.</summary>
    public const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    /// <summary>Where Linux keeps a file's access list, which also sets the mode.</summary>
    private const string AccessList = "system.posix_acl_access";

    /// <summary>Where Linux keeps the list that a folder gives each file made in it.</summary>
    private const string DefaultList = "system.posix_acl_default";

    private const UnixFileMode Plain = (UnixFileMode)0b110_110_110;
    private const UnixFileMode GroupAndOthers = (UnixFileMode)0b000_111_111;
    private const int Everything = 0b111;

    // A list as the system keeps it: a version, then a tag, bits and an id for each entry. The tags that are not
    // named here are of the accounts and groups that the list names, which the mask bounds as the owning group.
    private const int ListHeader = 4, EntrySize = 8;
    private const int OwnerEntry = 0x1, GroupEntry = 0x4, MaskEntry = 0x10, OthersEntry = 0x20;

    /// <summary>
    /// Gives the file made for a save the permissions of the file that it replaces, or of the damaged file that was
    /// moved aside from its place. A first save, where there is no file to take after, takes what the folder gives a
    /// new file.
    /// </summary>
    /// <exception cref="IOException">The new file cannot be given them.</exception>
    public static void Copy(string from, SafeFileHandle to) =>
        Copy(from, to, file => SystemFiles.CanCopyAttributes ? SystemFiles.ReadAttribute(file, AccessList) : null);

    /// <param name="readList">The old file's access list, or null where it has none.</param>
    internal static void Copy(string from, SafeFileHandle to, Func<string, byte[]?> readList)
    {
        if (OperatingSystem.IsWindows())
        {
            return;
        }

        UnixFileMode mode;
        try
        {
            mode = File.GetUnixFileMode(from);
        }
        catch (Exception missing) when (missing is FileNotFoundException or DirectoryNotFoundException)
        {
            File.SetUnixFileMode(to, UsualMode(from));
            return;
        }

        bool areOwnersGiven = GiveOwners(from, to);
        var (list, isListKnown) = ReadList(from, readList);
        if (list is not null && GiveList(from, to, list, areOwnersGiven))
        {
            return;
        }

        RemoveList(to);
        bool isAsItWas = areOwnersGiven && isListKnown && list is null;
        File.SetUnixFileMode(to, isAsItWas ? mode : (mode & ~GroupAndOthers) | Least(mode, list, isListKnown));
    }

    /// <summary>
    /// Whether the new file has the old one's owner and group, which this account gives where it may. Where the system
    /// cannot tell whose the files are, they count as others.
    /// </summary>
    private static bool GiveOwners(string from, SafeFileHandle to)
    {
        if (SystemFiles.StatusOf(from) is not { } old || SystemFiles.StatusOf(to) is not { } made)
        {
            return false;
        }

        if ((old.User, old.Group) == (made.User, made.Group))
        {
            return true;
        }

        if (!SystemFiles.CanGiveOwners)
        {
            return false;
        }

        // Only the administrator gives a file away, and only a member gives it a group, which is still worth giving.
        foreach (uint user in (uint[])[old.User, uint.MaxValue])
        {
            try
            {
                SystemFiles.SetOwners(to, user, old.Group);
                return user == old.User || made.User == old.User;
            }
            catch (IOException)
            {
            }
        }

        return false;
    }

    /// <summary>Where it cannot be read, whom it named or kept out is not known.</summary>
    private static (byte[]? List, bool IsKnown) ReadList(string from, Func<string, byte[]?> readList)
    {
        try
        {
            return (readList(from), true);
        }
        catch (IOException unread)
        {
            Log.Warning($"The access list of {from} cannot be read, so its save gives its group and others nothing. "
                + unread.Message);
            return (null, false);
        }
    }

    /// <summary>
    /// The list sets the mode too, its group bits as the bound of all of its entries. Its entries for the owner and the
    /// owning group are theirs, so it is given only with them.
    /// </summary>
    private static bool GiveList(string from, SafeFileHandle to, byte[] list, bool areOwnersGiven)
    {
        string why = "This account cannot give the save the owners of the file that it replaces.";
        if (areOwnersGiven)
        {
            try
            {
                SystemFiles.WriteAttribute(to, AccessList, list);
                return true;
            }
            catch (IOException cause)
            {
                why = cause.Message;
            }
        }

        Log.Warning($"The access list of {from} cannot be given to its save, which gives its group and others no more "
            + $"than the least that the list gave. {why}");
        return false;
    }

    /// <summary>Else the list that the new file took from its folder's default would name those it gives to.</summary>
    private static void RemoveList(SafeFileHandle to)
    {
        if (SystemFiles.CanCopyAttributes)
        {
            SystemFiles.RemoveAttribute(to, AccessList);
        }
    }

    /// <summary>
    /// The least that the group, others or any entry of the list gave, as the group's bits and as the others'.
    /// </summary>
    private static UnixFileMode Least(UnixFileMode mode, byte[]? list, bool isListKnown)
    {
        int least = !isListKnown ? 0
            : list is null
            ? (int)mode >> 3 & (int)mode & Everything
            : Entries(list).Where(entry => entry.Tag is not (OwnerEntry or MaskEntry))
                .Aggregate(Everything, (bits, entry) =>
                    bits & entry.Bits & (entry.Tag == OthersEntry ? Everything : MaskOf(list)));
        return (UnixFileMode)(least << 3 | least);
    }

    /// <summary>
    /// The mode that the system gives a new file: what the folder's default list gives, or what the process's mask
    /// leaves. The new file took the list's other entries when it was made.
    /// </summary>
    private static UnixFileMode UsualMode(string file)
    {
        byte[]? folderList = null;
        try
        {
            folderList = SystemFiles.CanCopyAttributes
                ? SystemFiles.ReadAttribute(SystemPath.FolderOf(file), DefaultList)
                : null;
        }
        catch (IOException)
        {
            // The new file then has what the mask leaves, with the folder's entries bound by its group's bits.
        }

        if (folderList is null)
        {
            return Plain & ~SystemFiles.CreationMask;
        }

        int BitsOf(int tag) => Entries(folderList).FirstOrDefault(entry => entry.Tag == tag).Bits;
        return Plain & (UnixFileMode)(BitsOf(OwnerEntry) << 6 | MaskOf(folderList) << 3 | BitsOf(OthersEntry));
    }

    /// <summary>The bound of the group's entries: the list's mask where it has one, else the owning group's.</summary>
    private static int MaskOf(byte[] list) =>
        Entries(list).Where(entry => entry.Tag is MaskEntry or GroupEntry).MaxBy(entry => entry.Tag).Bits;

    private static IEnumerable<(int Tag, int Bits)> Entries(byte[] list)
    {
        for (int at = ListHeader; at + EntrySize <= list.Length; at += EntrySize)
        {
            yield return (BitConverter.ToUInt16(list, at), BitConverter.ToUInt16(list, at + 2) & Everything);
        }
    }
}
