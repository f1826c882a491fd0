/*
 * Exposes a row's widgets to MailInboxScreen, which fills the texts and attaches the click.
 */
namespace Vimbrel.Game.FrontEnd.Mail;

/// <summary>A row of the inbox.</summary>
public sealed class MailItemView : Component
{
    public Image iconImage = null!;
    public Label titleText = null!;
    public Label bodyPreviewText = null!;
    public Button button = null!;
}
