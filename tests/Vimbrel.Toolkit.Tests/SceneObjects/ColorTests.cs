/*
 * Tests colour conversion, packing, matching, rich text tags and fades. The conversion rows are
 * sampled around the hue circle and checked in both directions. The fade tests start routines on a
 * separate runner object and count frames by hand, so their expected alphas depend on the frame
 * length and on the clock's scale.
 */
using Vimbrel.Toolkit.Core;
using Vimbrel.Toolkit.SceneObjects;

namespace Vimbrel.Toolkit.Tests.SceneObjects;

public sealed class ColorTests : SceneTest
{
    /// <summary>
    /// The rows fall in different parts of the hue circle, and the greys have hue and saturation 0.
    /// The first hue is not quite 30 because 0x80 is 128 / 255 of full green, and 60 times that is
    /// 30.118.
    /// </summary>
    [Theory]
    [InlineData("FF8000", 30.118f, 1, 0.5f)]
    [InlineData("FFFF00", 60, 1, 0.5f)]
    [InlineData("339966", 150, 0.5f, 0.4f)]
    [InlineData("6699CC", 210, 0.5f, 0.6f)]
    [InlineData("663399", 270, 0.5f, 0.4f)]
    [InlineData("CC6699", 330, 0.5f, 0.6f)]
    [InlineData("666666", 0, 0, 0.4f)]
    [InlineData("000000", 0, 0, 0)]
    public void ColourModelsAgreeAndGoBothWays(string hex, float hue, float saturation, float lightness)
    {
        var color = hex.HexToColor();

        Near(new HSL(hue / 360, saturation, lightness), color.ToHsl());
        Near(hue, color.GetHSV().Hue);
        // This Saturation is the HSV one on a scale of 0 to 255, and it ignores alpha.
        Near(color.GetHSV().Saturation * 255, color.WithA(0).Saturation());
        Near(color, color.ToHsl().ToColor());
        Near(color, color.GetHSV().GetColor());
    }

    [Fact]
    public void ColoursArePackedParsedAndMatched()
    {
        var color = "FF800140".HexToColor();

        // The text puts alpha last, while the packed number has it in the highest byte.
        Assert.Equal((0x40FF8001, color), (color.Encode(), 0x40FF8001.Decode()));
        Assert.Equal(Color.White, (-1).Decode());
        // Hue and saturation are limited, not wrapped: 400 becomes 360 and gives pure red, where
        // wrapping to 40 would add green.
        Assert.Equal(new Color(1, 0, 0), new HSV(400, 2, 1).GetColor());
        // Alpha counts in the distance: Black and Clear differ only there, and 0.25 is nearer to
        // 0.
        Assert.Equal(Color.Clear, color.Closest(Color.Black, Color.Clear, Color.White.WithB(2)));
        Assert.Equal(new Color(0, 0, 0, 0), color.Closest());
        Assert.Throws<ArgumentException>("inputHexString", () => "#FF8000".HexToColor());
        Assert.Throws<ArgumentNullException>("inputHexString", () => "".HexToColor());
        Assert.Throws<FormatException>(() => "FF80GG".HexToColor());
        float[] greens = [.. Enumerable.Range(0, 50).Select(_ => color.MakeRandomColor(0.3f).G)];
        Assert.Equal((0.3f, 1), (greens.Min(), greens.Max()));
    }

    [Fact]
    public void RichTextTagsAreOnesThatALabelObeys()
    {
        Assert.Equal("<i><size=9><color=#F0A>x</color></size></i>", "x".Color("F0A").Size(9).Italics());
        Assert.Equal("<color=#000000>x</color>", "x".Color(Color.Clear));
        Assert.Equal("x", RichText.Strip("x".Color("#F0A")));
        // Strip removes only tags that a label understands, so each enum name must be a known
        // colour.
        Assert.All(Enum.GetValues<RichTextColor>(), color => Assert.Equal("x", RichText.Strip("x".Color(color))));
        Assert.Throws<ArgumentException>("hexColor", () => "x".Color("F0AG00"));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-1)]
    public void AFadeJumpsInColourEasesInAlphaAndEndsWithItsTarget(float noTime)
    {
        Host.FrameSeconds = 0.1f;
        var runner = Make("runner").Add<Camera>();
        var image = RectTransform.Create("image").SceneObject.Add<Image>();
        var doomed = RectTransform.Create("label").SceneObject.Add<Label>();
        var sprite = Make("sprite").Add(new SpriteRenderer(new Texture(1, 1).AsSprite()));
        Host.Step();
        runner.StartRoutine(image.FadeImage(0.4f, Color.Clear));
        runner.StartRoutine(doomed.FadeText(0.4f, Color.Clear));
        runner.StartRoutine(sprite.FadeSprite(noTime, Color.Clear));
        // Starting a fade takes over the target's red, green and blue at once but keeps alpha at
        // 1, hence black. Even a fade without time waits for the next frame to finish.
        Assert.Equal((Color.Black, Color.Black), (image.Color, sprite.Material.MainColor));

        // Destruction takes effect at the end of the frame, so the label still gets one fade step
        // and then stays at that alpha.
        doomed.Destroy();
        Host.Step();
        // One frame is a quarter of the fade. Smooth easing gives 3 * 0.25² - 2 * 0.25³ = 0.156,
        // leaving 0.844.
        Near(0.844f, image.Color.A);
        Assert.Equal(Color.Clear, sprite.Material.MainColor);

        Host.Step(4);
        Assert.Equal(Color.Clear, image.Color);
        Near(0.844f, doomed.Color.A);
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 1)]
    public void AGroupFadesThroughAPauseUnlessToldNotTo(bool unscaled, float alpha)
    {
        var group = Make("group").Add<CanvasGroup>();
        // With the clock stopped, only a fade on unscaled time can advance; the other keeps its
        // alpha of 1.
        Clock.Scale = 0;
        Host.Step();

        Make("runner").Add<Camera>().StartRoutine(group.FadeCanvasGroup(0.5f, 0, unscaled));
        Host.StepSeconds(1);

        Assert.Equal(alpha, group.Alpha);
    }
}
