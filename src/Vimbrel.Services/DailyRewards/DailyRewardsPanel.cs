namespace Vimbrel.Services.DailyRewards;

/// <summary>Offers the days in turn, one for each local date. A missed date loses nothing; the round repeats.</summary>
public sealed class DailyRewardsPanel : Behaviour, IDailyRewards
{
    public SceneObject panel = null!;
    public Button claimButton = null!;
    public Label statusText = null!;

    /// <summary>Optional, outside the panel: shown while there is something to claim.</summary>
    public SceneObject? reminder;

    public List<DayCell> days = [];

    public event Action<int>? Claimed;

    public DailyReward GetReward(int day) => days[day - 1].Reward;

    public void Show() => panel.SetActive(true);

    public void Hide() => panel.SetActive(false);

    public void Claim()
    {
        if (ClaimRecord.IsDue)
        {
            // The reward reaches the disk before the claim that uses up the day, so that a kill between costs nothing.
            int day = ClaimRecord.Count % days.Count + 1;
            Claimed?.Invoke(day);
            ClaimRecord.Add();
            Refresh();
        }
    }

    protected override void OnEnable() => Refresh();

    protected override void OnUpdate()
    {
        // Midnight may pass while the menu is open.
        if (claimButton.Interactable != ClaimRecord.IsDue)
        {
            Refresh();
        }
    }

    private void Refresh()
    {
        bool isDue = ClaimRecord.IsDue;

        // A finished round stays on show until the next one begins.
        int claimed = isDue ? ClaimRecord.Count % days.Count : (ClaimRecord.Count - 1) % days.Count + 1;
        for (int i = 0; i < days.Count; i++)
        {
            days[i].ClaimedMark.SetActive(i < claimed);
            days[i].DueMark.SetActive(isDue && i == claimed);
        }

        claimButton.Interactable = isDue;
        reminder?.SetActive(isDue);
        statusText.Text = isDue ? "Today's reward is ready!" : "Come back tomorrow for the next one.";
    }
}
