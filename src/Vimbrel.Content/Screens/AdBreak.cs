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
        Canvas("AdBreak", Layers.AdBreak, Modal("Overlay", back: null, card).AsObject(out intermission.elements))
            .With(intermission);
        return intermission;
    }
}
