using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace KessaGames.Zarnik;

/// <summary>The remote variables of one type. Letter case and a legacy type prefix make no difference to a key.</summary>
public sealed class DvrCollection<T> : IEnumerable<KeyValuePair<string, Observable<T>>>
{
    static readonly string[] LegacyPrefixes = ["I_", "S_", "B_", "F_"];

    readonly Dictionary<string, Observable<T>> _dvrs = new(StringComparer.InvariantCultureIgnoreCase);

    public int Count => _dvrs.Count;

    // Keys are spans, so that a read in every frame allocates nothing.
    Dictionary<string, Observable<T>>.AlternateLookup<ReadOnlySpan<char>> Entries =>
        _dvrs.GetAlternateLookup<ReadOnlySpan<char>>();

    public bool TryGet(string key, [MaybeNullWhen(false)] out Observable<T> entry) =>
        Entries.TryGetValue(GetKeyWithoutLegacyPrefix(key), out entry);

    public Observable<T> GetOrCreate(string key) => TryGet(key, out var entry) ? entry : Add(key, default!);

    /// <returns>Whether the entry is new or its value changed.</returns>
    public bool AddOrSet(string key, T value)
    {
        if (TryGet(key, out var entry))
            return entry.SetValue(value);
        Add(key, value);
        return true;
    }

    public void Clear() => _dvrs.Clear();

    public IEnumerator<KeyValuePair<string, Observable<T>>> GetEnumerator() => _dvrs.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    Observable<T> Add(string key, T value) => _dvrs[GetKeyWithoutLegacyPrefix(key).ToString()] = new Observable<T>(value);

    static ReadOnlySpan<char> GetKeyWithoutLegacyPrefix(string key)
    {
        foreach (var prefix in LegacyPrefixes)
        {
            if (key.StartsWith(prefix, StringComparison.OrdinalIgnoreCase))
                return key.AsSpan(prefix.Length);
        }
        return key;
    }
}
