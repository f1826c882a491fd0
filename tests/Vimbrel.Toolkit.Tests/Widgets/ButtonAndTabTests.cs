/*
 * Drives coloured buttons, tab panels, a click mask that reads the alpha of its sprite, and a
 * collector of widgets through simulated pointer input and direct calls. Each test builds its
 * widgets on the canvas of the base class, sends events or clicks, and then reads colours, active
 * panels, click records or logged messages. The order of events matters, since a widget's state
 * carries over from one to the next.
 */
using Vimbrel.Toolkit.Widgets;

namespace Vimbrel.Toolkit.Tests.Widgets;

public sealed class ButtonAndTabTests : WidgetTest
{
    [Fact]
    public void ButtonFollowsThePointerUntilItIsSwitchedOff()
    {
        var button = AddButton(0);
        int clicks = 0;
        button.onClick.Bind(() => clicks++);

        // Releasing goes straight to the normal colour, although the pointer is still over the
        // button.
        Assert.Equal([button.highlightColor, button.pressedColor, button.normalColor, button.normalColor], Visit());
        Send(HostEventKind.PointerMove, CenterOf(button));
        Send(HostEventKind.PointerMove, Vector2.Zero);
        Assert.Equal(button.normalColor, button.image.Color);

        button.Interactable = false;
        // The same four events now change no colour and add no click, so the count stays at the 1
        // from the first visit.
        Assert.All(Visit(), color => Assert.Equal(button.disabledColor, color));
        Assert.Equal(1, clicks);

        button.Interactable = true;
        // The colour returns at once, without waiting for a pointer event.
        Assert.Equal(button.normalColor, button.image.Color);

        // The elements are evaluated in order, so this is one full click followed by leaving the
        // button.
        Color[] Visit() =>
        [
            After(HostEventKind.PointerMove, CenterOf(button)),
            After(HostEventKind.PointerDown, CenterOf(button)),
            After(HostEventKind.PointerUp, CenterOf(button)),
            After(HostEventKind.PointerMove, Vector2.Zero),
        ];

        Color After(HostEventKind kind, Vector2 position)
        {
            Send(kind, position);
            return button.image.Color;
        }
    }

    [Fact]
    public void TabsShowOnePanelAndTakeOverTheirButtons()
    {
        List<ButtonX> buttons = [AddButton(-200), AddButton(0), AddButton(200)];
        var panels = buttons.ConvertAll(_ => new SceneObject("Panel"));
        panels.ForEach(panel => panel.SetActive(false));
        int boundCalls = 0;
        buttons[0].onClick.Bind(() => boundCalls++);
        var tabs = Screen.SceneObject.Add(new UITabs { tabButtons = buttons, tabPanels = panels });
        // Adding the tabs opens no panel by itself; the first click does.
        Assert.DoesNotContain(panels, panel => panel.IsActive);

        Click(buttons[0]);
        Click(buttons[2]);
        Assert.Equal([false, false, true], panels.Select(panel => panel.IsActive));
        Assert.Equal(buttons[2].highlightColor, buttons[2].image.Color);

        tabs.Enabled = false;
        // While the tabs are off, a click on their button must not open its panel.
        Click(buttons[1]);
        Assert.False(panels[1].IsActive);

        tabs.Enabled = true;
        Click(buttons[0]);
        Assert.Equal([true, false, false], panels.Select(panel => panel.IsActive));
        // Button 0 was clicked twice, yet the handler bound before the tabs were added ran once:
        // do not rely on such handlers to survive the tabs.
        Assert.Equal(1, boundCalls);

        // An index past the end throws only after the open panel is hidden and its button's colour
        // is reset, so the call is not without effect.
        Assert.Throws<ArgumentOutOfRangeException>(() => tabs.OnClick_TabButton(3));
        Assert.Equal((false, buttons[0].normalColor), (panels[0].IsActive, buttons[0].image.Color));
    }

