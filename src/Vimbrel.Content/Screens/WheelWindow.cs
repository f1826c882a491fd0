using Vimbrel.Content.Art;
using Vimbrel.Content.Theme;
using Vimbrel.Game.FrontEnd.Prizes;
using Vimbrel.Game.Player;
using static Vimbrel.Content.Theme.Ui;

namespace Vimbrel.Content.Screens;

internal static class WheelWindow
{
    private const float Diameter = 440;

    private static readonly (int Coins, string Picture)[] Prizes =
        [(250, "coins-5"), (10, "coins-1"), (100, "coins-4"), (25, "coins-2"), (50, "coins-3"), (15, "coins-1")];

    public static DailySpin Build()
    {
        var roulette = new Roulette();
        var panel = new DailySpin { roulette = roulette };
        var close = CloseButton(panel.HideUI);
        var extraSpin = Button("Get a spin", panel.GetExtraSpin, "video");
        var hint = Caption("Watch an ad for another spin.");
        var outOfSpins = new PassingText(hint, WarningInk);
        var spinNotSaved = new UnsavedNote(
            Warning(17).As(out var warning), reason => $"Spins are not saved: {reason}.", waitsForGain: true);
        panel.SpinEarned += spinNotSaved.Gained;
        var spin = PrimaryButton("Spin", () => ExplainIfOutOfSpins(roulette, outOfSpins)).Tall(80)
            .AsObject(out roulette.SpinButton);
        spin.OnClick.Bind(roulette.Rotete);

        var controls = Column(
            Column(Caption("Spins left", 20), Heading("", 64).As(out roulette.NumberofSpinText))
                .Spaced(0).Padded(16).On(Palette.Well),
            spin,
            extraSpin,
            Column(hint, warning).Spaced(4)).With(outOfSpins).With(spinNotSaved);
        var card = WindowCard(
            TitleBar("Prize wheel", "wheel", close), Row(Wheel(roulette), controls.Stretching().Wide(272)).Spaced(40));
        var window = Dialog("Prize wheel", panel.HideUI, card).AsObject(out panel.elements)
            .With(new Follow(Refresh))
            .Holding(PrizeDialog(roulette).AsObject(out roulette.Prizepanel));
        return Group("Daily spin", window).SceneObject.Add(panel);

        // The gold goes to the button that leads on.
        void Refresh()
        {
            close.Interactable = extraSpin.Interactable = !roulette.IsSpinning;
            bool hasSpin = roulette.AvailableNumberofSpin > 0;
            spin.Repaint(hasSpin || roulette.IsSpinning ? Palette.Gold : Palette.Disabled);
            extraSpin.Repaint(hasSpin ? Palette.Blue : Palette.Gold);
        }
    }

    /// <summary>Under the button that gets one, rather than over the window.</summary>
    private static void ExplainIfOutOfSpins(Roulette roulette, PassingText hint)
    {
        if (roulette.AvailableNumberofSpin <= 0)
        {
            hint.Say("No spins left. Watch an ad.");
        }
    }

    private static RectTransform Wheel(Roulette roulette)
    {
        // The picture has a sector at its top, where the unturned wheel has a boundary.
        var disc = Box(Diameter, Diameter, Picture("wheel-face", Diameter).Turned(30)).Turned(Roulette.AngleOfPrize(0));
        var prizes = roulette.prizes = new Roulette.Prizes(
            new Image[Prizes.Length],
            new Label[Prizes.Length],
            [.. Prizes.Select(prize => prize.Coins)],
            [.. Prizes.Select(prize => Pictures.Get(prize.Picture))]);
        for (int i = 0; i < Prizes.Length; i++)
        {
            var prize = Column(
                Title("", 34).As(out prizes.PrizeText[i]),
                Picture("coins-1", 64).As(out prizes.Prizeimg[i]));
            disc.Holding(Group("Sector", prize.Spaced(-6).At(Alignment.Top, y: 46)).Turned(-Roulette.AngleOfPrize(i)));
        }

        return Box(Diameter, Diameter + 16,
            disc.With(new Rigidbody2D()).With(roulette),
            Picture("wheel-hub", 88),
            Picture("wheel-pointer", 68).At(Alignment.Top, y: -12));
    }

    private static T Turned<T>(this T piece, float degrees)
        where T : SceneItem
    {
        piece.Transform.LocalEulerAngles = new Vector3(0, 0, degrees);
        return piece;
    }

    /// <summary>
    /// It stands in the middle of the screen, as every dialog does, within the wheel's card, clear of its close button
    /// and of the coins at the top, which count up as the prize is paid. It names the prize that the pointer stopped at,
    /// and says while saving fails that the prize is not kept, on two lines where the reason is short.
    /// </summary>
    private static FocusScope PrizeDialog(Roulette roulette)
    {
        var card = Card("You won!",
            Row(Glory(176, Picture("coins-1", 104).As(out roulette.FinalPrizeImge))),
            Row(Heading("", 44).As(out roulette.FinalPrizeText), Heading("Coins", 44)).Spaced(12),
            Warning().As(out var warning),
            PrimaryButton("Collect", roulette.Claimed));
        var notSaved = new UnsavedNote(warning, reason => $"Not saved: {reason}.");
        return Dialog("Prize", roulette.Claimed, card.Wide(360).With(notSaved));
    }
}
