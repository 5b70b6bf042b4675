namespace Kessa.Sdk.Analytics;

/// <summary>The client of the partner that takes named events, crash reports and push messages.</summary>
public interface IAppHealthClient
{
    /// <returns>What the device lacks for the client to run, or null.</returns>
    Task<string?> CheckDependenciesAsync();

    void SetVerboseLogging(bool verbose);
    void SetCollectionEnabled(bool enabled);
    void SetCrashKey(string key, string value);
    void LogEvent(string name, IReadOnlyDictionary<string, object?> parameters);
    void RegisterForMessages(Action<string> tokenReceived, Action<string> messageReceivedFrom);
}
