namespace Vimbrel.Toolkit.SceneObjects;

public static class Base64ImageExtensions
{
    /// <summary>From a PNG or JPEG file. Null for no text, and, with an error in the log, for a bad one.</summary>
    public static Texture? ToTexture2DFromBase64String(this string? base64string)
    {
        try
        {
            return string.IsNullOrEmpty(base64string) ? null : ImageFile.Decode(Convert.FromBase64String(base64string));
        }
        catch (Exception failure)
        {
            Log.Error($"Unable to convert string to Texture 2D: {failure.Message}");
            return null;
        }
    }

    /// <summary>As a PNG file. Null for no texture, and, with an error in the log, for an unreadable one.</summary>
    public static string? ToBase64String(this Texture? texture)
    {
        try
        {
            return texture is null ? null : Convert.ToBase64String(ImageFile.EncodePng(texture));
        }
        catch (InvalidOperationException failure)
        {
            Log.Error($"Couldn't convert texture to Base64: {failure.Message}");
            return null;
        }
    }
}
