/*
 * Reports what happens to a registered package as design events. Each method looks the package up
 * by id, and for an unknown id logs an error and reports nothing. Flags in Preferences remember
 * the last state between calls, and events sent before MetaServices is initialized wait in a queue
 * that Initialize empties.
 */
using KessaGames.KessaTumboProxy;

namespace Kessa.Sdk.MetaSystems;

public sealed partial class MetaServices
{
    static readonly Queue<Action> PackageAnalyticsQueue = new();

    /// <summary>Reported once per installation.</summary>
    public static void PackageAnalyticsInstalled(string id) => ReportSwitch(id, "Installed", isOn: true);

    /// <summary>Reported once per change from off to on.</summary>
    public static void PackageAnalyticsEnabled(string id, bool enabled) => ReportSwitch(id, "Enabled", enabled);

    public static void PackageAnalyticsSuggested(string id, bool suggested)
    {
        if (GetPackageInfo(id) is not { } package)
            return;
        // Sent at each call with true, even if already suggested; the flag only opens and closes
        // the way for Triggered.
        if (suggested)
            Send(package, "Suggested");
        Preferences.SetInt(FlagKey(package, "Suggested"), suggested ? 1 : 0);
    }

    /// <summary>Reported only while the package stands suggested.</summary>
    public static void PackageAnalyticsTriggered(string id)
    {
        if (GetPackageInfo(id) is { } package && Preferences.GetInt(FlagKey(package, "Suggested")) == 1)
            Send(package, "Triggered");
    }

    public static void PackageAnalyticsInteracted(string id)
    {
        if (GetPackageInfo(id) is { } package)
            Send(package, "Interacted");
    }

    static void ReportSwitch(string id, string action, bool isOn)
    {
        if (GetPackageInfo(id) is not { } package)
            return;
        if (isOn && Preferences.GetInt(FlagKey(package, action)) == 0)
            Send(package, action);
        // Storing the off state too is what lets the next on count as a change: on, on, off, on
        // sends at the first and the last call.
        Preferences.SetInt(FlagKey(package, action), isOn ? 1 : 0);
    }

    static string FlagKey(PackageInfo package, string action) => $"PackageAnalytics_{package.Id}_{action}";

    static void Send(PackageInfo package, string action)
    {
        // Spaces become underscores, so the name "My Pack" is reported as "My_Pack".
        var eventName = $"InternalPackage:{package.AnalyticsName}:{package.Version}:{action}".Replace(' ', '_');
        if (_initialized)
            Track();
        else
            PackageAnalyticsQueue.Enqueue(Track);

        // The proxy is looked up when the event is sent, so a queued event uses the one that
        // Initialize injected.
        void Track() => KessaTumboProxy.Instance.TrackDesignEvent(eventName, 0);
    }
}
