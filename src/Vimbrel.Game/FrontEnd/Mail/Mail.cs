using Vimbrel.Game.Player;

namespace Vimbrel.Game.FrontEnd.Mail;

/// <summary>A letter with a gift. Two with the same content are still two mails.</summary>
public sealed class Mail
{
    public string subject = "";
    public string body = "";
    public bool isRead;
    public Economy.Currency currency;
    public int currencyAmount;
    public int xpAmount;
}
