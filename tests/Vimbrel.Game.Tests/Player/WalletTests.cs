/*
 * Checks how the global wallet and scene pockets change, announce, save and hand over balances.
 * The constructor seeds the save with 10 coins and 20 gems, and since xUnit builds a new instance
 * for each test case, the expected numbers count from those. Wallet tests go through the shared
 * Economy.Instance, while pocket tests use AddPocket to get a started SubEconomy and then read the
 * wallet or the disk.
 */
using Vimbrel.Game.Player;
using static Vimbrel.Game.Player.Economy.Currency;
using static Vimbrel.Game.Player.SubEconomy;

namespace Vimbrel.Game.Tests.Player;

public class WalletTests : PlayerTest
{
    public WalletTests() => StartWith("""{ "Economy_Coin": 10, "Economy_Gem": 20 }""");

    private static Economy Wallet => Economy.Instance;

    /// <summary>
    /// Earning gives 10 + 5 = 15 coins, and spending 30 of 20 gems gives -10, since the global
    /// wallet does not refuse an overspend. Each coin message precedes the wallet's own log line,
    /// so listeners run first.
    /// </summary>
    [Fact]
    public void ChangesReachTheCurrencysListenersBeforeTheLogAndHaveNoFloor()
    {
        Wallet.WatchCurrency(Coin, balance => Log.Info($"coins {balance}"));
        Host.ClearLog();
        Wallet.EarnCurrency(Coin, 5);
        Wallet.SpendCurrency(Gem, 30);
        Wallet.SetCurrency(Coin, 3);

        Assert.Equal(
            [
                "coins 15", "Economy : Economy : Add Currency Coin : 5", "Economy : Economy : Spend Currency Gem : 30",
                "coins 3", "Economy : Economy : Set Currency Coin : 3",
            ],
            Host.Messages);
        Assert.Equal(-10, Wallet.GetCurrency(Gem));

        // No balance can be below 0, so a saved one that is counts as 0.
        Host.Relaunch();
        Assert.Equal((3, 0), (Wallet.GetCurrency(Coin), Wallet.GetCurrency(Gem)));
        Host.ExpectError("The saved Gem balance of -10 cannot be");
    }

    /// <summary>
    /// Watching with null must not disturb later calls. The first change to 11 reaches Once, which
    /// records -11 and removes itself mid-call, then both heard.Add registrations. Removing from
    /// Gem leaves Coin alone, and removing from Coin takes one of the two, so 12 is heard once.
    /// </summary>
    [Fact]
    public void AHandlerIsRemovedOneRegistrationAtATimeEvenFromInsideItself()
    {
        List<int> heard = [];
        Wallet.WatchCurrency(Coin, null);
        Wallet.WatchCurrency(Coin, Once);
        Wallet.WatchCurrency(Coin, heard.Add);
        Wallet.WatchCurrency(Coin, heard.Add);
        Wallet.EarnCurrency(Coin, 1);
        Wallet.UnWatchCurrency(Gem, heard.Add);
        Wallet.UnWatchCurrency(Coin, heard.Add);
        Wallet.EarnCurrency(Coin, 1);

        Assert.Equal([-11, 11, 11, 12], heard);

        void Once(int balance)
        {
            heard.Add(-balance);
            Wallet.UnWatchCurrency(Coin, Once);
        }
    }

    [Fact]
    public void AWalletThatNeverLoadedLeavesTheSavedBalancesAlone()
    {
        // No frame runs between adding and disabling, so this wallet has not loaded, and writing
        // its balance out would replace the saved 10.
        var early = new SceneObject("Early").Add<Economy>();
        early.EarnCurrency(Coin, 1);
        early.Enabled = false;

        Assert.Equal(10, PersistentDataHandler.GetData<int>("Economy_Coin"));
    }

    [Fact]
    public void LosingFocusSavesTheBalancesAndAFullWalletDoesNotWrapRound()
    {
        // 10 + int.MaxValue does not fit in an int, so the balance must stop at the maximum
        // instead of turning negative.
        Wallet.EarnCurrency(Coin, int.MaxValue);
        Host.Send(HostEventKind.FocusLost);

        Assert.Equal($"{int.MaxValue}", OnDisk("Economy_Coin"));
    }

