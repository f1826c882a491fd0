/*
 * Checks when a daily reward may be claimed, using a calendar that the tests move by hand. The
 * host runs BuildPanel, which sets the panel field and subscribes claims to it, so the panel may
 * be used only once the host exists. Relaunch stands for a restart, after which only what was
 * saved can tell that today's reward is gone.
 */
using Vimbrel.Services.DailyRewards;

namespace Vimbrel.Services.Tests.DailyRewards;

public sealed class DailyRewardsPanelTests
{
    private readonly List<int> claims = [];
    private DailyRewardsPanel panel = null!;

    /// <summary>A letter for each day: claimed, due, or neither.</summary>
    private string Marks =>
        string.Concat(panel.days.Select(day => day.ClaimedMark.IsActive ? 'c' : day.DueMark.IsActive ? 'd' : '-'));

    /// <summary>
    /// Five days away cost nothing: after "cc-" the third day is due, "ccd". With all three
    /// claimed, the next date shows "d--" and pays day 1 again. The second Claim in each round,
    /// made after a relaunch, must add nothing.
    /// </summary>
    [Fact]
    public void GivesOneClaimForEachDateAndStartsOverAfterTheLastDay()
    {
        using var host = new TestHost(BuildPanel);
        var seen = new List<string>();
        foreach (int daysAway in (int[])[1, 5, 1, 1])
        {
            seen.Add(Marks);
            panel.Claim();
            host.Relaunch();
            panel.Claim();
            seen.Add(Marks);
            host.Calendar.Advance(TimeSpan.FromDays(daysAway));
            host.Step();
        }

        Assert.Equal([1, 2, 3, 1], claims);
        Assert.Equal(["d--", "c--", "cd-", "cc-", "ccd", "ccc", "d--", "c--"], seen);
    }

    [Fact]
    public void TheDayEndsAtLocalMidnightAndSettingTheClockBackGainsNothing()
    {
        using var host = new TestHost(BuildPanel);
        host.Calendar.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(11), null, null));
        panel.Claim();
        // One hour is enough only if it crosses midnight at UTC+11, so the host's clock has to
        // start in the last hour of that local day. The UTC date stays the same throughout, so
        // counting by it would refuse the second claim.
        host.Calendar.Advance(TimeSpan.FromHours(1));
        panel.Claim();
        Assert.Equal([1, 2], claims);

        var now = host.Calendar.GetUtcNow();
        foreach (int days in (int[])[0, -1, -30])
        {
            host.Calendar.AdjustTime(now.AddDays(days));
            host.Step();
            panel.Claim();
            Assert.False(panel.claimButton.Interactable);
        }

        Assert.Equal([1, 2], claims);
    }

    [Fact]
    public void AClaimDatedAfterTodayCountsAsMadeTodayAndTheNextOneOpensTomorrow()
    {
        using var host = new TestHost(BuildPanel);
        var today = DateOnly.FromDateTime(host.Calendar.GetLocalNow().DateTime);
        Preferences.SetInt("DailyRewards_Claims", 1);
        Preferences.SetInt("DailyRewards_LastDay", today.AddYears(1).DayNumber);
        // The relaunch makes a panel that starts from the planted values.
        host.Relaunch();
        panel.Claim();
        Assert.Empty(claims);
        int ahead = today.AddYears(1).DayNumber - today.DayNumber;
        Assert.Single(host.LogEntries, entry => entry.Level == LogLevel.Warning
            && entry.Message.StartsWith($"The last daily reward is dated {ahead} days ahead of today's date"));

        host.Calendar.Advance(TimeSpan.FromDays(1));
        host.Step();
        panel.Claim();
        Assert.Equal([2], claims);
        // Still the one warning from before: the future date is not reported again on the next
        // day.
        Assert.Single(host.LogEntries, entry => entry.Level == LogLevel.Warning);
    }

    private void BuildPanel()
    {
        var root = RectTransform.Create("Panel").SceneObject;
        panel = root.Add(new DailyRewardsPanel
        {
            panel = root,
            claimButton = root.Add<Button>(),
            statusText = root.Add<Label>(),
            days = [.. Enumerable.Range(1, 3)
                .Select(day => new DayCell(new("Coins", day), new("Due"), new("Claimed")))],
        });
        // The list belongs to the test, so claims made before and after a relaunch gather in it.
        panel.Claimed += claims.Add;
    }
}
