/*
 * Shows the number of unread mails and hides the icon at zero. While enabled it recounts whenever
 * a mail arrives; removing one raises no event, so MailInboxScreen.Back calls UpdateUI itself.
 */
namespace Vimbrel.Game.FrontEnd.Mail;

/// <summary>The badge that counts the unread mails.</summary>
public sealed class MailButtonView : Behaviour
{
    public Image iconImage = null!;
    public Label countText = null!;

    public void UpdateUI()
    {
        int unread = MailManager.Instance.GetUnreadMails().Count;
        countText.SetNumber(unread);
        iconImage.SceneObject.SetActive(unread > 0);
    }

    protected override void OnEnable()
    {
        // Catches up with mails that came while the badge was disabled.
        UpdateUI();
        MailManager.Instance.OnMailReceived += Handle_OnMailReceived;
    }

    protected override void OnDisable() => MailManager.Instance?.OnMailReceived -= Handle_OnMailReceived;

    private void Handle_OnMailReceived(Mail mail) => UpdateUI();
}
