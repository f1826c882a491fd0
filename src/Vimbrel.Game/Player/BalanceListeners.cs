namespace Vimbrel.Game.Player;

/// <summary>Handlers that each watch one balance, in the order they were added. A handler may be added twice.</summary>
internal sealed class BalanceListeners<TKey>
{
    // Replaced rather than changed, so that a handler may add or remove one while it is being called.
    private (TKey Key, Action<int>? Handler)[] pairs = [];

    public void Add(TKey key, Action<int>? handler) => pairs = [.. pairs, (key, handler)];

    public void Remove(TKey key, Action<int>? handler)
    {
        int index = Array.IndexOf(pairs, (key, handler));
        if (index >= 0)
        {
            pairs = [.. pairs[..index], .. pairs[(index + 1)..]];
        }
    }

    public void Call(TKey key, int balance)
    {
        foreach (var (watched, handler) in pairs)
        {
            if (handler is not null && EqualityComparer<TKey>.Default.Equals(watched, key))
            {
                Guarded.Call(handler, balance);
            }
        }
    }
}
