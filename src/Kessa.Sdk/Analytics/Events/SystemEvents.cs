/*
 * Reports the state of the SDK and its surroundings: initialization, network, sound, packages and
 * live-ops requests. Constructor arguments become public properties for GetData, often as text,
 * and most classes also build a colon-separated partner name with the value 0. Initialization
 * carries its seconds as the value instead.
 */
namespace Kessa.Sdk.Analytics;

public sealed class KessaTumboInitialized(long seconds)
    : TimedEvent(Analytics.EventCategory.system_event, "KessaTumbo_Initialized", seconds);

public sealed class NetworkReachability(bool reachable) : AnalyticsEvent(Analytics.EventCategory.system_event)
{
    public string Reachability => reachable ? "reachable" : "unreachable";

    /// <summary>
    /// The partner spelling differs from the data: an unreachable network is "NotReachable" here
    /// and "unreachable" in GetData.
    /// </summary>
    public override (string Name, float Value) ToGameAnalyticsFormat() =>
        ("NetworkReachability:" + (reachable ? "Reachable" : "NotReachable"), 0);
}

public sealed class AudioMuteStatus(bool muted) : AnalyticsEvent(Analytics.EventCategory.system_event)
{
    public string MuteStatus => muted ? "muted" : "unmuted";

    public override (string Name, float Value) ToGameAnalyticsFormat() => ("Audio:" + (muted ? "Muted" : "Unmuted"), 0);
}

public enum InternalPackageStatus { Installed, Enabled, Suggested, Triggered, Interacted }

/// <summary>One of the SDK's ready-made packages reports how far it got with the player.</summary>
public sealed class InternalPackage(string packageName, string version, InternalPackageStatus status)
    : AnalyticsEvent(Analytics.EventCategory.internal_package)
{
    public string PackageName { get; } = packageName;
    public string Version { get; } = version;
    /// <summary>
    /// Stored in snake case, so the partner name also ends in "installed", not "Installed".
    /// </summary>
    public string Status { get; } = SnakeCase.Of(status.ToString());

    public override (string Name, float Value) ToGameAnalyticsFormat() =>
        ($"InternalPackage:{PackageName}:{Version}:{Status}", 0);
}

/// <summary>A request to the live-ops service has ended.</summary>
public sealed class EngineRequestEvent(string requestPath, TimeSpan duration, string? userId, string? error)
    : AnalyticsEvent(Analytics.EventCategory.remote_configuration_fetch_event)
{
    public string RequestPath { get; } = requestPath;
    /// <summary>
    /// Derived from Error, where null and empty both mean success, so the two cannot disagree.
    /// </summary>
    public bool Success => string.IsNullOrEmpty(Error);
    public string? Error { get; } = error;
    /// <summary>
    /// The cast drops the fraction, so 12.9 milliseconds become 12.
    /// </summary>
    public long RequestTimeMilliseconds { get; } = (long)duration.TotalMilliseconds;
    public string? LiveopsUserId { get; } = userId;
}
