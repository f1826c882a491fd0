/*
 * Empties the slider on start and raises it in a routine, begun automatically or through
 * StartAutoSlider.
 */
namespace Vimbrel.Toolkit.Widgets;

/// <summary>Fills a slider step by step, also while the game is paused.</summary>
public sealed class AutoSlider : Behaviour
{
    public bool autoStart;
    public float waitTimePerLoop = 0.1f;
    public float fillValuePerLoop = 0.03f;
    public Slider slider = null!;

    public void StartAutoSlider() => StartRoutine(nameof(RunSlider));

    public IEnumerator<Wait> RunSlider()
    {
        // Ends once the value reaches 1, so fillValuePerLoop must be positive; the defaults take
        // 34 steps, about 3.4 seconds.
        while (slider.Value < 1)
        {
            yield return Wait.RealSeconds(waitTimePerLoop);
            slider.Value += fillValuePerLoop;
        }
    }

    protected override void OnStart()
    {
        slider.Value = 0;
        if (autoStart)
        {
            StartAutoSlider();
        }
    }
}
