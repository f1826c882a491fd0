/*
 * Makes one layout, camera, drawing or rolloff throw, and checks that the error is logged while
 * its healthy neighbours still give their result. Each test pairs a broken piece with a sound one,
 * runs the pass through the host, and then names the error it expects in the log.
 */
using Vimbrel.Engine.Tests.UI;

namespace Vimbrel.Engine.Tests;

/// <summary>The passes outside the callbacks also run what a game has handed in.</summary>
public class BrokenPieceTests : UiFixture
{
    [Fact]
    public void A_layout_that_fails_is_logged_and_other_canvases_are_still_laid_out()
    {
        // Zero columns make the layout divide by zero. The box sits on another canvas and must
        // still be fitted to its preferred 300.
        Square("grid").Add(new GridLayout(columns: 0));
        var box = Square("box", parent: Canvas.Create("Other"));
        box.Add(new LayoutElement { PreferredWidth = 300 });
        box.Add<ContentFitter>();

        Host.Step(2);

        Assert.Equal(300, RectOf(box).Width);
        Host.ExpectError(nameof(DivideByZeroException));
    }

    [Fact]
    public void A_camera_or_a_drawing_that_fails_is_logged_and_the_picture_is_still_handed_over()
    {
        new SceneObject("blind").Add(new Camera { FieldOfView = 0 });
        new SceneObject("sound").Add<Camera>();
        Square("plain");
        Square("broken").Get<Image>().Sprite = new Sprite(Vector2.One, _ => throw new InvalidDataException("boom"));

        var picture = Host.Runtime.Draw();

        // The one view comes from the sound camera and the four vertices from the plain square's
        // quad; the broken pieces add nothing.
        Assert.Equal((1, 4), (picture.Views.Count, picture.UiVertices.Count));
        Host.ExpectError("fieldOfView");
        Host.ExpectError("boom");
    }

    [Fact]
    public void A_rolloff_that_fails_is_logged_and_other_sources_are_still_heard()
    {
        new SceneObject("listener").Add<Camera>();
        var clip = new AudioClip("hum", 1);
        // The full spatial blend makes the gain depend on the rolloff, so the throwing function is
        // really called.
        new SceneObject("broken").Add(new AudioSource
        {
            Clip = clip,
            SpatialBlend = 1,
            Rolloff = AudioRolloff.Custom,
            CustomRolloff = _ => throw new InvalidDataException("boom"),
        });
        new SceneObject("sound").Add(new AudioSource { Clip = clip });

        Assert.Equal(1, Host.Runtime.Listen().Length);
        Host.ExpectError("boom");
    }
}
