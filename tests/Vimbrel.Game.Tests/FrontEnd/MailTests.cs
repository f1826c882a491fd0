/*
 * Checks the mails that the game sends on holidays, and the badge that counts unread ones. A test
 * moves the host's calendar and relaunches, since gifts are handed out at launch, then reads the
 * unread mails. What was given is remembered in the preferences on disk, which outlive a relaunch.
 */
using System.Globalization;
using Vimbrel.Game.FrontEnd.Mail;
using Vimbrel.Game.Player;

namespace Vimbrel.Game.Tests.FrontEnd;

public sealed class MailTests
{
    private static List<Mail> Unread => MailManager.Instance.GetUnreadMails();

    /// <summary>
    /// Some holidays go by weekday: the third Monday of January 2027 is the 18th, so the 11th and
    /// the 25th bring nothing. On 21 June 2026, a Sunday, Father's Day goes before Yoga Day, which
    /// has the date to itself in 2027.
    /// </summary>
    [Theory]
    [InlineData("2027-01-18", "Quorvane Day")]
    [InlineData("2027-01-11", null)]
    [InlineData("2027-01-25", null)]
    [InlineData("2027-02-15", "Presidents' Day")]
    [InlineData("2027-03-15", null)]
    [InlineData("2028-05-14", "Mother’s Day")]
    [InlineData("2026-06-21", "Father’s Day")]
    [InlineData("2027-06-21", "International Yoga Day")]
    [InlineData("2025-09-01", "Labor Day")]
    [InlineData("2026-09-07", "Labor Day")]
    [InlineData("2025-09-08", null)]
    [InlineData("2029-11-22", "Thanksgiving")]
    [InlineData("2029-11-29", null)]
    [InlineData("2026-12-25", "Christmas Day")]
    public void AHolidayBringsOneGiftAndNoOtherInAnyYear(string date, string? subject)
    {
        using var host = new TestHost(BuildScene);
        var noon = DateTimeOffset.Parse($"{date}T12:00Z", CultureInfo.InvariantCulture);
        host.Calendar.AdjustTime(noon);
        host.Relaunch();

        // Throws if there is more than one mail, so two holidays on one date would fail here.
        Assert.Equal(subject, Unread.SingleOrDefault()?.subject);
        if (subject is not null)
        {
            Assert.Equal(Unread[0].currency == Economy.Currency.Gem ? 50 : 100, Unread[0].currencyAmount);
            // The key holds month and day but no year, such as Event_01-18.
            Assert.Contains($"Event_{date[5..]}", File.ReadAllText(Path.Combine(host.DataFolder, "preferences.json")));

            // The weekdays repeat every 28 years.
            host.Calendar.AdjustTime(noon.AddYears(28));
            host.Relaunch();
            Assert.Empty(Unread);
        }
    }

    [Fact]
    public void AMailThatWasSentTwiceIsReadOnce()
    {
        using var host = new TestHost(BuildScene);
        var badge = Bare.Attach(
            new MailButtonView { iconImage = Bare.Piece<Image>(), countText = Bare.Piece<Label>() });
        // Sends its mail on being enabled, so switching it off and on sends the same object again.
        // Both entries share one isRead, and reading one reads both.
        var sender = Bare.Attach(new SendMail { mail = new Mail() });
        sender.Enabled = false;
        sender.Enabled = true;
        Assert.Equal(("2", true), (badge.countText.Text, badge.iconImage.SceneObject.IsActive));

        sender.mail.isRead = true;
        // Setting the flag directly tells nobody, so the badge has to be refreshed by hand.
        badge.UpdateUI();
        Assert.Equal(("0", false), (badge.countText.Text, badge.iconImage.SceneObject.IsActive));
    }

    private static void BuildScene() => Bare.Piece<MailManager>().SceneObject.Add<MailNotifications>();
}
