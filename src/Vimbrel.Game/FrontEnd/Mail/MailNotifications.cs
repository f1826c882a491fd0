/*
 * At start, goes through the rows of Calendar and mails a random gift, 50 gems or 100 coins, for a
 * row that falls on today's date. Sending also stores a claim in Preferences under a key such as
 * Event_12-25, which later rows and later starts check.
 */
using System.Globalization;
using Vimbrel.Game.Player;

namespace Vimbrel.Game.FrontEnd.Mail;

/// <summary>Sends a gift on a holiday: one for each date of the year, once and for all years.</summary>
public sealed partial class MailNotifications : Behaviour
{
    private const int GemGift = 50;
    private const int CoinGift = 100;

    /// <summary>
    /// The invariant culture keeps the text in the form of the calendar's literals and the claim
    /// keys, whatever the player's locale.
    /// </summary>
    private static string Today => Clock.Now.ToString("MM-dd", CultureInfo.InvariantCulture);

    protected override void OnStart() => CheckYearlyEvents();

    private static void CheckYearlyEvents()
    {
        Log.Info($"Current Date: {Today}");
        foreach (var (isToday, subject, body) in Calendar())
        {
            // The claim is read afresh for each row. If 5 September is a Monday, Labor Day and
            // Teacher’s Day both match; the first stores the claim and the second is skipped.
            if (isToday && !IsRewardClaimed(Today))
            {
                AddMailNotification(subject, body, RandomReward());
            }
        }
    }

    private static void AddMailNotification(string subject, string body, Economy.Currency reward)
    {
        MailManager.Instance.AddNotificationMail(
            subject, body, reward, reward == Economy.Currency.Gem ? GemGift : CoinGift);
        Preferences.SetInt(ClaimKey(Today), 1);
        Preferences.Save();
    }

    private static Economy.Currency RandomReward() => Rng.Value <= 0.5f ? Economy.Currency.Gem : Economy.Currency.Coin;

    private static bool IsRewardClaimed(string date) => Preferences.GetInt(ClaimKey(date)) == 1;

    private static string ClaimKey(string date) => $"Event_{date}";

    private static bool IsDate(string date) => Today == date;

    private static bool IsFirstMondayInMonth(string month) => IsWeekday(month, DayOfWeek.Monday, week: 1);

    private static bool IsThirdMondayInMonth(string month, int week) => IsWeekday(month, DayOfWeek.Monday, week);

    private static bool IsSecondSundayInMonth(string month) => IsWeekday(month, DayOfWeek.Sunday, week: 2);

    private static bool IsThirdSundayInMonth(string month) => IsWeekday(month, DayOfWeek.Sunday, week: 3);

    private static bool IsFourthThursdayInMonth(string month) => IsWeekday(month, DayOfWeek.Thursday, week: 4);

    /// <summary>
    /// Integer division numbers the weeks by day of the month: days 1 to 7 give 1, and 8 to 14 give
    /// 2. A Monday the 15th gives 21 / 7 = 3, the third Monday.
    /// </summary>
    private static bool IsWeekday(string month, DayOfWeek weekday, int week) =>
        Today[..2] == month && Clock.Now.DayOfWeek == weekday && (Clock.Now.Day + 6) / 7 == week;
}
