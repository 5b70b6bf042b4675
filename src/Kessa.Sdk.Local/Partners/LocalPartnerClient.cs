namespace Kessa.Sdk.Local;

/// <summary>A stand-in for a partner's client. It sends nothing, and remembers its latest calls as text.</summary>
public abstract class LocalPartnerClient
{
    const int RememberedCalls = 300;

    readonly Queue<string> _calls = new();

    public IReadOnlyCollection<string> Calls => _calls;

    protected void Record(FormattableString call)
    {
        _calls.Enqueue(FormattableString.Invariant(call).TrimEnd());
        if (_calls.Count > RememberedCalls)
            _calls.Dequeue();
    }

    protected static string Pairs<T>(IReadOnlyDictionary<string, T> values) =>
        string.Join(' ', values.Select(pair => FormattableString.Invariant($"{pair.Key}={pair.Value}")));
}
