namespace Vimbrel.Services.Ads;

/// <summary>A loaded ad that covers the screen and suspends the game. It can be shown once.</summary>
public interface IFullScreenAd
{
    event Action<AdValue>? Paid;

    event Action? ImpressionRecorded;

    event Action? Clicked;

    event Action? Opened;

    event Action? Closed;

    event Action<AdError>? FailedToOpen;

    AdKind Kind { get; }

    bool CanShow { get; }

    ResponseInfo? Response { get; }

    /// <param name="onReward">For the rewarded kinds: called before <see cref="Closed"/>, if it was earned.</param>
    void Show(Action<AdReward>? onReward = null);

    void Destroy();
}
