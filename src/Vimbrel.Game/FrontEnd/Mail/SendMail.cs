namespace Vimbrel.Game.FrontEnd.Mail;

/// <summary>Sends its one mail every time it is enabled.</summary>
public sealed class SendMail : Behaviour
{
    public required Mail mail;

    protected override void OnEnable() => MailManager.Instance.AddMail(mail);
}