    /// <summary>
    /// Starting from zero, the pocket holds 7 and the save ends at 10 + 7 = 17. With inheritance it
    /// holds 10 + 7 = 17, which is added to the global 10 for 27. DoNothing leaves 10.
    /// </summary>
    [Theory]
    [InlineData(Initialization.AllZero, Finalization.TransferToGlobalEconomy, false, "17")]
    [InlineData(Initialization.AllZero, Finalization.TransferToGlobalEconomy, true, "17")]
    [InlineData(Initialization.AllZero, Finalization.DoNothing, false, "10")]
    [InlineData(Initialization.InheritFromGlobalEconomy, Finalization.TransferToGlobalEconomy, false, "27")]
    public void APocketsPositiveBalancesAreSavedWhenItsSceneEnds(
        Initialization start, Finalization end, bool quits, string coins)
    {
        var pocket = AddPocket(new SubEconomy { initialization = start, finalization = end });
        pocket.EarnCurrency(Coin, 7);
        // Neither the rival's 100 coins nor the negative gem balance may be handed over, so gems
        // stay at 20.
        pocket.EarnCurrency(Coin, 100, "Rival");
        pocket.SetCurrency(Gem, -4);
        if (quits)
        {
            Host.Runtime.Quit();
        }
        else
        {
            SceneLoader.Load(0);
            Host.Step();
        }

        Assert.Equal((coins, "20"), (OnDisk("Economy_Coin"), OnDisk("Economy_Gem")));
    }

    /// <summary>
    /// Spending 5 of 3 coins is refused without a call to the listener, so own hears just 3 and 0.
    /// The named tally has no such limit: it drops to -2, then rises to 4 after its listener has
    /// gone. Another currency or another name does not reach the rival's listener, and an unknown
    /// name reads as 0.
    /// </summary>
    [Fact]
    public void APocketRefusesToOverspendButItsTalliesDoNot()
    {
        var pocket = AddPocket(new SubEconomy());
        List<int> own = [], rivals = [];
        pocket.WatchCurrency(Coin, own.Add);
        pocket.WatchCurrency(Coin, "Rival", rivals.Add);
        pocket.EarnCurrency(Coin, 3);
        pocket.SpendCurrency(Coin, 5);
        pocket.SpendCurrency(Coin, 3);
        pocket.SpendCurrency(Coin, 2, "Rival");
        pocket.EarnCurrency(Gem, 1, "Rival");
        pocket.EarnCurrency(Coin, 1, "Other");
        pocket.UnWatchCurrency(Coin, "Rival", rivals.Add);
        pocket.EarnCurrency(Coin, 6, "Rival");

        Assert.Equal([3, 0], own);
        Assert.Equal([-2], rivals);
        Assert.Equal((4, 0), (pocket.GetCurrency(Coin, "Rival"), pocket.GetCurrency(Coin, "Nobody")));
    }

    [Fact]
    public void APocketIsListedWhileEnabledAndHandsOverOnlyOnce()
    {
        // Disabled before a frame has run, this one must not appear in the wallet's list.
        new SceneObject("Never started").Add<SubEconomy>().Enabled = false;
        var pocket = AddPocket(new SubEconomy());
        Assert.Equal([pocket], Wallet.subEconomies);

        pocket.EarnCurrency(Coin, 7);
        // The explicit transfer makes 10 + 7 = 17. Disabling the pocket afterwards must not add
        // the 7 again, which would give 24.
        pocket.TransferToGlobalEconomy();
        pocket.Enabled = false;
        Assert.Empty(Wallet.subEconomies);
        Assert.Equal(17, Wallet.GetCurrency(Coin));
    }

    [Fact]
    public void APocketThatHasNotStartedRefusesWhatItsStartWouldLose()
    {
        // Added without Host.Step, so its start has not run and a change throws instead of being
        // silently lost.
        var pocket = new SceneObject("Pocket").Add<SubEconomy>();

        Assert.Throws<KeyNotFoundException>(() => pocket.SetCurrency(Coin, 5));
        Assert.Throws<KeyNotFoundException>(() => pocket.EarnCurrency(Coin, 5));
    }

    /// <summary>
    /// Runs one frame so that the pocket has started before the caller changes its balances.
    /// </summary>
    private SubEconomy AddPocket(SubEconomy pocket)
    {
        new SceneObject("Pocket").Add(pocket);
        Host.Step();
        return pocket;
    }
}
