namespace Kessa.Sdk.Foundation;

/// <summary>How the shared HTTP clients are made.</summary>
public sealed record HttpClientOptions
{
    /// <summary>Takes the place of the standard handler.</summary>
    public HttpMessageHandler? Handler { get; init; }

    /// <summary>An older client is replaced, so that a host that has moved is found again.</summary>
    public TimeSpan ExpireTime { get; init; } = TimeSpan.FromMinutes(15);

    public IReadOnlyDictionary<string, string>? Headers { get; init; }
}
