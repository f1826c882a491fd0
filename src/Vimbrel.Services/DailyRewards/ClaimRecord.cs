namespace Vimbrel.Services.DailyRewards;

/// <summary>How many daily rewards were claimed, and when the last one was. Kept in the preferences.</summary>
internal static class ClaimRecord
{
    private const string CountKey = "DailyRewards_Claims";
    private const string DateKey = "DailyRewards_LastDay";

    public static int Count => Math.Max(0, Preferences.GetInt(CountKey));

    /// <summary>
    /// Only a later date counts, so setting the clock back gains nothing. A claim dated after today, made while the
    /// clock was ahead, counts as made today, so that the next one opens tomorrow and not on that date.
    /// </summary>
    public static bool IsDue
    {
        get
        {
            int today = Today, last = Preferences.GetInt(DateKey);
            if (last > today)
            {
                Log.Warning($"The last daily reward is dated {(long)last - today} days ahead of today's date; it "
                    + "counts as claimed today.");
                Preferences.SetInt(DateKey, today);
                Preferences.Save();
            }

            return today > last;
        }
    }

    private static int Today => DateOnly.FromDateTime(Clock.Now).DayNumber;

    public static void Add()
    {
        Preferences.SetInt(CountKey, Count + 1);
        Preferences.SetInt(DateKey, Today);
        Preferences.Save();
    }
}