    [Fact]
    public void ClickMaskPassesClicksThroughWhatIsNearlyClear()
    {
        // The sprite is the right half of the texture, whose columns have these alphas.
        byte[] alphas = [255, 255, 255, 255, 25, 25, 255, 255];
        var texture = new Texture(8, 1);
        alphas.Select(alpha => new Color32(255, 255, 255, alpha)).ToArray().CopyTo(texture.Edit());
        var clicked = new List<string>();
        Square().Add<Button>().OnClick.Bind(() => clicked.Add("under"));
        var masked = Square().Add<Button>();
        masked.OnClick.Bind(() => clicked.Add("masked"));
        // The sprite covers columns 4 to 7, with alphas 25, 25, 255, 255. Were its offset ignored,
        // the solid left half would be read and no click would pass.
        masked.Image.Sprite = new Sprite(texture, new Rect(4, 0, 4, 1));
        // A pivot away from the middle shifts local positions, which the mask has to allow for.
        masked.RectTransform.Pivot = new Vector2(0.4f, 0.5f);
        masked.SceneObject.Add<AlphaButtonClickMask>();

        // 0.25 falls on a column with alpha 25 and passes through. 0.45 is 1.8 columns in and
        // already counts as solid, so the column is not found by cutting off the fraction.
        foreach (float across in (float[])[0.25f, 0.45f, 0.8f])
        {
            Click(masked.RectTransform.ScreenRect.At(new Vector2(across, 0.5f)));
        }

        Assert.Equal(["under", "masked", "masked"], clicked);
    }

    [Theory]
    [InlineData(false, "has no texture", 1)]
    [InlineData(true, "not readable", 2)]
    public void ClickMaskThatCannotReadComplainsAndTheGameGoesOn(bool hasTexture, string error, int times)
    {
        var mask = Square().Add<AlphaButtonClickMask>();
        var texture = new Texture(1, 1);
        // Sealing makes the pixels unreadable, which is the second case; the first has no sprite
        // at all.
        texture.Seal();
        mask.Get<Image>().Sprite = hasTexture ? new Sprite(texture) : null;
        Step();
        ExpectError("This script need an Image with a readbale Texture2D to work.");

        // A mask that cannot read its pixels lets the pointer through instead of throwing.
        Assert.Null(EventSystem.Current.Raycast(CenterOf(mask)));
        ExpectError(error, times);
    }

    [Fact]
    public void CollectorSortsWhatIsBelowTheRootAndSkipsTheInsidesOfButtons()
    {
        var root = Square();
        var button = Square(parent: root).Add<Button>();
        Text<Label>(Square(parent: button));
        var tinted = Square(parent: root).Add<ButtonX>();
        Text<PlainText>(tinted);
        var label = Text<Label>(root);
        var plain = Text<PlainText>(label);
        var input = label.SceneObject.Add(new InputField(plain));
        var hidden = Square(parent: root).Add<Slider>();
        hidden.SceneObject.SetActive(false);
        var refs = root.Add<AutoUIRefs>();

        refs.FindUIElements(root);
        // The second search must replace the first one's finds, or each widget would be listed
        // twice.
        refs.FindUIElements(root);

        // The root's own image is missing, as are the images and labels of both buttons. A text
        // nested in another label is found, and so is the inactive slider.
        Assert.Equal<Component>(
            [button, tinted, plain, label, hidden.Image, input, hidden],
            [
                .. refs.buttons, .. refs.buttonXes, .. refs.texts, .. refs.textMeshes, .. refs.images, .. refs.toggles,
                .. refs.inputFields, .. refs.sliders, .. refs.dropdowns, .. refs.scrollRects,
            ]);
        Assert.Contains("Added Slider to list: Square", Messages);
        Assert.Equal("SquareUIComponents", refs.scriptName);

        // A null root still empties the lists, and leaves a warning instead of an exception.
        refs.FindUIElements(null);
        Assert.Empty(refs.buttons);
        Assert.Equal(LogLevel.Warning, LogEntries[^1].Level);
    }

    /// <summary>
    /// Square already adds an Image, which is handed over here because the tests read the button's
    /// colour from it.
    /// </summary>
    private ButtonX AddButton(float x)
    {
        var square = Square(x);
        return square.Add(new ButtonX { image = square.Get<Image>() });
    }
}
