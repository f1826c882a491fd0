/*
 * Shows a loading text, and a progress bar if asked. The bar is driven either by setting
 * loadingPercentage or by a timed routine, and both write the same fill amount. The timed routine
 * neither shows nor hides the panel, so the caller does that.
 */
namespace Vimbrel.Toolkit.Panels;

/// <summary>A loading message with an optional progress bar.</summary>
public sealed class LoadingPanel : SingletonBehaviour<LoadingPanel>
{
    public readonly UiEvent onClose = new();
    public SceneObject loadingPanel = null!;
    public Label infoText = null!;
    public SceneObject loadingBar = null!;
    public Image loadingBarImage = null!;

    private const float StepSeconds = 0.1f;

    private static readonly PerRun<int> _counter = new();

    /// <summary>
    /// Converts between percent and the image's fill fraction: 45 is stored as 0.45. No clamping is
    /// done here.
    /// </summary>
    public float loadingPercentage
    {
        get => loadingBarImage.FillAmount * 100;
        set => loadingBarImage.FillAmount = value / 100;
    }

    public void Show(string text = "Loading..", bool showLoadingBar = false)
    {
        infoText.Text = text;
        loadingBar.SetActive(showLoadingBar);
        loadingPanel.SetActive(true);
        Log.Info($"{PanelLog.Scene}: <b>Loading Panel</b> : Shown id:{_counter.Value}");
        _counter.Value++;
    }

    /// <summary>Fills the bar over so many seconds of game time; at once for none.</summary>
    public void StartLoadingWithTime(float time) => StartRoutine(TimerLoading(time));

    public void Hide()
    {
        Log.Info($"{PanelLog.Scene}: <b>Loading Panel</b> : Hidden id:{_counter.Value}");
        loadingPanel.SetActive(false);
        onClose.InvokeAndClear();
        _counter.Value--;
    }

    /// <summary>
    /// Keeps onClose from being raised, and its listeners from being used up, when the panel is not
    /// showing.
    /// </summary>
    public void HideIfShown()
    {
        if (loadingPanel.ActiveSelf)
        {
            Hide();
        }
    }

    private IEnumerator<Wait> TimerLoading(float time)
    {
        // A time of 1 fills 0, then 0.1, then 0.2 and so on. A time of 0 still gets one round,
        // which fills the bar; a negative time gets none.
        for (float remaining = time; remaining >= 0; remaining -= StepSeconds)
        {
            loadingBarImage.FillAmount = time > 0 ? 1 - remaining / time : 1;
            yield return Wait.Seconds(StepSeconds);
        }
    }
}
