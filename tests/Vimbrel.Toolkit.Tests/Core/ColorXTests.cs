/*
 * Checks the colour table against the platform's named colours and the colouring modes against
 * hand-worked channels. The table test reads the field names of ColorX by reflection, sorts them
 * and expects each name's colour at the same index, so adding a public field shifts the expected
 * order.
 */
using Vimbrel.Toolkit.Core;

namespace Vimbrel.Toolkit.Tests.Core;

public class ColorXTests
{
    [Fact]
    public void TheTableHoldsTheWebColoursInAlphabeticalOrderAndThenOurOwn()
    {
        using var host = new TestHost();
        var names = typeof(ColorX).GetFields().Select(field => field.Name).Except(["ZubelYellow", "BestRed"]);

        Assert.All(names.Order(StringComparer.OrdinalIgnoreCase).Index(), entry =>
        {
            // FromName gives an empty colour for a name it doesn't know, so the field's spelling
            // has to be turned into the platform's before the lookup.
            var standard = System.Drawing.Color.FromName(entry.Item.Replace("Goldenod", "Goldenrod"));
            Assert.Equal((Color)new Color32(standard.R, standard.G, standard.B, 255), ColorX.GetColorAt(entry.Index));
        });
        Assert.Equal(
            [Color.Hex(0xFFC400), Color.Hex(0xFF1800), Color.White],
            Enumerable.Range(140, 3).Select(ColorX.GetColorAt));
        Assert.Throws<KeyNotFoundException>(() => ColorX.GetColorAt(-1));
        // A sample, not a proof: 2000 draws make it very likely that a colour within the drawn
        // range would turn up.
        Assert.DoesNotContain(ColorX.ZubelYellow, Enumerable.Range(0, 2000).Select(_ => ColorX.RandomColor()));
    }

    /// <summary>
    /// Multiply works channel by channel, so alpha is 0.5 * 0.25 = 0.125. Replace treats an amount
    /// of 2 as 1 and at 0.5 goes halfway, red from 0.25 to 0.625. Add may exceed 1, and an
    /// undefined mode gives white.
    /// </summary>
    [Theory]
    [InlineData(ColorX.ColoringMode.Tint, 1, 0.5f, 0.25f, 0.125f, 0.125f)]
    [InlineData(ColorX.ColoringMode.Multiply, 1, 0.25f, 0.25f, 0, 0.125f)]
    [InlineData(ColorX.ColoringMode.Replace, 2, 1, 0.5f, 0.25f, 0.25f)]
    [InlineData(ColorX.ColoringMode.Replace, 0.5f, 0.625f, 0.5f, 0.125f, 0.375f)]
    [InlineData(ColorX.ColoringMode.ReplaceKeepAlpha, 1, 1, 0.5f, 0.25f, 0.5f)]
    [InlineData(ColorX.ColoringMode.Add, 1, 1.25f, 1, 0.25f, 0.75f)]
    [InlineData((ColorX.ColoringMode)9, 1, 1, 1, 1, 1)]
    public void Colorizes(ColorX.ColoringMode mode, float amount, float r, float g, float b, float a) => Assert.Equal(
        new Color(r, g, b, a),
        new Color(0.25f, 0.5f, 0, 0.5f).Colorize(new Color(1, 0.5f, 0.25f, 0.25f), mode, amount));
}
