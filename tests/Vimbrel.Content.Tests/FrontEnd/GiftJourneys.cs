/*
 * Plays the prize wheel, the daily reward and the mail through the menu's own controls and checks
 * that each gift is paid once and survives. Balances are compared as coins and gems, in that
 * order. What should last is read again after RelaunchToMainMenu, an orderly exit, or after Crash,
 * which leaves just what had already reached the disk. The spin tests depend on that difference: a
 * spin may be gone from the count in memory while the save still has to hold it.
 */
using Vimbrel.Game.FrontEnd.Mail;
using Vimbrel.Game.FrontEnd.Prizes;
using Vimbrel.Game.FrontEnd.Widgets;
using Vimbrel.Game.Player;

namespace Vimbrel.Content.Tests.FrontEnd;

public sealed class GiftJourneys
{
    /// <summary>
    /// Looked up at each use, because a relaunch or a crash brings up another wheel.
    /// </summary>
    private static Roulette Wheel => DailySpin.Instance.roulette;

    [Fact]
    public void EarnsASpinAndIsPaidThePrizeUnderThePointer()
    {
        using var game = TestGame.AtMainMenu();
        game.Click("Wheel");
        game.Click("Spin");
        Assert.True(game.Shows("No spins left") && !Wheel.IsSpinning);
        game.Click("Get a spin");
        game.WatchAd();
        Assert.Equal("1", Wheel.NumberofSpinText.Text);

        // Twelve spins follow, and left is what the label must show after each: 11 after the
        // first, 0 after the last.
        Wheel.AvailableNumberofSpin = 12;
        int total = 0;
        for (int left = 11; left >= 0; left--)
        {
            // The repeated Spin, the Close and the Escape come while the wheel turns. They must
            // neither spend a second spin, which the count below would show, nor keep Collect from
            // appearing.
            game.Hammer("Spin");
            game.Click("Close");
            game.Press(Key.Escape);
            game.StepUntil(() => game.CanClick("Collect"));
            game.StepSeconds(1.5f);

            // Y grows upwards, so the label with the highest centre is the one at the top of the
            // wheel, under the pointer. The prize is read from there and not from the wheel's
            // result, so that a wheel that stops on one prize and pays another fails.
            string underPointer = Wheel.prizes.PrizeText.MaxBy(label => TestHost.CenterOf(label).Y)!.Text;
            total += int.Parse(underPointer);
            Assert.Equal((underPointer, $"{left}"), (Wheel.FinalPrizeText.Text, Wheel.NumberofSpinText.Text));
            game.Click("Collect");
        }

        game.RelaunchToMainMenu();
        Assert.Equal(((total, 0), 0), (game.Balance, Wheel.AvailableNumberofSpin));
    }

    /// <summary>With the line that says, while saving fails, that the prize is not saved, too.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ThePrizeStandsInTheMiddleClearOfTheWheelsCloseButtonAndTheCoins(bool savingFails)
    {
        using var game = TestGame.AtMainMenu();
        Wheel.IncreaseSpin();
        game.Click("Wheel");
        string save = Path.Combine(game.DataFolder, "gameData.json");
        if (savingFails)
        {
            // A folder that bears the save file's name makes the writing fail, and it can only be
            // made once the file is gone.
            File.Delete(save);
            Directory.CreateDirectory(save);
        }

        game.Click("Spin");
        game.StepUntil(() => game.CanClick("Collect"));
        game.StepSeconds(1);

        Assert.Equal(savingFails, game.Shows("Not saved: "));
        var card = CardOf("You won!");
        Assert.Equal(game.Runtime.ScreenSize.X / 2, card.Center.X, 0.5f);
        var wheel = CardOf("Prize wheel");
        // The intersection equals the card just when the whole card lies within the wheel's card.
        Assert.True(card.Intersect(wheel) == card, $"It stands out of the wheel's card, {wheel}, at {card}.");
        var close = SceneObject.FindAll<Selectable>().Where(control => control.Name == "Close").Select(RectOf);
        var coins = SceneObject.FindAll<HUDCounterEconomy>().Select(RectOf);
        // Assert.All passes on an empty sequence, so without this a missing Close button would go
        // unnoticed.
        Assert.NotEmpty(close);
        Assert.All(close.Concat(coins), piece => Assert.True(card.Intersect(piece).IsEmpty, $"It covers {piece}."));
        if (savingFails)
        {
            Directory.Delete(save);
            // At least one report of the failed save is required here, besides the line on the
            // screen.
            Assert.True(game.Forgive("could not be saved") > 0);
        }

        static Rect RectOf(Component piece) => ((RectTransform)piece.Transform).ScreenRect;

        // Climbs from the label to the nearest ancestor named Card. It needs exactly one label
        // with the heading, and throws if there is none or more than one.
        static Rect CardOf(string heading)
        {
            var piece = SceneObject.FindAll<Label>().Single(label => label.Text == heading).Transform;
            while (piece.Name != "Card")
            {
                piece = piece.Parent!;
            }

            return ((RectTransform)piece).ScreenRect;
        }
    }

    [Fact]
    public void QuittingInTheMiddleOfASpinGivesTheSpinBack()
    {
        using var game = TestGame.AtMainMenu();
        Wheel.IncreaseSpin();
        game.Click("Wheel");
        game.Click("Spin");
        game.StepSeconds(2);

        game.RelaunchToMainMenu();

        // Nothing is paid and the one spin is back, although the wheel was still turning when the
        // game was left.
        Assert.Equal(((0, 0), 1), (game.Balance, Wheel.AvailableNumberofSpin));
    }

