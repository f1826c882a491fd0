/*
 * Covers the screen with one ad, once, while a takeover suspends the game. Show spawns the screen
 * and hands Tick to the takeover; Tick counts the time and ends in Close, which the screen's close
 * request, or a click on a plain ad, can reach sooner. Events and the reward go out through Later,
 * so no listener runs in the middle of a state change here.
 */
namespace Vimbrel.Services.Ads;

/// <summary>Runs for its time and then closes itself. A rewarded one pays only if it runs to the end.</summary>
internal sealed class HouseAd(HouseAdNetwork network, AdKind kind, string unitId, Template template) : IFullScreenAd
{
    private const float PlainSeconds = 2;
    private const float RewardedSeconds = 5;

    private AdScreen? screen;
    private Action<AdReward>? onReward;
    private float elapsed;

    public event Action<AdValue>? Paid;

    public event Action? ImpressionRecorded;

    public event Action? Clicked;

    public event Action? Opened;

    public event Action? Closed;

    public event Action<AdError>? FailedToOpen;

    public AdKind Kind => kind;

    public bool CanShow { get; private set; } = true;

    public ResponseInfo Response { get; } = new(unitId, template.Name);

    private bool IsRewarded => kind is AdKind.Rewarded or AdKind.RewardedInterstitial;

    private float Duration => IsRewarded ? RewardedSeconds : PlainSeconds;

    public void Show(Action<AdReward>? onReward = null)
    {
        // The first obstacle found is the one reported. It must be worked out before CanShow is
        // cleared, or each first showing would count as used.
        string? obstacle = !CanShow ? "The ad has been used already."
            : Runtime.Current.Suspension.HasTakeover ? "Another ad is showing."
            : network.FailingShows.Contains(kind) ? "The ad could not be displayed."
            : null;
        // A failed attempt uses up the ad too, so the caller has to load another.
        CanShow = false;
        if (obstacle is not null)
        {
            Later(() => FailedToOpen?.Invoke(new AdError(obstacle)));
            return;
        }

        this.onReward = onReward;
        Open();
        Later(() => Opened?.Invoke());
        Later(() => ImpressionRecorded?.Invoke());
        Later(() => Paid?.Invoke(new AdValue(0, "USD")));
    }

    /// <summary>An ad that is on screen runs to its end.</summary>
    public void Destroy() => CanShow = false;

    private static void Later(Action report) => Runtime.Current.Defer(report);

    private void Open()
    {
        screen = SceneObject.Spawn(template, network).Get<AdScreen>();
        screen.plainControls.SetActive(!IsRewarded);
        screen.rewardControls.SetActive(IsRewarded);
        screen.closeRequested.AddListener(Close);
        screen.Clicked += Click;
        ShowTime(screen);
        Runtime.Current.Suspension.BeginTakeover(Tick);
    }

    private void Tick(float delta)
    {
        elapsed += delta;
        if (elapsed < Duration)
        {
            ShowTime(screen!);
            return;
        }

        // Queued ahead of the Closed that Close queues, since listeners are promised the reward
        // first. Closing early skips this, so it pays nothing.
        if (IsRewarded)
        {
            Later(() => onReward?.Invoke(new AdReward("Reward", 1)));
        }

        Close();
    }

    private void ShowTime(AdScreen view)
    {
        // Rounded up, so that 4.2 of 5 seconds still reads 1, and 0 is not shown while the ad
        // runs.
        view.secondsLeft.SetNumber((int)MathF.Ceiling(Duration - elapsed));
        view.progress.FillAmount = elapsed / Duration;
    }

    private void Click()
    {
        Later(() => Clicked?.Invoke());

        // A stray click must not cost the reward.
        if (!IsRewarded)
        {
            Close();
        }
    }

    private void Close()
    {
        // A click, a close request and the timer can each end the ad; the takeover must end, and
        // Closed be reported, just once.
        if (screen is null)
        {
            return;
        }

        screen.SceneObject.SetActive(false);
        screen.SceneObject.Destroy();
        screen = null;
        Runtime.Current.Suspension.EndTakeover();
        Later(() => Closed?.Invoke());
    }
}
