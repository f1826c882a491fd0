namespace Vimbrel.Toolkit.Collections;

public static class IDictionaryExtensions
{
    /// <summary>The first key that maps to the value, or the default when none does.</summary>
    public static TKey? KeyByValue<TKey, TValue>(this IDictionary<TKey, TValue> dictionary, TValue value) =>
        dictionary.FirstOrDefault(entry => EqualityComparer<TValue>.Default.Equals(entry.Value, value)).Key;
}
