/*
 * Keeps two stores of whole numbers: balances by currency, and tallies by currency and name.
 * OnStart fills every balance first, and until then reading or changing one throws. Earning and
 * spending go through SetCurrency, which stores the value and then calls its watchers; tallies
 * take their own path through EarnCurrency with a name and have watchers of their own. While
 * enabled, the pocket is in the wallet's subEconomies list, and OnDisable pays out before it
 * leaves that list.
 */
using Currency = Vimbrel.Game.Player.Economy.Currency;

namespace Vimbrel.Game.Player;

/// <summary>
/// A pocket for what is earned during a match: the player's balances, which go to the wallet when the pocket is
/// disabled, and named tallies, which do not. Its scene must hold a wallet, made before it.
/// </summary>
public sealed class SubEconomy : Behaviour
{
    public string id = "";
    /// <summary>
    /// Read once, in OnStart; a change after that has no effect.
    /// </summary>
    public Initialization initialization = Initialization.AllZero;
    /// <summary>
    /// Read only in OnDisable, so it can still be changed during the match.
    /// </summary>
    public Finalization finalization = Finalization.TransferToGlobalEconomy;

    private readonly Dictionary<Currency, int> subEconomyValues = [];
    private readonly Dictionary<Entry, int> subEconomyAdditionalValues = [];
    private readonly BalanceListeners<Currency> listenerMap = new();
    private readonly BalanceListeners<Entry> additionalListenerMap = new();

    public enum Initialization
    {
        AllZero,
        InheritFromGlobalEconomy,
    }

    public enum Finalization
    {
        DoNothing,
        TransferToGlobalEconomy,
    }

    /// <exception cref="KeyNotFoundException">The pocket has not started yet.</exception>
    public int GetCurrency(Currency currency) => subEconomyValues[currency];

    /// <summary>
    /// A negative amount lowers the balance without the check that SpendCurrency makes: 5 and -8
    /// give -3.
    /// </summary>
    public void EarnCurrency(Currency currency, int amount) => SetCurrency(currency, GetCurrency(currency) + amount);

    /// <summary>Does nothing when the balance is too low.</summary>
    public void SpendCurrency(Currency currency, int amount)
    {
        // From 10, spending 10 leaves 0, while spending 11 changes nothing and calls no listener.
        // Nothing is returned, so a caller that must know compares the balance first.
        if (GetCurrency(currency) >= amount)
        {
            EarnCurrency(currency, -amount);
        }
    }

    public void SetCurrency(Currency currency, int value)
    {
        // Fails before the start, which would silently overwrite the value.
        _ = GetCurrency(currency);
        // Stored before the listeners are called, so a handler that reads the balance gets the new
        // value.
        subEconomyValues[currency] = value;
        CallListeners(currency);
    }

    public int GetCurrency(Currency currency, string entryName)
    {
        var entry = new Entry(entryName, currency);
        // The first look at a tally creates it at 0, so a tally, unlike a balance, can be used
        // before the start.
        subEconomyAdditionalValues.TryAdd(entry, 0);
        return subEconomyAdditionalValues[entry];
    }

    public void EarnCurrency(Currency currency, int amount, string entryName)
    {
        var entry = new Entry(entryName, currency);
        // A new tally that earns 3 and then -5 goes to 3 and then -2, and its listeners get each
        // result.
        int tally = subEconomyAdditionalValues[entry] = GetCurrency(currency, entryName) + amount;
        additionalListenerMap.Call(entry, tally);
    }

    /// <summary>A named tally may go below zero.</summary>
    public void SpendCurrency(Currency currency, int amount, string entryName) =>
        EarnCurrency(currency, -amount, entryName);

    public void WatchCurrency(Currency currency, Action<int>? handler) => listenerMap.Add(currency, handler);

    public void UnWatchCurrency(Currency currency, Action<int>? handler) => listenerMap.Remove(currency, handler);

    public void WatchCurrency(Currency currency, string entryName, Action<int>? handler) =>
        additionalListenerMap.Add(new Entry(entryName, currency), handler);

    public void UnWatchCurrency(Currency currency, string entryName, Action<int>? handler) =>
        additionalListenerMap.Remove(new Entry(entryName, currency), handler);

    /// <summary>Moves every positive balance to the wallet, without telling the pocket's listeners.</summary>
    public void TransferToGlobalEconomy()
    {
        foreach (var currency in Economy.Currencies)
        {
            // A pocket that is disabled before its start has no balances; the default of 0 makes
            // it skip them instead of throwing. With balances of 7 and -2, the wallet earns 7 and
            // the pocket keeps 0 and -2.
            if (subEconomyValues.GetValueOrDefault(currency) is > 0 and int balance)
            {
                Economy.Instance.EarnCurrency(currency, balance);
                // Emptied so that a transfer by hand followed by the one in OnDisable does not pay
                // the same balance twice.
                subEconomyValues[currency] = 0;
            }
        }
    }

    protected override void OnEnable() => Economy.Instance.subEconomies.Add(this);

    protected override void OnStart()
    {
        foreach (var currency in Economy.Currencies)
        {
            // Written straight to the store, so listeners hear nothing of the opening balances.
            subEconomyValues[currency] = initialization switch
            {
                Initialization.AllZero => 0,
                Initialization.InheritFromGlobalEconomy => Economy.Instance.GetCurrency(currency),
                _ => throw new ArgumentOutOfRangeException(nameof(initialization)),
            };
        }
    }

    protected override void OnDisable()
    {
        if (finalization == Finalization.TransferToGlobalEconomy)
        {
            TransferToGlobalEconomy();
        }
        else if (finalization != Finalization.DoNothing)
        {
            throw new ArgumentOutOfRangeException(nameof(finalization));
        }

        // The wallet may be destroyed before the pocket, and then there is no list to leave.
        if (Economy.Instance.IsAlive())
        {
            Economy.Instance.subEconomies.Remove(this);
        }
    }

    private void CallListeners(Currency currency) => listenerMap.Call(currency, GetCurrency(currency));

    /// <summary>
    /// Compared by value, so an entry built anew in each call finds the same tally and listeners.
    /// Names that differ in case are different tallies.
    /// </summary>
    public readonly record struct Entry(string entryId, Currency currency);
}
