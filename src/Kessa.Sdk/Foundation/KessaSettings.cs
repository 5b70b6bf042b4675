using Engine;

namespace Kessa.Sdk.Foundation;

/// <summary>What the host decides for the SDK at launch; it travels in <see cref="LaunchOptions.Settings"/>.</summary>
public sealed record KessaSettings
{
    static readonly KessaSettings Standalone = new();

    public static KessaSettings Current => Application.Setting<KessaSettings>() ?? Standalone;

    /// <summary>The live-ops service. Without one, tuning comes from the cache or the default response.</summary>
    public Uri? LiveOpsHost { get; init; }

    /// <summary>The analytics collection service. Without one, events are neither sent nor stored.</summary>
    public Uri? AnalyticsHost { get; init; }

    /// <summary>Takes the place of the manifest's live-ops token.</summary>
    public string? LiveOpsToken { get; init; }

    /// <summary>Remote variables laid over the shipped default response: JSON where the value parses, text otherwise.</summary>
    public IReadOnlyDictionary<string, string> DefaultVariables { get; init; } = new Dictionary<string, string>();

    /// <summary>An authoring tool hosts the game: logs are written at once and the service's warnings are shown.</summary>
    public bool IsEditor { get; init; }

    // The generated text would print the token.
    public override string ToString() => nameof(KessaSettings);
}
