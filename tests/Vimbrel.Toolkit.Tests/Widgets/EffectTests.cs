/*
 * Steps the clock to check effects that run by themselves: delayed clicks, a self-filling slider
 * and text that appears letter by letter.
 */
using Vimbrel.Toolkit.Widgets;

namespace Vimbrel.Toolkit.Tests.Widgets;

public sealed class EffectTests : WidgetTest
{
    [Fact]
    public void ScriptedClicksIgnoreThatTheButtonIsOff()
    {
        var button = Square().Add(new Button { Interactable = false });
        int clicks = 0;
        button.OnClick.Bind(() => clicks++);
        var auto = button.SceneObject.Add<AutoClick>();

        // Nothing has fired yet at 0.15 seconds; after switching off and on, two clicks arrive
        // within the next second.
        StepSeconds(0.15f);
        Assert.Equal(0, clicks);
        auto.Enabled = false;
        auto.Enabled = true;
        StepSeconds(1);
        Assert.Equal(2, clicks);

        Screen.SceneObject.Add(new ClickButtonScript { button = button }).Click();
        Assert.Equal(3, clicks);
    }

    [Theory]
    [InlineData(true, 0.99f, 1)]
    [InlineData(false, 0, 0)]
    public void SliderEmptiesAndFillsWhileTheGameIsPaused(bool autoStart, float nearTheEnd, float atTheEnd)
    {
        var slider = Square().Add(new Slider { Value = 0.5f });
        slider.SceneObject.Add(new AutoSlider { slider = slider, autoStart = autoStart });
        // Game time stands still, so the slider can move only by time that ignores the scale.
        Clock.Scale = 0;

        StepSeconds(3.35f);
        Assert.Equal(nearTheEnd, slider.Value, 0.001f);
        StepSeconds(0.1f);
        Assert.Equal(atTheEnd, slider.Value);
    }

    [Theory]
    [InlineData(false, "0012" + "333333333333333333333" + "012")]
    [InlineData(true, "0012" + "333333333333333333333" + "333")]
    public void TypewriterRevealsHoldsAndStartsOver(bool onlyOnce, string visibleByFrame)
    {
        FrameSeconds = 0.05f;
        var label = Text<Label>(Screen);
        label.Text = "a<b>bc</b>";
        label.SceneObject.Add(new TeleType { onlyOnce = onlyOnce });

        Assert.Equal(visibleByFrame, string.Concat(visibleByFrame.Select(_ =>
        {
            Step();
            return label.VisibleCharacters;
        })));
    }
}
