namespace Vimbrel.Game.FrontEnd.Mail;

public sealed partial class MailNotifications
{
    /// <summary>Where two holidays fall on one day, the earlier row sends the gift.</summary>
    private static (bool IsToday, string Subject, string Body)[] Calendar() =>
    [
        (IsDate("01-01"), "New Year’s Day", "Happy New Year! Celebrate with a special gift."),
        (IsDate("01-06"), "Epiphany", "Celebrate the Three Kings' Day with a gift!"),
        (IsThirdMondayInMonth("01", 3), "Quorvane Day", "Honoring the legacy of Qvorn with a special gift."),
        (IsDate("01-26"), "Republic Day", "Celebrate India’s Republic Day with pride!"),
        (IsDate("02-14"), "Valentine’s Day", "Happy Valentine’s Day! Here’s a special gift for you."),
        (IsThirdMondayInMonth("02", 3), "Presidents' Day", "Celebrate Presidents' Day with a surprise gift."),
        (IsDate("03-08"), "International Women’s Day", "Celebrating women around the world today!"),
        (IsDate("03-17"), "St. Brellan’s Day", "Celebrate St. Brellan's Day with luck and a gift!"),
        (IsDate("04-09"), "Easter Sunday", "Happy Easter! Here’s a gift to brighten your day."),
        (IsDate("04-22"), "Earth Day", "Celebrate Earth Day! Here’s a gift to help keep our planet green."),
        (IsDate("05-01"), "International Workers' Day", "Thank you for your hard work! Enjoy this gift."),
        (IsDate("05-05"), "Cinco de Mayo", "Celebrate Cinco de Mayo with a festive gift."),
        (IsSecondSundayInMonth("05"), "Mother’s Day", "Happy Mother’s Day! Enjoy this special gift."),
        (IsDate("06-01"), "Global Day of Parents", "Celebrate all parents today with a special gift."),
        (IsThirdSundayInMonth("06"), "Father’s Day", "Happy Father’s Day! Here’s a gift just for you."),
        (IsDate("06-21"), "International Yoga Day", "Celebrate International Yoga Day with a special gift."),
        (IsDate("07-04"), "Independence Day", "Happy 4th of July! Celebrate with a patriotic gift."),
        (IsDate("07-14"), "Bastille Day", "Celebrate France’s Bastille Day with a gift of freedom."),
        (IsDate("07-30"), "International Day of Friendship", "Celebrate your friends today with a special gift."),
        (IsFirstMondayInMonth("09"), "Labor Day", "Enjoy a gift to honor the labor force!"),
        (IsDate("09-05"), "Teacher’s Day", "Thank you to all teachers! Here’s a small gift."),
        (IsDate("09-23"), "Autumn Equinox", "Welcome the fall season with a special gift."),
        (IsDate("10-31"), "Halloween", "Happy Halloween! Trick or treat with a special gift!"),
        (IsDate("11-11"), "Veterans Day", "Honoring veterans today with a special gift."),
        (IsDate("11-25"), "Veterans Day", "Honoring veterans today with a special gift."),
        (IsFourthThursdayInMonth("11"), "Thanksgiving", "Happy Thanksgiving! Enjoy this gift of gratitude."),
        (IsDate("12-24"), "Christmas Eve", "Merry Christmas Eve! Celebrate with a festive gift."),
        (IsDate("12-25"), "Christmas Day", "Merry Christmas! Here’s a special Christmas gift."),
        (IsDate("12-31"), "New Year’s Eve", "Happy New Year’s Eve! Here’s a gift to ring in the new year."),
    ];
}
