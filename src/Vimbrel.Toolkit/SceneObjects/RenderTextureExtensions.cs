namespace Vimbrel.Toolkit.SceneObjects;

public static class RenderTextureExtensions
{
    public static Texture ToTexture2D(this RenderTarget renderTexture, TextureFormat format)
    {
        var texture = new Texture(renderTexture.Width, renderTexture.Height) { Format = format };
        renderTexture.WriteToTexture2D(texture);
        return texture;
    }

    public static Sprite ToSprite(this RenderTarget renderTexture, TextureFormat format) =>
        renderTexture.ToTexture2D(format).AsSprite();

    /// <summary>Into the bottom left of a texture that is at least as large.</summary>
    public static void WriteToTexture2D(this RenderTarget renderTexture, Texture texture) =>
        texture.SetPixels(renderTexture.GetPixels(), renderTexture.Width);

    public static void WriteToSprite(this RenderTarget renderTexture, Sprite sprite) => renderTexture.WriteToTexture2D(
        sprite.Texture ?? throw new ArgumentException("The sprite has no texture.", nameof(sprite)));
}
