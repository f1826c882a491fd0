namespace Vimbrel.Services.DailyRewards;

/// <summary>How many daily rewards were claimed, and when the last one was. Kept in the preferences.</summary>
internal static class ClaimRecord
{
    private const string CountKey = "DailyRewards_Claims";
    private const string DateKey = "DailyRewards_LastDay";

    public static int Count => Math.Max(0, Preferences.GetInt(CountKey));

    /// <summary>Only a later date counts, so setting the clock back gains nothing.</summary>
    public static bool IsDue => Today > Preferences.GetInt(DateKey);

    private static int Today => DateOnly.FromDateTime(Clock.Now).DayNumber;

    public static void Add()
    {
        Preferences.SetInt(CountKey, Count + 1);
        Preferences.SetInt(DateKey, Today);
        Preferences.Save();
    }
}
