using System.Globalization;
using Kessa.Sdk.Startup;
using KessaGames.KessaTumbo;

namespace Kessa.Sdk.Analytics;

/// <summary>Keeps one lasting counter per kind of milestone, and sends an event for each milestone passed.</summary>
public static class AttributionEventCounter
{
    const string DATA_STORAGE_KEY = CorePreferences.Prefix + "attribution_event_counter_data";
    const string INSTALL_DATE_STORAGE_KEY = CorePreferences.Prefix + "attribution_event_counter_install_date";
    const char DATA_STORAGE_SEPARATOR = '|';
    const string DateFormat = "yyyy-MM-dd";

    // The stored counts are in this order.
    static readonly EventType[] AllEventTypes =
        [EventType.Retention, EventType.RvWatched, EventType.IsWatched, EventType.SessionTime, EventType.LevelAchieved];

    static Dictionary<EventType, int>? _countPerEvent;

    static Dictionary<EventType, int> CountPerEvent => _countPerEvent ??= Load();

    public static void Initialize()
    {
        RunSessionTimerAsync().ListenForErrors();
        var today = DateOnly.FromDateTime(Clock.Provider.GetLocalNow().DateTime);
        SetValue(EventType.Retention, today.DayNumber - InstallDate(today).DayNumber);
    }

    public static void IncrementValue(EventType type)
    {
        if (!type.CanBeIncremented)
            throw new ArgumentException("Event type cannot be incremented.");
        SetValue(type, CountPerEvent[type] + 1);
    }

    /// <summary>Raises a counter. It never goes down, so each milestone is sent once per device.</summary>
    public static void SetValue(EventType type, int value)
    {
        var previous = CountPerEvent[type];
        if (value <= previous)
            return;
        CountPerEvent[type] = value;
        foreach (var milestone in type.PossibleValues.Where(count => count > previous && count <= value))
            KessaTumbo.Bridge.TrackAttributionEvent(string.Format(CultureInfo.InvariantCulture, type.FormatString, milestone));

        Preferences.SetString(
            DATA_STORAGE_KEY, string.Join(DATA_STORAGE_SEPARATOR, AllEventTypes.Select(kind => CountPerEvent[kind])));
        Preferences.Save();
    }

    static DateOnly InstallDate(DateOnly today)
    {
        var stored = Preferences.GetString(INSTALL_DATE_STORAGE_KEY, "");
        if (DateOnly.TryParseExact(stored, DateFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var date))
            return date;
        Preferences.SetString(INSTALL_DATE_STORAGE_KEY, today.ToString(DateFormat, CultureInfo.InvariantCulture));
        Preferences.Save();
        return today;
    }

    static async Task RunSessionTimerAsync()
    {
        for (var minutes = 1; ; minutes++)
        {
            await Clock.Delay(TimeSpan.FromMinutes(1));
            SetValue(EventType.SessionTime, minutes);
        }
    }

    static Dictionary<EventType, int> Load()
    {
        var stored = Preferences.GetString(DATA_STORAGE_KEY, "").Split(DATA_STORAGE_SEPARATOR);
        return AllEventTypes.Index().ToDictionary(
            kind => kind.Item,
            kind => int.TryParse(stored.ElementAtOrDefault(kind.Index), CultureInfo.InvariantCulture, out var count) ? count : 0);
    }

    [OnLoad(LoadPhase.Reset)]
    static void Reset() => _countPerEvent = null;
}
