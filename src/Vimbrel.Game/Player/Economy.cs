using Vimbrel.Toolkit.Core;
using Vimbrel.Toolkit.Panels;

namespace Vimbrel.Game.Player;

/// <summary>The player's wallet: loaded before the scene's first frame, and saved when it is disabled.</summary>
public sealed class Economy : SingletonBehaviour<Economy>
{
    /// <summary>The pockets that are enabled, in the order they registered.</summary>
    public readonly List<SubEconomy> subEconomies = [];

    internal static readonly Currency[] Currencies = Enum.GetValues<Currency>();

    private const string LogClassName = "Economy";
    private const string Key = "Economy_";

    private static readonly string[] Keys = [.. Currencies.Select(currency => Key + currency)];

    private readonly Dictionary<string, int> economyValues = [];
    private readonly BalanceListeners<Currency> listenerMap = new();
    private bool isLoaded;

    public enum Currency
    {
        Coin,
        Gem,
    }

    public int GetCurrency(Currency currency) => economyValues.GetValueOrDefault(Keys[(int)currency]);

    public void EarnCurrency(Currency currency, int valueDelta)
    {
        _SetCurrency(currency, int.CreateSaturating((long)GetCurrency(currency) + valueDelta));
        Report("{0} : Add Currency {1} : {2}", currency, valueDelta);
    }

    /// <summary>There is no floor: the caller checks the balance first.</summary>
    public void SpendCurrency(Currency currency, int valueDelta)
    {
        _SetCurrency(currency, int.CreateSaturating((long)GetCurrency(currency) - valueDelta));
        Report("{0} : Spend Currency {1} : {2}", currency, valueDelta);
    }

    public void SetCurrency(Currency currency, int valueAbsolute)
    {
        _SetCurrency(currency, valueAbsolute);
        Report("{0} : Set Currency {1} : {2}", currency, valueAbsolute);
    }

    /// <summary>The handler gets the new balance after every change, the load included.</summary>
    public void WatchCurrency(Currency currency, Action<int>? handler) => listenerMap.Add(currency, handler);

    public void UnWatchCurrency(Currency currency, Action<int>? handler) => listenerMap.Remove(currency, handler);

    /// <summary>Does nothing before the wallet has loaded, when its balances are not yet the player's.</summary>
    public void SaveToStorage()
    {
        if (!isLoaded)
        {
            return;
        }

        foreach (var (key, balance) in economyValues)
        {
            PersistentDataHandler.SetData(key, balance);
        }

        PersistentDataHandler.SaveFile();
    }

    /// <summary>Forgets the balances without telling a listener or the save file.</summary>
    public void Reset() => economyValues.Clear();

    protected override void OnStart() => LoadFromStore();

    protected override void OnDisable() => SaveToStorage();

    // The store saves now too. Without the balances, its file would hold what was bought but not what was paid.
    protected override void OnFocusChanged(bool hasFocus)
    {
        if (!hasFocus)
        {
            SaveToStorage();
        }
    }

    private void LoadFromStore()
    {
        Reset();
        foreach (var currency in Currencies)
        {
            int balance = PersistentDataHandler.GetData(Keys[(int)currency], 0);
            if (balance < 0)
            {
                Log.Error($"{LogClassName} : The saved {currency} balance of {balance} cannot be; it counts as 0.");
                balance = 0;
            }

            SetCurrency(currency, balance);
        }

        isLoaded = true;
    }

    private void _SetCurrency(Currency currency, int valueAbsolute)
    {
        economyValues[Keys[(int)currency]] = valueAbsolute;
        CallListeners(currency);
    }

    private void CallListeners(Currency currency) => listenerMap.Call(currency, GetCurrency(currency));

    private void Report(string format, Currency currency, int value) =>
        DebugX.Log(string.Format(format, LogClassName, currency, value), LogFilters.Economy, SceneObject);
}
