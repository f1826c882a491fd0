namespace Vimbrel.Toolkit.Widgets;

/// <summary>Lets the pointer through the transparent parts of the image on its object, which needs a texture.</summary>
public sealed class AlphaButtonClickMask : Behaviour, IRaycastFilter
{
    private const float ClearUpTo = 0.1f;

    private Image _image = null!;

    public bool IsRaycastLocationValid(Vector2 screenPoint, Camera? eventCamera)
    {
        if (_image.Sprite is not { Texture: { } texture } sprite)
        {
            throw new InvalidOperationException($"The image of \"{Name}\" has no texture.");
        }

        var rect = _image.RectTransform;
        var pixel = sprite.Area.At(rect.ScreenToLocal(screenPoint) / rect.Size + rect.Pivot);
        return texture.Sample(pixel / new Vector2(texture.Width, texture.Height)).A > ClearUpTo;
    }

    // The pointer may already rest on the image in the frame in which it is made, before the start.
    protected override void OnCreate() => _image = Get<Image>();

    protected override void OnStart()
    {
        if (_image.Sprite?.Texture is not { } texture || !CanRead(texture))
        {
            Log.Error("This script need an Image with a readbale Texture2D to work.", this);
        }
    }

    private bool CanRead(Texture texture)
    {
        try
        {
            _ = texture.Pixels;
            return true;
        }
        catch (InvalidOperationException failure)
        {
            Log.Error(failure.Message, this);
            return false;
        }
    }
}
