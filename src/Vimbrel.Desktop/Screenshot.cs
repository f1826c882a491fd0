/*
 * Encodes a picture as PNG and saves it, reporting file failures as a HostException.
 */
namespace Vimbrel.Desktop;

internal static class Screenshot
{
    /// <summary>Writes a premultiplied picture as the window shows it: over black.</summary>
    public static void Save(Texture picture, string path)
    {
        // Premultiplied colour without its alpha is already the colour over black.
        byte[] png = ImageFile.EncodePng(picture.ViewAs(TextureFormat.Rgb24));
        try
        {
            // A bare file name has an empty directory part, which CreateDirectory rejects, hence
            // GetFullPath.
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
            File.WriteAllBytes(path, png);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            throw new HostException($"The screenshot cannot be saved as '{path}': {failure.Message}");
        }
    }
}
