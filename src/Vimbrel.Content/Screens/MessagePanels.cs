/*
 * Builds the panels for messages, questions, text input, waiting, loading and fading. Most methods
 * create the component first, let the pieces fill in its fields through out arguments while the
 * card is composed, and then pass both to Add. That puts the content on a canvas in the messages
 * layer and the component on the canvas itself, outside the panel it shows and hides.
 * AddLineMessage differs: its component sits on the column that holds the lines, and each line is
 * made from a template.
 */
using Vimbrel.Content.Art;
using Vimbrel.Content.Theme;
using Vimbrel.Toolkit.Panels;
using static Vimbrel.Content.Theme.Ui;

namespace Vimbrel.Content.Screens;

/// <summary>The message panels in the game's theme. Each call gives the scene one, hidden, on its own canvas.</summary>
public static class MessagePanels
{
    private const float CardWidth = 560;

    private const float LineWidth = 320;

    public static PopupMessage AddPopup()
    {
        // The component has to exist before the card, whose pieces write to its fields and bind to
        // its methods.
        var popup = new PopupMessage
        {
            infoSignSprite = Pictures.Get("sign-info"),
            warningSignSprite = Pictures.Get("sign-warning"),
            errorSignSprite = Pictures.Get("sign-error"),
        };
        var card = MessageCard(
            Picture("sign-info", 80).As(out popup.signImage),
            Heading("").As(out popup.titleText),
            Heading("", 28).As(out popup.messageText),
            Answers(PrimaryButton("OK", popup.Hide).Wide(200).As(out popup.okButton)));
        // Escape hides the popup directly, while a click beside the card goes to a handler of its
        // own. The title label is read here, so the card must be composed first.
        var panel = Modal("Panel", popup.Hide, card.With(new HideEmptyLabel(popup.titleText)))
            .With(new BackgroundClick(popup.OnClick_Background));
        return Add(popup, panel.AsObject(out popup.messagePanel));
    }

    public static Dialog AddDialog()
    {
        var dialog = new Dialog();
        // All four buttons are built, and those that are active share the row's width, since each
        // is flexible.
        var card = MessageCard(
            Heading("").As(out dialog.title),
            Body("", 24).As(out dialog.message),
            Answers(
                Button("Cancel", dialog.OnClick_Cancel, color: Palette.SoftInk).Flexible().As(out dialog.cancelButton),
                Button("No", dialog.OnClick_No).Flexible().As(out dialog.noButton),
                Button("OK", dialog.OnClick_Ok).Flexible().As(out dialog.okButton),
                PrimaryButton("Yes", dialog.OnClick_Yes).Flexible().As(out dialog.yesButton)));
        // Decline takes the first active button in the order Cancel, No, OK and invokes its click,
        // so the answer runs through the usual handler. With Yes and No on show, Escape gives No;
        // with Yes alone, nothing is found and nothing happens.
        var panel = Modal("Panel", Decline, card.With(new HideEmptyLabel(dialog.title)));
        return Add(dialog, panel.AsObject(out dialog.panel));

        // Escape gives the most cautious answer on offer, and never says yes.
        void Decline() => Array.Find(
            [dialog.cancelButton, dialog.noButton, dialog.okButton],
            button => button.SceneObject.ActiveSelf)?.OnClick.Invoke();
    }

    public static YesNoPanel AddYesNo()
    {
        // The message is a component without an object of its own, so it is created here and
        // attached to a bare transform in the card.
        var question = new YesNoPanel { message = new PlainText { FontSize = 28, Weight = FontWeight.Bold } };
        var card = MessageCard(
            RectTransform.Create("Question").With(question.message.Tinted(Palette.Ink)),
            Answers(Button("No", question.OnClick_No).Wide(200), PrimaryButton("Yes", question.OnClick_Yes).Wide(200)));
        // Escape counts as No, so the question cannot be left without an answer.
        return Add(question, Modal("Panel", question.OnClick_No, card).AsObject(out question.panel));
    }

