namespace Vimbrel.Toolkit.Core;

public static class FileExtensions
{
    /// <summary>Creates the folder that contains the path: "a/b" creates "a", and only "a/b/" creates "a/b".</summary>
    public static void CreateDirectoryIfNotExists(this string? folder)
    {
        if (Path.GetDirectoryName(folder) is { Length: > 0 } parent)
        {
            Directory.CreateDirectory(parent);
        }
    }
}
