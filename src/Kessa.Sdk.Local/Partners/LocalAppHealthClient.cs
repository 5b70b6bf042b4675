/*
 * Keeps in memory what the app-health interface is given: crash keys in a dictionary, the
 * collection switch in IsCollecting, and events as recorded text that Calls exposes. Only LogEvent
 * heeds the switch.
 */
using Kessa.Sdk.Analytics;

namespace Kessa.Sdk.Local;

/// <summary>Stands in for the app-health partner.</summary>
public sealed class LocalAppHealthClient : LocalPartnerClient, IAppHealthClient
{
    /// <summary>The answer to the dependency check, which a test may delay or make negative.</summary>
    public Task<string?> DependencyCheck { get; set; } = Task.FromResult<string?>(null);

    public bool IsCollecting { get; private set; } = true;
    public Dictionary<string, string> CrashKeys { get; } = [];

    public Task<string?> CheckDependenciesAsync() => DependencyCheck;
    public void SetVerboseLogging(bool verbose) => Record($"verbose {verbose}");
    public void SetCollectionEnabled(bool enabled) => IsCollecting = enabled;
    public void SetCrashKey(string key, string value) => CrashKeys[key] = value;
    /// <summary>
    /// The token arrives before this method returns, so the caller must be ready for it;
    /// messageReceivedFrom is not called.
    /// </summary>
    public void RegisterForMessages(Action<string> tokenReceived, Action<string> messageReceivedFrom) =>
        tokenReceived("local-push");

    public void LogEvent(string name, IReadOnlyDictionary<string, object?> parameters)
    {
        if (IsCollecting)
            Record($"{name} {Pairs(parameters)}");
    }
}
