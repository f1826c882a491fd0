/*
 * Keeps mails in order of arrival and announces additions through OnMailReceived. Reading or
 * removing one is silent, so views must refresh themselves.
 */
using Vimbrel.Game.Player;
using Vimbrel.Toolkit.Panels;

namespace Vimbrel.Game.FrontEnd.Mail;

/// <summary>Holds the inbox for the run. Nothing of it is saved.</summary>
public sealed class MailManager : SingletonBehaviour<MailManager>
{
    public Action<Mail>? OnMailReceived;

    private readonly List<Mail> mails = [];

    public void AddMail(Mail mail)
    {
        // Added before the event, so that a handler counting the unread mails includes this one.
        mails.Add(mail);
        OnMailReceived?.Invoke(mail);
    }

    public void AddNotificationMail(
        string subject, string body, Economy.Currency? currency = null, int currencyAmount = 0, int xpAmount = 0) =>
        AddMail(new Mail
        {
            subject = subject,
            body = body,
            currency = currency ?? Economy.Currency.Coin,
            currencyAmount = currencyAmount,
            xpAmount = xpAmount,
        });

    /// <summary>
    /// FindAll builds a new list, so removing a mail leaves a caller's result intact.
    /// </summary>
    public List<Mail> GetUnreadMails() => mails.FindAll(mail => !mail.isRead);

    public void RemoveMail(Mail mail) => mails.Remove(mail);
}
