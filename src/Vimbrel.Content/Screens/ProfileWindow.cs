/*
 * Builds the profile window: the avatar, the pilot's name with its editing buttons, the level bar
 * and the way to change the avatar. NameEditor fills in the editor's label and text box, and the
 * level bar then shares that label, so the two must be built in this order. The finished window
 * carries the ProfileScreen that its buttons call.
 */
using Vimbrel.Content.Theme;
using Vimbrel.Game.FrontEnd.Screens;
using Vimbrel.Game.FrontEnd.Widgets;
using Vimbrel.Game.Player;
using Vimbrel.Toolkit.Panels;
using static Vimbrel.Content.Screens.PlayerPieces;
using static Vimbrel.Content.Theme.Ui;

namespace Vimbrel.Content.Screens;

internal static class ProfileWindow
{
    private const int LongestName = 20;

    public static ProfileScreen Build()
    {
        var editor = new StringEditorWidget();
        var screen = new ProfileScreen { playerNameEditor = editor };
        // Arguments are evaluated from left to right: NameEditor assigns editor.textComponent
        // before LevelBar reads it. Moving the level bar up would hand it a missing label.
        var details = Column(
            Caption("Pilot name"),
            NameEditor(editor, out var rename),
            Box(0, 8),
            Caption("Level"),
            LevelBar(editor.textComponent, 376),
            Caption("New avatars earn XP."));
        var window = Window("Profile", "medal", screen.Back,
            Row(Avatar(192), details.Spaced(8).Aligned(Alignment.Left)).Spaced(32).Padded(24).On(Palette.Well),
            PrimaryButton("Change avatar", screen.OnClick_ChangeAvatar));
        return window.Focusing(rename).SceneObject.Add(screen);
    }

    /// <summary>The buttons hang from the label or the text box that they belong to, and come and go with it.</summary>
    private static RectTransform NameEditor(StringEditorWidget editor, out Button rename)
    {
        rename = GlyphButton("Rename", "edit", editor.StartEdit, 52);
        var copy = GlyphButton("Copy name", "copy", editor.Copy, 52);
        // A second handler beside editor.Copy. It looks up LineMessage.Instance on the click, so
        // that panel must be in the scene by then.
        copy.OnClick.Bind(() => LineMessage.Instance.Show("Your name is on the clipboard.", "Copied", time: 2));
        // The two buttons take 52 + 12 + 52 = 116, and hang 124 outside the label, which leaves a
        // gap of 8: 296 + 124 = 420, the width of the box.
        editor.textComponent = Heading("", 32).OneLine(TextOverflow.Shrink).Aligned(Alignment.Left).Sized(296, 56)
            .At(Alignment.Left).Holding(Row(rename, copy).Spaced(12).At(Alignment.Right, x: -124));
        // The same sum for the text box: 356 + 12 + 52 = 420.
        editor.inputFieldComponent = TextBox(356, LongestName, PlayerProfile.LongestStoredName).At(Alignment.Left)
            .Holding(GlyphButton("Save name", "check", editor.Submit, 52, Palette.Success).At(Alignment.Right, x: -64));
        return Box(420, 56, editor.textComponent, editor.inputFieldComponent).With(editor);
    }
}
