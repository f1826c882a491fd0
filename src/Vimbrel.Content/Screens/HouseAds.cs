/*
 * Supplies the full-screen posters and banners as templates, each with a function that builds its
 * canvas. Poster gives its ad an AdScreen with two sets of controls, plain and reward, and leaves
 * closing to the closeRequested event. The two banner sizes differ in their content and share Slot
 * for the plate, canvas name and layer.
 */
using Vimbrel.Content.Theme;
using Vimbrel.Services.Ads;
using static Vimbrel.Content.Theme.Ui;

namespace Vimbrel.Content.Screens;

/// <summary>The game's ads for itself, which the desktop shows where a phone would show paid ones.</summary>
public static class HouseAds
{
    private const string StandIn = "Stand-in for a real ad";

    private static readonly Color Night = Color.Hex(0x1B2B50);
    private static readonly Color Mist = Color.Hex(0xB4C2E0);

    /// <summary>
    /// An initialiser, not a getter body, so the list and its templates are made once. The first
    /// argument serves as template, picture and canvas name.
    /// </summary>
    public static IReadOnlyList<Template> FullScreen { get; } =
    [
        Poster("ad-hoops", "Thread every hoop", "Beat the clock in Arcade."),
        Poster("ad-royale", "Outfly your rivals", "Win the race for coins in Royale."),
        Poster("ad-wheel", "Give the wheel a spin", "Every spin wins coins."),
    ];

    /// <summary>
    /// Only the sizes listed here have a banner; indexing with another one throws.
    /// </summary>
    public static IReadOnlyDictionary<AdSize, Template> Banners { get; } = new Dictionary<AdSize, Template>
    {
        [AdSize.Banner] = new("Banner", Banner),
        [AdSize.MediumRectangle] = new("MediumRectangle", MediumRectangle),
    };

    private static Template Poster(string picture, string headline, string pitch) => new(picture, () =>
    {
        Curtain.Drop();
        var ad = new AdScreen();
        // Both sets of controls are built and kept on ad, and both buttons only raise
        // closeRequested, so whoever listens decides what closing means.
        var plainControls = PrimaryButton("Close", ad.closeRequested.Invoke, "close").AsObject(out ad.plainControls);
        var rewardControls = Row(
            Row(Picture("gift", 40), Light("Reward in", 24), Light("", 36).Wide(24).As(out ad.secondsLeft)).Spaced(8),
            Button("Skip reward", ad.closeRequested.Invoke))
            .Spaced(24).AsObject(out ad.rewardControls);

        var page = Column(
            Row(Mark(), Caption(StandIn).Tinted(Mist), Spacer(), Picture("logo", 48)).Spaced(12),
            Picture(picture, 468),
            Bar(out ad.progress, Palette.Gold, 832, 8).Tinted(Night),
            Row(
                Column(Light(headline, 32), Body(pitch, 18).Tinted(Mist)).Spaced(0).Aligned(Alignment.Left),
                Spacer(),
                plainControls,
                rewardControls).Spaced(0))
            .Stretching().At(Alignment.Center);

        // The back action raises the same event as the buttons. The ink image fills the screen
        // behind the page.
        var screen = Screen("Ad", ad.closeRequested.Invoke, page).Filling().With(new Image { Color = Palette.Ink });
        return Canvas(picture, Layers.FullScreenAd, screen).With(ad);
    });

    private static Canvas Banner() => Slot(
        Row(
            Picture("logo", 36),
            Column(Light("Take to the skies", 15), Caption(StandIn, 12).Tinted(Mist))
                .Spaced(0).Aligned(Alignment.Left),
            Spacer(),
            Mark())
            .Spaced(8).Padded(new Insets(8, 0)).Filling());

    private static Canvas MediumRectangle() => Slot(
        Column(
            Picture("ad-wheel", 155),
            Light("Give the wheel a spin", 22),
            Row(Mark(), Caption(StandIn, 13).Tinted(Mist)).Spaced(8))
            .Spaced(8).Padded(12).Filling());

    private static Canvas Slot(SceneItem content)
    {
        var plate = Group("Plate", content).On(Night, radius: 12);
        // Lets the plate catch the pointer, so that presses do not reach what lies under the
        // banner.
        plate.Get<Image>().IsRaycastTarget = true;
        return Canvas("Banner", Layers.Banners, plate);
    }

    private static StackLayout Mark() => Row(Heading("Ad", 13)).Padded(new Insets(6, 1)).On(Palette.Paper, radius: 6);

    private static Label Light(string text, float size) => Heading(text, size).Tinted(Color.White);
}
