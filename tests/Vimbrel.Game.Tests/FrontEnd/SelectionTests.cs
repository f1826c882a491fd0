/*
 * Checks the airplane carousel with its details panel, and the back button of the mode selection.
 * The components are built bare, without a real menu scene; the tests then press buttons, step
 * frames and read back labels, fills and log messages.
 */
using Vimbrel.Game.FrontEnd.Selection;

namespace Vimbrel.Game.Tests.FrontEnd;

public sealed class SelectionTests
{
    [Fact]
    public void TheCarouselStopsAtItsEndsAndEachStepRestartsTheBars()
    {
        AirplaneDetailsPanel details = null!;
        using var host = new TestHost(() => details = Bare.Attach(new AirplaneDetailsPanel
        {
            playerSelection = Bare.Attach(new PlayerSelection
            {
                airplanes = [new("A"), new("B")],
                leftButton = Bare.Button(),
                rightButton = Bare.Button(),
            }),
            airplaneData = new([new(null, "A", 1, 1, 1), new(null, "B", 0.2f, 0.4f, 0.6f)]),
            nameText = Bare.Piece<Label>(),
            speedFill = Bare.Piece<Image>(),
            handlingFill = Bare.Piece<Image>(),
            powerFill = Bare.Piece<Image>(),
        }));
        var carousel = details.playerSelection;
        Assert.Equal((false, true), (carousel.leftButton.Interactable, carousel.rightButton.Interactable));
        host.Step(8);

        carousel.OnClick_Next();
        // With two airplanes the second press has nowhere to go, so the index stays at 1 and does
        // not wrap to 0.
        carousel.OnClick_Next();
        Assert.Equal((1, "B"), (PlayerSelection.Index, details.nameText.Text));
        Assert.Equal([false, true], carousel.airplanes.Select(plane => plane.IsActive));
        Assert.Equal((true, false), (carousel.leftButton.Interactable, carousel.rightButton.Interactable));
        // Three frames on, the bar must be only part of the way up to B's 0.2, and a quarter of a
        // second later exactly there.
        host.Step(3);
        Assert.InRange(details.speedFill.FillAmount, 0.02f, 0.08f);
        host.StepSeconds(0.25f);
        Assert.Equal(
            (0.2f, 0.4f, 0.6f),
            (details.speedFill.FillAmount, details.handlingFill.FillAmount, details.powerFill.FillAmount));

        // Index is static, so it could outlive the run; a relaunch must bring back the first
        // airplane.
        host.Relaunch();
        Assert.Equal("A", details.nameText.Text);
    }

    [Fact]
    public void BackFromTheFirstSceneOnlyWarns()
    {
        using var host = new TestHost();
        var modes = Bare.Attach(new ModeSelection { gameplayArcadeSceneName = "", gameplayRoyaleSceneName = "" });
        // The button is set after attaching but before the first step, by the end of which its
        // listener must be in place.
        modes.backButton = Bare.Button();
        host.Step();

        modes.backButton.OnClick.Invoke();
        host.Step();

        Assert.True(modes.IsAlive());
        Assert.Contains("No previous scene to load! Current scene is the first in the build index.", host.Messages);
    }
}
