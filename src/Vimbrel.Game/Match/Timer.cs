namespace Vimbrel.Game.Match;

/// <summary>A countdown in game time, which starts by itself.</summary>
public sealed class Timer : Behaviour
{
    public float countdownTime = 60;
    public Label timerText = null!;
    public Action? onTimerComeplete;
    public float remainingTime;

    private Routine? countdown;

    /// <summary>Starts a new countdown, in place of one that is running.</summary>
    public void Reset(float time)
    {
        countdownTime = time;
        countdown?.Stop();
        countdown = StartRoutine(CountDown());
    }

    public void AddTime(float time) => remainingTime += time;

    protected override void OnStart() => Reset(countdownTime);

    private IEnumerator<Wait> CountDown()
    {
        remainingTime = countdownTime;

        // A pause in the very last frame holds the end back too, or the result would open over the pause panel.
        while (remainingTime > 0 || Clock.Scale == 0)
        {
            timerText.SetNumber((int)MathF.Ceiling(remainingTime));
            remainingTime -= Clock.Delta;
            yield return Wait.Frame;
        }

        timerText.SetNumber(0);
        Log.Info("Countdown Complete!");
        onTimerComeplete?.Invoke();
    }
}
