namespace Vimbrel.Engine.Storage;

/// <summary>Paths read as the system reads them, not by their text, and the folder that a file is listed in.</summary>
public static class SystemPath
{
    /// <summary>
    /// The full path, with the links in the part that exists followed as the system follows them: "link/.." is the
    /// folder above where the link leads, not the folder that holds the link. The part that does not exist yet holds
    /// no link, and is read by its text.
    /// </summary>
    /// <exception cref="IOException">
    /// The system cannot reach the path: something stands in its way that cannot be followed, such as a link that leads
    /// nowhere, whose "link/.." would be another folder once it leads somewhere, or a file. The message says what.
    /// </exception>
    public static string Resolve(string path)
    {
        if (!SystemFiles.CanFollowLinks)
        {
            return Path.GetFullPath(path);
        }

        string existing = Path.Combine(Environment.CurrentDirectory, path), rest = "";
        IOException? unfollowed = null;
        while (true)
        {
            string real;
            try
            {
                real = SystemFiles.RealPath(existing);
            }
            catch (IOException cause) when (Path.GetDirectoryName(existing) is { } above)
            {
                rest = Path.Join(Path.GetFileName(existing), rest);
                existing = above;
                unfollowed = cause;
                continue;
            }

            if (unfollowed is not null && !Directory.Exists(real))
            {
                throw new IOException($"'{existing}' is not a folder.", unfollowed);
            }

            if (unfollowed is not null && rest.Split(Path.DirectorySeparatorChar)[0] is { Length: > 0 } next
                && IsTaken(Path.Join(real, next)))
            {
                throw new IOException(unfollowed.Message, unfollowed);
            }

            return Path.GetFullPath(Path.Join(real, rest));
        }
    }

    /// <summary>
    /// The folder that the file is listed in, by the text of its full path: the file need not exist, and a link at its
    /// name is not followed.
    /// </summary>
    internal static string FolderOf(string file) => Path.GetDirectoryName(Path.GetFullPath(file))!;

    /// <summary>Whether anything stands at the path, even a link that leads nowhere.</summary>
    internal static bool IsTaken(string path) => Path.Exists(path) || new FileInfo(path).LinkTarget is not null;
}
