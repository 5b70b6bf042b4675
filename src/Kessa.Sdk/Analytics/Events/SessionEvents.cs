/*
 * Reports launches, session edges, timed milestones and menus as session events, apart from timed
 * events that choose another category. Launch and session events share a base that withholds them
 * when forwarding to Kessa analytics, while the others are sent to each implementer. The partner
 * name and value come from ToGameAnalyticsFormat, and the data from the public properties.
 */
namespace Kessa.Sdk.Analytics;

/// <summary>The launch of the game or the edge of a session, which the SDK's own engine reports by itself.</summary>
public abstract class SessionBoundaryEvent() : AnalyticsEvent(Analytics.EventCategory.session_event)
{
    public override void TrackThroughIAnalytics(IAnalytics implementer, bool isForwardingToKessaAnalytics)
    {
        // Forwarding these would count them twice, because the SDK's own engine reports them too.
        if (!isForwardingToKessaAnalytics)
            base.TrackThroughIAnalytics(implementer, isForwardingToKessaAnalytics);
    }
}

public sealed class GameLaunched : SessionBoundaryEvent
{
    public override (string Name, float Value) ToGameAnalyticsFormat() => ("GameLaunched", 0);
}

public sealed class SessionStarted(int sessionNumber, float offlineMinutes) : SessionBoundaryEvent
{
    public int SessionNumber { get; } = sessionNumber;
    public float OfflineTime { get; } = offlineMinutes;

    /// <summary>
    /// Session 4 after 30 minutes away gives "Session:4:Started" with the value 30. The data has
    /// the same number under offline_time.
    /// </summary>
    public override (string Name, float Value) ToGameAnalyticsFormat() => ($"Session:{SessionNumber}:Started", OfflineTime);
}

public sealed class SessionPlayed(int sessionNumber, long seconds) : SessionBoundaryEvent
{
    public int SessionNumber { get; } = sessionNumber;
    public long SessionLength { get; } = seconds;

    /// <summary>
    /// The value is the session's length in seconds, whereas a start event carries minutes.
    /// </summary>
    public override (string Name, float Value) ToGameAnalyticsFormat() => ($"Session:{SessionNumber}:Played", SessionLength);
}

/// <summary>A point that the player reached after some seconds of play.</summary>
public abstract class TimedEvent(EventCategory category, string label, long seconds) : AnalyticsEvent(category)
{
    public long TotalGameplaySeconds { get; } = seconds;

    /// <summary>
    /// The label serves partners only; GetData and EventName ignore it, so MainMenuLoaded is
    /// "main_menu_loaded" there.
    /// </summary>
    public override (string Name, float Value) ToGameAnalyticsFormat() => (label, TotalGameplaySeconds);
}

public sealed class MainMenuLoaded(long seconds) : TimedEvent(Analytics.EventCategory.session_event, "MainMenu_Loaded", seconds);

public sealed class GameplayStarted(long seconds)
    : TimedEvent(Analytics.EventCategory.session_event, "GamePlay_Started", seconds);

/// <summary>A menu was opened or closed.</summary>
public abstract class MenuEvent(string menuName, string action) : AnalyticsEvent(Analytics.EventCategory.session_event)
{
    public string MenuName { get; } = menuName;

    /// <summary>
    /// The action is no public property, so in the data only the event name separates opening from
    /// closing.
    /// </summary>
    public override (string Name, float Value) ToGameAnalyticsFormat() => ($"Menu:{MenuName}:{action}", 0);
}

public sealed class MenuOpened(string menuName) : MenuEvent(menuName, "Opened");

public sealed class MenuClosed(string menuName) : MenuEvent(menuName, "Closed");
