/*
 * Checks scaling, rotation, mip levels, pixel sharing and Base64 conversion of textures. Most
 * tests start from Counting, whose red values identify each pixel's origin, and read the result
 * back through Reds, row by row from the bottom left.
 */
using Vimbrel.Toolkit.SceneObjects;

namespace Vimbrel.Toolkit.Tests.SceneObjects;

public sealed class TextureTests : SceneTest
{
    /// <summary>
    /// At 0.75 the step is 4/3 pixels: Nearest picks columns 0, 1 and 3, Bilinear blends to 0, 13
    /// and 27. Average at 0.5 takes column 0 alone, then the mean of columns 1 and 2, which is 15.
    /// A scale of 0.625 asks for 2.5 pixels a side and gets 2.
    /// </summary>
    [Theory]
    [InlineData(Texture2DExtensions.TextureScaleMode.Average, 0.5f, "0 15 60 75")]
    [InlineData(Texture2DExtensions.TextureScaleMode.Nearest, 0.625f, "0 20 80 100")]
    [InlineData(Texture2DExtensions.TextureScaleMode.Nearest, 0.75f, "0 10 30 40 50 70 120 130 150")]
    [InlineData(Texture2DExtensions.TextureScaleMode.Bilinear, 0.75f, "0 13 27 53 67 80 107 120 133")]
    public void ScalingSamplesByItsMode(Texture2DExtensions.TextureScaleMode mode, float scale, string reds) =>
        Assert.Equal(reds, Reds(Counting(4, 4).ScaleTexture(scale, mode)));

    [Fact]
    public void EnlargingClampsAtTheFarEdgesAndResamplingCropsTheMiddle()
    {
        const string Doubled = "0 5 10 10 0 5 10 10";

        Assert.Equal(Doubled, Reds(Counting(2, 1).ScaleTexture(2, Texture2DExtensions.TextureScaleMode.Bilinear)));
        Assert.Equal(Doubled, Reds(Counting(2, 1).ScaleTextureBilinear(2)));
        // A width of 2.5 yields three pixels, but the step stays 2 / 2.5 = 0.8: 0, 8, then the
        // clamped edge 10.
        Assert.Equal("0 8 10", Reds(Counting(2, 1).SizeTextureBilinear(new(2.5f, 1))));
        // Resampling to another shape keeps the middle: columns 1 and 2 of the wide texture, rows
        // 1 and 2 of the tall one.
        Assert.Equal("10 20 50 60", Reds(Counting(4, 2).Resample(2, 2)));
        Assert.Equal("20 30 40 50", Reds(Counting(2, 4).Resample(2, 2)));
        Assert.Throws<ArgumentOutOfRangeException>(
            "textureScaleMode", () => Counting(1, 1).ScaleTexture(1, (Texture2DExtensions.TextureScaleMode)3));
    }

    [Fact]
    public void TurnsGoAnticlockwiseAndLeaveTheCornersClear()
    {
        // The old top left pixel, 60, arrives at the bottom left, which is a quarter turn
        // anticlockwise.
        Assert.Equal("60 30 0 70 40 10 80 50 20", Reds(Counting(3, 3).RotateTexture(90)));
        Assert.Equal("20 0 30 10", Reds(Counting(2, 2).Rotate(90)));
        Assert.Equal(Counting(3, 2).GetPixels(), Counting(3, 2).Rotate(0).RotateTexture(0).GetPixels());
        Assert.Equal(default, new Texture(8, 8).WithSolidColor(Color.White).RotateTexture(45).Pixels[0]);
    }

    [Fact]
    public void MipBordersAreClearedUntilThePixelsChange()
    {
        var texture = new Texture(16, 8).WithSolidColor(Color.Black);
        IEnumerable<int> OpaquePerLevel() =>
            Enumerable.Range(0, texture.LevelCount).Select(level => texture.Level(level).Count(Color.Black));

        texture.ClearMipMapBorders();
        // The 8 by 4 level keeps its inner 6 by 2 pixels and the 4 by 2 level has no interior
        // left. The full image and the levels one pixel high are spared. Edit then rebuilds the
        // levels from the full image.
        Assert.Equal([128, 12, 0, 2, 1], OpaquePerLevel());
        texture.Edit();
        Assert.Equal([128, 32, 8, 2, 1], OpaquePerLevel());
        Assert.Equal(15, Counting(2, 2).Clone().Level(1)[0].R);
    }

    [Fact]
    public void AViewSharesItsPixelsAndACloneDoesNot()
    {
        var texture = Counting(1, 1);
        var (view, clone) = (texture.ToTexture2D(), texture.Clone());
        int version = view.Version;

        // The edit goes through the original, yet the view shows it, with alpha read as 255, and
        // its version changes too.
        texture.Edit()[0] = new Color32(9, 9, 9, 9);

        Assert.Equal((new(9, 9, 9, 255), 0), (view.GetPixels()[0], clone.Pixels[0].R));
        Assert.NotEqual(version, view.Version);
    }

    [Fact]
    public void PicturesSurviveBase64AndBadOnesAreReported()
    {
        var texture = Counting(3, 2);
        string text = texture.ToBase64String()!;
        using var file = SkiaSharp.SKBitmap.Decode(Convert.FromBase64String(text));

        // The bitmap counts rows from the top, so its first pixel is the start of the texture's
        // upper row: index 3, red 30.
        Assert.Equal(30, file.GetPixel(0, 0).Red, tolerance: 1.0);
        Assert.Equal(texture.GetPixels(), text.ToTexture2DFromBase64String()!.GetPixels());
        file.Erase(new SkiaSharp.SKColor(200, 0, 0));
        using var jpeg = file.Encode(SkiaSharp.SKEncodedImageFormat.Jpeg, 90);
        // JPEG is lossy, hence a range around 200.
        Assert.InRange(Convert.ToBase64String(jpeg.Span).ToTexture2DFromBase64String()!.Pixels[0].R, 195, 205);

        Assert.All(["", "%", "AAAA", text[..64]], bad => Assert.Null(bad.ToTexture2DFromBase64String()));
        // All four bad strings give null, but only three errors are expected.
        Host.ExpectError("Unable to convert string to Texture 2D: ", count: 3);
        texture.ClearMipMapBorders(makeNoLongerReadable: true);
        Assert.Null(texture.ToBase64String());
        Host.ExpectError("Couldn't convert texture to Base64: ");
    }

    /// <summary>Half transparent, with a red that counts up in tens from the bottom left.</summary>
    private static Texture Counting(int width, int height)
    {
        var texture = new Texture(width, height);
        // The cast to byte would wrap from the 27th pixel on; the largest texture here has 16,
        // ending at 150.
        var colors = Enumerable.Range(0, width * height).Select(i => new Color32((byte)(i * 10), 1, 2, 128));
        texture.SetPixels([.. colors], width);
        return texture;
    }

    private static string Reds(Texture texture) => string.Join(' ', texture.GetPixels().Select(pixel => pixel.R));
}
