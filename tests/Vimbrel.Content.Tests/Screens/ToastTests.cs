/*
 * Checks the toast message by showing it in a bare scene, advancing game time and reading the
 * view's alpha, texts, color and place. Time only moves through the host's steps, so each test is
 * a timeline in which every wait adds to those before it.
 */
using Vimbrel.Content.Theme;
using Vimbrel.Toolkit.Widgets;

namespace Vimbrel.Content.Tests.Screens;

public sealed class ToastTests : TestHost
{
    /// <summary>
    /// The empty scene and empty run objects leave the toast as the only source of text.
    /// </summary>
    public ToastTests()
        : base(VimbrelGame.Definition with { Scenes = [new("Test", () => { })], CreateRunObjects = () => { } }) =>
        Start();

    /// <summary>
    /// Looked up anew on every use, because a scene load gives the toast another view.
    /// </summary>
    private static ToastUI View => Toast.toastUI!;

    [Fact]
    public void FadesInHoldsAndFadesOutInGameTime()
    {
        Toast.Show("Saved");
        Step(2);
        Assert.Equal(0.5f, AlphaAfter(0.15f), 0.07f);
        Assert.Equal(1, AlphaAfter(0.2f));
        Assert.Null(EventSystem.Current.Raycast(CenterOf(View.uiImage)));

        Clock.Scale = 0;
        // With the scale at 0 these five seconds must not count towards the hold.
        StepSeconds(5);
        Clock.Scale = 1;
        Assert.Equal(1, AlphaAfter(1.9f));
        Assert.Equal(0.5f, AlphaAfter(0.2f), 0.15f);
        Assert.Equal(0, AlphaAfter(0.2f));
    }

    [Fact]
    public void NewToastReplacesTheOldAndDismissEndsIt()
    {
        // Dismissing before anything was shown must do no harm.
        Toast.Dismiss();
        Toast.Show("First", 1);
        StepSeconds(1);

        Toast.Show("<b>Second", 5);
        Assert.Equal(0, AlphaAfter(0));
        // The first toast's one second is long over by now, so its end must not take the second
        // along.
        Assert.Equal(1, AlphaAfter(3));
        Assert.Equal(["<b>Second"], Texts);

        Toast.Show("Third");
        StepSeconds(0.1f);
        Toast.Dismiss();
        Assert.Equal(0, AlphaAfter(1));
    }

    [Fact]
    public void EachSceneGetsItsOwnView()
    {
        Toast.Show("First");
        SceneLoader.Load("Test");
        Step();
        Toast.Dismiss();
        Assert.Empty(Texts);

        Toast.Show("Second", Palette.Gem);
        // The tuple is evaluated from left to right, so the second passes before color and name
        // are read.
        Assert.Equal((1, Palette.Gem, "[ TOAST UI ]"), (AlphaAfter(1), View.uiImage.Color, View.Name));
    }

    [Theory]
    [InlineData(ToastPosition.TopLeft, ToastColor.Red, 0, 2)]
    [InlineData(ToastPosition.MiddleRight, ToastColor.Orange, 2, 1)]
    [InlineData(ToastPosition.BottomCenter, ToastColor.Black, 1, 0)]
    public void StandsInItsNinthOfTheScreen(ToastPosition position, ToastColor color, int column, int row)
    {
        Toast.Show("Here", color, position);
        StepSeconds(1);

        // Three times the center's share of the screen, truncated, gives the ninth: 0.85 of the
        // width becomes 2.55, so column 2. Row 0 is at the bottom.
        Assert.Equal(new Vector2(column, row), Vector2.Truncate(3 * CenterOf(View.uiImage) / Runtime.ScreenSize));
        Assert.Equal(View.colors[(int)color], View.uiImage.Color);
    }

    [Theory]
    [InlineData("b", "b")]
    [InlineData("bc", "b...")]
    [InlineData("\U0001F600", "...")]
    public void LongTextIsCutAndStaysOnScreen(string tail, string shownTail)
    {
        // With 299 letters ahead, "b" makes 300 and fits, while "bc" makes 301 and loses its last.
        // The emoji is two chars that straddle the limit, so it goes whole rather than being
        // split.
        string head = new('a', 299);
        Toast.Show(head + tail);
        StepSeconds(1);
        Runtime.Draw();

        Assert.Equal([head + shownTail], Texts);
        Assert.True(View.uiRectTransform.ScreenRect is { Min: { X: > 0, Y: > Ui.BannerStrip }, Height: > 100 });
    }

    private float AlphaAfter(float seconds)
    {
        StepSeconds(seconds);
        return View.uiCanvasGroup.Alpha;
    }
}