    public static InputBox AddInputBox()
    {
        var box = new InputBox();
        // The text box is 560 - 64 = 496 wide.
        var card = MessageCard(
            Heading("", 28).As(out box.headingText),
            TextBox(CardWidth - 64, characterLimit: 64).As(out box.inputField),
            Answers(Button("Cancel", box.Hide).Wide(200), PrimaryButton("Submit", box.OnClick_Submit).Wide(200)));
        // Submitting from the keyboard takes the same path as the Submit button; the text passed
        // along is ignored.
        box.inputField.OnSubmit.Bind(_ => box.OnClick_Submit());
        var panel = Modal("Panel", box.Hide, card).AsObject(out box.inputPanel);
        // Focus starts in the text box, so that the player can type at once.
        panel.First = box.inputField;
        return Add(box, panel);
    }

    public static WaitPanel AddWait()
    {
        var wait = new WaitPanel();
        var card = Card(Spinner(64), Heading("", 28).As(out wait.waitingText));
        // With no way back and no buttons, only code can take this panel away.
        var panel = Modal("Panel", back: null, card.With(new HideEmptyLabel(wait.waitingText)));
        return Add(wait, panel.AsObject(out wait.waitPanel));
    }

    public static LoadingPanel AddLoading()
    {
        var loading = new LoadingPanel();
        var card = Card(
            Row(Spinner(40), Heading("", 28).As(out loading.infoText)),
            Bar(out loading.loadingBarImage, Palette.Gold, 400).AsObject(out loading.loadingBar));
        // Set after the card is composed, when the bar and its label have been assigned.
        loading.loadingPercentage = 0;
        return Add(loading, Modal("Panel", back: null, card).AsObject(out loading.loadingPanel));
    }

    public static LineMessage AddLineMessage()
    {
        // The template gets the function, not a finished line, so that each message can have its
        // own title, body and button.
        var lines = new LineMessage { messageTemplate = new Template("Line", Line) };
        // Between the menu's play button and its column of tiles, so that a message left up covers neither.
        var corner = Column().Spaced(8).At(Alignment.BottomRight, Margin + ShortcutSize + 16, BannerStrip)
            .With(new CanvasGroup()).With(new ClearOfWindows(LineWidth, widest: CardWidth));
        Canvas(nameof(LineMessage), Layers.Messages, corner.With(lines));
        return lines;

        // A message that stays until it is read can be put away by hand.
        static SceneItem Line()
        {
            var title = Heading("", 22).Tinted(Palette.Gold);
            // Declared before the button because the click handler captures it. It is assigned
            // below, before anyone can click, and each call has its own variable, so a button
            // destroys only its own line.
            StackLayout? line = null;
            var dismiss = GlyphButton("Dismiss", "close", () => line?.SceneObject.Destroy(), 36, Palette.SoftInk)
                .At(Alignment.TopRight, 8, 8);
            // The button takes 8 + 36 = 44 from the right edge, and the padding of 48 there keeps
            // the text from running under it.
            line = Column(title, Body("").Tinted(Color.White), dismiss).Spaced(0)
                .Padded(new Insets(20, 12, 48, 12)).Stretching().Wide(LineWidth).On(Palette.Ink, radius: 20)
                .With(new HideEmptyLabel(title)).With(new PopIn());
            return line;
        }
    }

    public static Fader AddFader()
    {
        // No modal panel here: the image fills the canvas and starts fully transparent.
        var fader = new Fader();
        return Add(fader, Shape(null, Color.Clear).Filling().As(out fader.fadeImage));
    }

    private static StackLayout MessageCard(params SceneItem[] children) => Card(children).Stretching().Wide(CardWidth);

    private static StackLayout Answers(params SceneItem[] buttons) => Row(buttons).Padded(new Insets(0, 8, 0, 0));

    /// <summary>
    /// The canvas is named after the component's type. The component is added last, with its fields
    /// already filled in, so whatever runs on adding it finds them set.
    /// </summary>
    private static T Add<T>(T component, SceneItem content)
        where T : Component => Canvas(typeof(T).Name, Layers.Messages, content).SceneObject.Add(component);
}
