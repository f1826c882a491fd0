/*
 * Builds the mail window, its row template and the viewer for one mail, and hands their parts to a
 * MailInboxScreen. The list and the empty notice share one tray, and the screen gets both as
 * objects, while the viewer is held by the window. The screen is added to the window's object
 * last, when these fields are filled.
 */
using Vimbrel.Content.Theme;
using Vimbrel.Game.FrontEnd.Mail;
using static Vimbrel.Content.Theme.Ui;

namespace Vimbrel.Content.Screens;

internal static class InboxWindow
{
    public static MailInboxScreen Build()
    {
        var inbox = new MailInboxScreen { mailItemTemplate = new Template("Mail item", Item) };
        var list = Column().Stretching().Padded(16).Aligned(Alignment.Top).AsObject(out inbox.content);
        var empty = Column(Picture("mailbox-empty", 144), Heading("No mail", 28), Body("Gifts arrive on holidays."))
            .Spaced(8).At(Alignment.Center).AsObject(out inbox.emptyState);
        var tray = Box(704, 344, Scroller(704, 344, list), empty).On(Palette.Well, radius: 24);
        var window = Window("Mail", "mail", inbox.Back, tray);
        return window.Holding(Viewer(inbox).AsObject(out inbox.mailViewerDialog)).SceneObject.Add(inbox);
    }

    /// <summary>
    /// The texts start empty; the returned view carries the labels, icon and button to fill.
    /// </summary>
    private static MailItemView Item()
    {
        var item = new MailItemView();
        var texts = Column(
            Heading("", 24).OneLine().Aligned(Alignment.Left).As(out item.titleText),
            Body("", 18).OneLine().Aligned(Alignment.Left).As(out item.bodyPreviewText));
        // The texts are flexible and so take the width left between icon and arrow.
        var content = Row(
            Picture("gift", 56).As(out item.iconImage),
            texts.Spaced(0).Stretching().Flexible(),
            Picture("right", 28).Tinted(Palette.Blue));
        item.button = Tile("Mail item", null, Color.White, content.Padded(16));
        return item.button.SceneObject.Add(item);
    }

    private static FocusScope Viewer(MailInboxScreen inbox)
    {
        // Reads the field only when called, as it is set after Viewer has returned.
        void Close() => inbox.mailViewerDialog.SetActive(false);

        var gifts = Row(
            Picture("coins-3", 112).As(out inbox.imageCoin),
            Picture("gems-3", 112).As(out inbox.imageGem),
            Picture("xp", 96).As(out inbox.imageXP));
        return Dialog("Mail viewer", Close,
            Card(
                Heading("").As(out inbox.subject),
                Body("").As(out inbox.body),
                Row(Glory(200, gifts)),
                PrimaryButton("Thanks!", Close)).Stretching().Wide(600));
    }
}
