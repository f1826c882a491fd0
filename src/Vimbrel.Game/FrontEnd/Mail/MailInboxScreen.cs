/*
 * Show rebuilds the rows from the unread mails in MailManager and ties each row to its mail. A
 * click fills the viewer dialog, pays the gift, marks and removes the mail, and calls Show again
 * to rebuild the list without it. Back returns to the main menu and refreshes its badge.
 */
using Vimbrel.Game.FrontEnd.Screens;
using Vimbrel.Game.Match;
using Vimbrel.Game.Player;
using Vimbrel.Toolkit.SceneObjects;

namespace Vimbrel.Game.FrontEnd.Mail;

/// <summary>Lists the unread mails. Opening one pays its gift and takes it off the list.</summary>
public sealed class MailInboxScreen : ScreenBehaviour
{
    public Template mailItemTemplate = null!;
    public SceneObject content = null!;

    /// <summary>Optional: shown while there is no mail.</summary>
    public SceneObject? emptyState;

    public SceneObject mailViewerDialog = null!;
    public Label subject = null!;
    public Label body = null!;
    public Image imageGem = null!;
    public Image imageCoin = null!;
    public Image imageXP = null!;

    public override void Show(int subSection = -1)
    {
        content.Transform.DestroyAllChildren();
        var unread = MailManager.Instance.GetUnreadMails();
        emptyState?.SetActive(unread.Count == 0);
        foreach (var mail in unread)
        {
            var row = SceneObject.Spawn(mailItemTemplate, content).Get<MailItemView>();
            row.titleText.Text = mail.subject;
            row.bodyPreviewText.Text = mail.body;
            row.button.OnClick.AddListener(() => Handle_OnMailItemClicked(mail));
            // Compares references, so only the first row is selected even if a later mail has the
            // same content.
            if (mail == unread[0])
            {
                row.button.Select();
            }
        }
    }

    public void Back()
    {
        var stack = ScreenManager.Instance;
        // The menu has to be the current screen before the cast below can find it; if another
        // screen is current, the badge is left alone.
        stack.ShowScreen(typeof(MainMenuScreen));
        (stack.currentScreen as MainMenuScreen)?.mailButtonView.UpdateUI();
    }

    private static void GrantRewards(Mail mail)
    {
        var popUps = RewardAnimationManager.Instance;
        // XP and currency are paid independently: a mail with 20 XP and 50 gems pays both and
        // plays both animations, while an amount of zero or less is skipped.
        if (mail.xpAmount > 0)
        {
            PlayerProfile.Instance.GainXP(mail.xpAmount);
            popUps.PlayXPAnimation(mail.xpAmount);
        }

        if (mail.currencyAmount > 0)
        {
            Economy.Instance.EarnCurrency(mail.currency, mail.currencyAmount);
            Action<int> announce =
                mail.currency == Economy.Currency.Gem ? popUps.PlayGemAnimation : popUps.PlayCoinAnimation;
            announce(mail.currencyAmount);
        }

        // That the gift was sent is on disk already.
        Economy.Instance.SaveToStorage();
    }

    private void Handle_OnMailItemClicked(Mail mail)
    {
        // An opened mail's row lingers until the end of the frame.
        if (mail.isRead)
        {
            return;
        }

        mailViewerDialog.SetActive(true);
        subject.Text = mail.subject;
        body.Text = mail.body;
        // At most one currency icon shows, and only for a positive amount: 100 coins show the
        // coin, 0 gems show neither.
        imageCoin.SceneObject.SetActive(mail is { currency: Economy.Currency.Coin, currencyAmount: > 0 });
        imageGem.SceneObject.SetActive(mail is { currency: Economy.Currency.Gem, currencyAmount: > 0 });
        imageXP.SceneObject.SetActive(mail.xpAmount > 0);
        GrantRewards(mail);
        // Needed although the mail is removed next: the old row's handler holds this same object,
        // and the flag stops a second click from paying again.
        mail.isRead = true;
        MailManager.Instance.RemoveMail(mail);
        Show();
    }
}
