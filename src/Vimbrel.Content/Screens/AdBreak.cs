/*
 * Builds the spinner card that covers the screen around an ad, on a canvas in its own layer. Add
 * returns the AdsIntermissionScreen, which sits on that canvas and holds the overlay's object in
 * elements.
 */
using Vimbrel.Content.Theme;
using Vimbrel.Game.Ads;
using static Vimbrel.Content.Theme.Ui;

namespace Vimbrel.Content.Screens;

public static class AdBreak
{
    public static AdsIntermissionScreen Add()
    {
        var intermission = new AdsIntermissionScreen();
        var card = Card(
            Row(
                Spinner(56),
                Column(Heading("Ad break"), Body("Right back after this")).Spaced(0).Aligned(Alignment.Left))
                .Spaced(24)).Padded(new Insets(48, 32));
        // With no back action, the overlay offers the player no way to dismiss it.
        var overlay = Modal("Overlay", back: null, card).AsObject(out intermission.elements);

        // It darkens into the ad's own ground, so that the ad does not burst in.
        var fade = overlay.Get<FadeIn>();
        (fade.color, fade.seconds) = (Palette.Ink, 1);
        Canvas("AdBreak", Layers.AdBreak, overlay).With(intermission);
        return intermission;
    }
}
