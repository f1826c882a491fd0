using Microsoft.Win32.SafeHandles;

namespace Vimbrel.Engine.Storage;

/// <summary>
/// A new save may be read by whoever could read the file that it replaces, and by nobody else. Before anything is
/// written to it, it takes that file's owner and group where this account may give them, its mode, and on Linux its
/// access list, or none where it had none: not the list that the folder's default would give a new file. What cannot
/// be given is given less, never more: a group that cannot be kept gets nothing, and without the access list the
/// mode gives its group nothing, since the group bits of a file with a list are the list's bound for all its entries,
/// not the owning group's own.
/// </summary>
internal static class FilePermissions
{
    /// <summary>Where Linux keeps a file's access list, which also sets the mode.</summary>
    private const string AccessList = "system.posix_acl_access";

    private const UnixFileMode GroupBits = UnixFileMode.GroupRead | UnixFileMode.GroupWrite | UnixFileMode.GroupExecute;

    /// <summary>A first save, where there is no file to take after, keeps the usual mode.</summary>
    public static void Copy(string from, SafeFileHandle to)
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
        catch (FileNotFoundException)
        {
            return;
        }

        bool isGroupKept = KeepOwners(from, to);
        bool isModeTheGroups = isGroupKept;
        byte[]? list = null;
        if (SystemFiles.CanCopyAttributes)
        {
            try
            {
                list = SystemFiles.ReadAttribute(from, AccessList);
                if (list is null)
                {
                    // Else the list that the new file took from its folder's default would give it readers.
                    SystemFiles.RemoveAttribute(to, AccessList);
                }

                isModeTheGroups &= list is null;
            }
            catch (IOException)
            {
                isModeTheGroups = false;
            }
        }

        File.SetUnixFileMode(to, isModeTheGroups ? mode : mode & ~GroupBits);
        if (list is not null && isGroupKept)
        {
            try
            {
                SystemFiles.WriteAttribute(to, AccessList, list);
            }
            catch (IOException)
            {
                // Its group then has nothing, which is less than it had.
            }
        }
    }

    /// <summary>
    /// Whether the new file has the old one's group: the owner too where this account may give it. Where the system
    /// cannot tell whose the files are, the group counts as another.
    /// </summary>
    private static bool KeepOwners(string from, SafeFileHandle to)
    {
        if (SystemFiles.StatusOf(from) is not { } old || SystemFiles.StatusOf(to) is not { } made)
        {
            return false;
        }

        if ((old.User, old.Group) != (made.User, made.Group) && SystemFiles.CanGiveOwners)
        {
            foreach (uint user in (uint[])[old.User, uint.MaxValue])
            {
                try
                {
                    SystemFiles.SetOwners(to, user, old.Group);
                    return true;
                }
                catch (IOException)
                {
                    // Only the administrator gives a file away, and only a member gives it a group.
                }
            }
        }

        return old.Group == made.Group;
    }
}
