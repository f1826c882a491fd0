/*
 * Shows a message with an optional sign, which can be closed by the OK button, Enter or a
 * background click as the caller allows. Show sets the content and the closing rules, and Hide
 * closes the panel and raises onClose. ShowAuto locks the message by setting _isAuto, which makes
 * Hide do nothing until HideAuto clears it.
 */
namespace Vimbrel.Toolkit.Panels;

/// <summary>A message with a sign and an OK button.</summary>
public sealed class PopupMessage : SingletonBehaviour<PopupMessage>
{
    public readonly UiEvent onClose = new();
    public Image signImage = null!;
    public Label titleText = null!;
    public Label messageText = null!;
    public SceneObject messagePanel = null!;
    public Button okButton = null!;
    public Sprite? infoSignSprite;
    public Sprite? warningSignSprite;
    public Sprite? errorSignSprite;

    private bool _isAuto;
    private bool _allowCloseOnEnter;
    private bool _allowBackgroundClick;

    public enum PopupSign
    {
        NONE,
        INFO,
        WARNING,
        ERROR,
    }

    public void Show(
        string message,
        string titleString = "",
        PopupSign sign = PopupSign.NONE,
        bool allowCloseOnEnter = true,
        bool allowBackgroundClick = false)
    {
        // An undefined sign throws here, before anything on the panel has changed.
        signImage.Sprite = sign switch
        {
            PopupSign.NONE => null,
            PopupSign.INFO => infoSignSprite,
            PopupSign.WARNING => warningSignSprite,
            PopupSign.ERROR => errorSignSprite,
            _ => throw new ArgumentOutOfRangeException(nameof(sign), sign, null),
        };
        // Without a sign the image is switched off, since it has no sprite to draw.
        signImage.SceneObject.SetActive(sign != PopupSign.NONE);
        _allowBackgroundClick = allowBackgroundClick;
        _allowCloseOnEnter = allowCloseOnEnter;

        // Enter presses whichever button has the focus.
        okButton.TakesFocus = allowCloseOnEnter;
        messageText.Text = message;
        titleText.Text = titleString;
        messagePanel.SetActive(true);
        PanelLog.Info("<b>Popup Panel</b> : Shown");
    }

    /// <summary>Shows nothing if a message with this id has been shown before, in this run or an earlier one.</summary>
    public void ShowOnce(
        string message,
        string id,
        string titleString = "",
        PopupSign sign = PopupSign.NONE,
        bool allowCloseOnEnter = true,
        bool allowBackgroundClick = false)
    {
        // The prefix keeps these ids apart from other preference keys. A stored 0 means not shown
        // yet, and 1 is written only after Show has returned, so a Show that throws leaves the
        // message to be shown later.
        string key = "showOnce_" + id;
        if (Preferences.GetInt(key) == 0)
        {
            Show(message, titleString, sign, allowCloseOnEnter, allowBackgroundClick);
            Preferences.SetInt(key, 1);
        }
    }

    /// <summary>Shows a message that only <see cref="HideAuto"/> can close.</summary>
    public void ShowAuto(string message, string titleString = "", PopupSign sign = PopupSign.NONE)
    {
        // Also removes the OK button, and Enter is turned off in the call below, so the player is
        // offered no way to close it.
        SetAuto(true);
        Show(message, titleString, sign, allowCloseOnEnter: false);
    }

    public void Hide()
    {
        // While the message is locked, onClose is not raised and its listeners are kept.
        if (_isAuto)
        {
            return;
        }

        messagePanel.SetActive(false);
        onClose.InvokeAndClear();
        PanelLog.Info("<b>Popup Panel</b> : Hidden");
    }

    public void HideAuto()
    {
        // The lock has to go first, or Hide would return without closing.
        SetAuto(false);
        Hide();
    }

    public void OnClick_Background()
    {
        if (_allowBackgroundClick)
        {
            Hide();
        }
    }

    protected override void OnUpdate()
    {
        // Checks that the panel is up, because this runs while the message is hidden too, and
        // Enter would otherwise raise onClose again.
        if (_allowCloseOnEnter && messagePanel.ActiveSelf && Keyboard.WasPressed(Key.Return))
        {
            Hide();
        }
    }

    private void SetAuto(bool isAuto)
    {
        _isAuto = isAuto;
        okButton.SceneObject.SetActive(!isAuto);
    }
}
