/*
 * Builds the settings window with an On and Off pair for music, sound and tilt, and a calibration
 * dialog on top. Each pair is a RadioButtonGroup that Setting hands to the screen through an out
 * argument. The group colours only a small lamp in each button, and Switch makes the button's face
 * and text follow it.
 */
using Vimbrel.Content.Theme;
using Vimbrel.Game.FrontEnd.Screens;
using Vimbrel.Game.FrontEnd.Widgets;
using static Vimbrel.Content.Theme.Ui;

namespace Vimbrel.Content.Screens;

/// <summary>The settings, for the main menu and over a paused match alike.</summary>
public static class SettingsWindow
{
    /// <summary>It starts hidden. Put it on a canvas, after whatever it is to cover.</summary>
    public static SettingsScreen Build()
    {
        var screen = new SettingsScreen();
        var window = Window("Settings", "settings", screen.Back,
            Setting("Music", "music", "The tunes in menus and matches", out screen.musicOnOff),
            Setting("Sound", "sound", "Clicks and coin chimes", out screen.soundOnOff),
            Setting("Tilt", "tilt", "Steer by moving the mouse", out screen.tiltControlOnOff));
        // Focus starts on the music's On button. The calibration panel is held by the window, so
        // it lies over the settings and goes when they go.
        window.Focusing(screen.musicOnOff.buttons[0])
            .Holding(Calibration(screen).AsObject(out screen.calibrationPanel));
        return window.SceneObject.Add(screen);
    }

    private static StackLayout Setting(string name, string glyph, string hint, out RadioButtonGroup choice)
    {
        // The order carries meaning: index 0 is On and index 1 is Off.
        choice = new RadioButtonGroup
        {
            buttons = [Switch(name, "On", Palette.Success), Switch(name, "Off", Palette.Danger)],
        };
        return Row(
                Picture(glyph, 40).Tinted(Palette.Ink),
                Column(Heading(name, 26), Caption(hint)).Spaced(0).Aligned(Alignment.Left).Flexible(),
                Row([.. choice.buttons]).With(choice))
            .Padded(new Insets(24, 16)).On(Palette.Well).Wide(640);
    }

    /// <summary>The group lights or dims the button's lamp, and the rest of the button follows that.</summary>
    private static Button Switch(string setting, string text, Color litColor)
    {
        var lamp = Shape(Shapes.Circle, Color.White).Sized(14, 14);
        var label = Heading(text, 22);
        var button = Tile($"{setting} {text}", null, Palette.Paper, Row(lamp, label).Spaced(8).Tall(50)).Wide(104);
        // Keep the tile's own image before the next line replaces it, or the face would be the
        // lamp and the tile would never change colour.
        var face = button.Image;
        // From here on, whatever colours the button's image reaches the lamp instead of the face.
        button.Image = lamp;
        // Only exact white counts as lit, giving the lit colour with white text; any other lamp
        // colour gives a paper face with soft ink.
        return button.With(new Follow(() => (face.Color, label.Color) =
            lamp.Color == Color.White ? (litColor, Color.White) : (Palette.Paper, Palette.SoftInk)));
    }

    /// <summary>
    /// The panel's field is still unset while this runs, as Build assigns it from the result. The
    /// handler reads it only on closing, and hides this dialog alone, not the settings.
    /// </summary>
    private static FocusScope Calibration(SettingsScreen screen) =>
        Dialog("Calibration", () => screen.calibrationPanel.SetActive(false),
            Card("Calibrate tilt",
                Row(Picture("target", 72).Tinted(Palette.Blue)),
                Body("The spot where your pointer rests becomes straight and level. Move away from it to steer.")
                    .Wide(440),
                PrimaryButton("Calibrate now", screen.OnClick_CalibrateNow)));
}