    /// <summary>
    /// Whatever saves while the wheel turns, a switch to full screen or a loss of focus, keeps the spin: it is spent only
    /// with its prize, so a crash then leaves both as they were.
    /// </summary>
    [Theory]
    [InlineData("full screen")]
    [InlineData("focus")]
    public void ASaveWhileTheWheelTurnsKeepsTheSpinForItsPrize(string save)
    {
        using var game = TestGame.AtMainMenu();
        Wheel.IncreaseSpin();
        // The relaunch makes sure that the spin is in the save before the wheel turns, so the
        // crash below has something to give back.
        game.RelaunchToMainMenu();
        game.Click("Wheel");
        game.Click("Spin");
        game.StepSeconds(1);
        // The count in memory has already dropped. A save that wrote it as it stands would lose
        // the spin in the crash.
        Assert.Equal(0, Wheel.AvailableNumberofSpin);
        if (save == "full screen")
        {
            Preferences.SetBool("Fullscreen", true);
            Preferences.Save();
        }
        else
        {
            game.Runtime.Post(new HostEvent(HostEventKind.FocusLost));
            game.Step();
        }

        game.Crash("MainMenu");
        Assert.Equal(((0, 0), 1), (game.Balance, Wheel.AvailableNumberofSpin));
    }

    [Fact]
    public void ACrashAfterThePrizeDoesNotGiveTheSpinBack()
    {
        using var game = TestGame.AtMainMenu();
        Wheel.IncreaseSpin();
        game.RelaunchToMainMenu();
        game.Click("Wheel");
        game.Click("Spin");
        game.StepUntil(() => game.CanClick("Collect"));
        // Collect is never clicked: the prize must be saved by the time the button can be. It is
        // read before the crash, which takes this wheel away.
        int prize = int.Parse(Wheel.FinalPrizeText.Text);

        game.Crash("MainMenu");
        Assert.Equal(((prize, 0), 0), (game.Balance, Wheel.AvailableNumberofSpin));
    }

    [Fact]
    public void ClaimsOneDailyRewardEachDay()
    {
        using var game = TestGame.AtMainMenu();
        game.Click("Daily");
        // Repeated claims must pay the 25 coins once, and they must be on the disk without an
        // orderly exit.
        game.Hammer("Claim");
        Assert.Equal("25", game.OnDisk("Economy_Coin"));

        game.RelaunchToMainMenu();
        game.Click("Daily");
        // The same day after a relaunch: the click must add nothing.
        game.Click("Claim");
        Assert.Equal((25, 0), game.Balance);

        // The date changes while the window is open, and one step must be enough to offer the
        // second day's 5 gems without a relaunch.
        game.Calendar.Advance(TimeSpan.FromDays(1));
        game.Step();
        game.Click("Claim");
        Assert.Equal((25, 5), game.Balance);
        Assert.True(game.Shows("You Received 5 Gems"));
    }

    [Fact]
    public void AHolidayGiftWaitsThroughAMatchAndPaysOnce()
    {
        using var game = new TestGame();
        // The date is set before the start, so the game already comes up on the holiday.
        game.Calendar.SetUtcNow(new DateTimeOffset(2026, 12, 25, 9, 0, 0, TimeSpan.Zero));
        game.Start("MainMenu");
        game.StartArcadeLevel(1);
        game.Click("Pause");
        game.Click("Main menu");
        game.StepUntil(() => game.CanClick("Mail"));
        var badge = SceneObject.FindAny<MailButtonView>()!;
        Assert.Equal(("1", true), (badge.countText.Text, badge.iconImage.SceneObject.IsActive));

        game.Click("Mail");
        Assert.False(game.Shows("No mail"));
        game.Hammer("Christmas Day");
        var gift = game.Balance;
        // The gift is one of two, 100 coins or 50 gems. Whichever came is compared with the disk
        // here and with the balance after the relaunch, where a second payment would show.
        Assert.True(gift is (100, 0) or (0, 50));
        Assert.Equal(($"{gift.Coins}", $"{gift.Gems}"), (game.OnDisk("Economy_Coin"), game.OnDisk("Economy_Gem")));
        game.Click("Thanks!");
        Assert.True(game.Shows("No mail"));
        game.Click("Close");
        Assert.False(badge.iconImage.SceneObject.IsActive);

        game.RelaunchToMainMenu();
        game.Click("Mail");
        Assert.True(game.Shows("No mail"));
        Assert.Equal(gift, game.Balance);
    }

    [Fact]
    public void AMailFarDownTheListOpensByKeysAndShowsOnlyWhatItHolds()
    {
        using var game = TestGame.AtMainMenu();
        for (int i = 1; i <= 6; i++)
        {
            // Letter i holds i gems and 10 * i XP, so the amounts tell which letter was opened: 6
            // gems and 60 XP can come from the sixth alone.
            MailManager.Instance.AddNotificationMail($"Letter {i}", "", Economy.Currency.Gem, i, xpAmount: 10 * i);
        }

        game.Choose("Mail");
        for (int i = 0; i < 6; i++)
        {
            game.Press(Key.Down);
        }

        game.Choose("Letter 6");

        var inbox = SceneObject.FindAny<MailInboxScreen>()!;
        // The filter keeps the order of the array, so the images of gems and XP must be lit, in
        // that order, and the one of coins dark.
        Assert.Equal([inbox.imageGem, inbox.imageXP], new[] { inbox.imageCoin, inbox.imageGem, inbox.imageXP }
            .Where(image => image.SceneObject.IsActive));
        Assert.True(game.Shows("You Received 6 Gems") && game.Shows("You Received 60 XP"));
        Assert.Equal(((0, 6), 61f), (game.Balance, PlayerProfile.Instance.PlayerXP));
    }
}
