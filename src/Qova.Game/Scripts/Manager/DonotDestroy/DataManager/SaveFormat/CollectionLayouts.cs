namespace Qova.Game;

// These mirror the standard library's own serialized forms. Its change counters mean nothing in a file and are written as 0.

internal sealed class ListLayout<T>() : ClassLayout(
    new("_items", typeof(T[])),
    new("_size", typeof(int)),
    new("_version", typeof(int)))
{
    public override object?[] Split(object instance)
    {
        var list = (List<T>)instance;
        var items = new T[list.Capacity];
        list.CopyTo(items);
        return [items, list.Count, 0];
    }

    public override object Join(object?[] values) => values is [T[] items, int size, _] && size >= 0 && size <= items.Length
        ? new List<T>(items[..size])
        : throw new SaveFormatException("a list's size does not fit its items");
}

internal sealed class DictionaryLayout<TKey, TValue>() : ClassLayout(
    new("Version", typeof(int)),
    new("Comparer", typeof(DefaultComparer<TKey>)),
    new("HashSize", typeof(int)),
    new("KeyValuePairs", typeof(KeyValuePair<TKey, TValue>[])))
    where TKey : notnull
{
    public override object?[] Split(object instance)
    {
        var dictionary = (Dictionary<TKey, TValue>)instance;
        if (dictionary.Capacity == 0)
            return [0, DefaultComparer<TKey>.Instance, 0];

        // Not ToArray: emptied dictionaries would share one empty array, and the reader gives each array one owner.
        var pairs = new KeyValuePair<TKey, TValue>[dictionary.Count];
        ((ICollection<KeyValuePair<TKey, TValue>>)dictionary).CopyTo(pairs, 0);
        return [0, DefaultComparer<TKey>.Instance, dictionary.Capacity, pairs];
    }

    public override object Join(object?[] values)
    {
        var dictionary = new Dictionary<TKey, TValue>();
        if (values is [_, _, 0, null])
            return dictionary;
        if (values is not [_, _, > 0, KeyValuePair<TKey, TValue>[] pairs])
            throw new SaveFormatException("a dictionary's size does not fit its entries");

        foreach (var (key, value) in pairs)
        {
            if (key is null || !dictionary.TryAdd(key, value))
                throw new SaveFormatException("a dictionary has an absent or repeated key");
        }

        return dictionary;
    }
}

internal sealed class PairLayout<TKey, TValue>() : ClassLayout(new("key", typeof(TKey)), new("value", typeof(TValue)))
{
    public override object?[] Split(object instance)
    {
        var (key, value) = (KeyValuePair<TKey, TValue>)instance;
        return [key, value];
    }

    public override object Join(object?[] values) =>
        KeyValuePair.Create(values[0] is TKey key ? key : default, values[1] is TValue value ? value : default);
}

/// <summary>Stands in for the standard library's default comparer of a key type, whose class is not public.</summary>
internal sealed class DefaultComparer<TKey>
{
    public static readonly DefaultComparer<TKey> Instance = new();
}
