/*
 * Turns play habits into attribution events for ads watched, days with a start and minutes played.
 * The ad callbacks and the daily check go through Count, which keeps a running total in
 * Preferences and calls TrackAttributionEvent when the total lands on a milestone. That method
 * marks the sent name in Preferences, so a repeat is dropped.
 */
using System.Globalization;
using Kessa.Sdk;
using Kessa.Sdk.Startup;
using KessaGames.KessaTumbo;

namespace Mirelo.Game;

public sealed partial class Analytics
{
    const string KEY_LAST_DATE_TIME = "LastDateTime";
    const string KEY_RETENTION_DAY = "RetentionDay";

    static readonly int[] SessionMinutes = [5, 10, 20, 30];

    readonly List<int> retentionAttributionEvents = [1, 3, 7, 14];
    readonly List<int> rvAttributionEvents = [2, 5, 10, 20, 30, 40, 50, 60, 70];
    readonly List<int> isAttributionEvents = [1, 2, 3, 5, 10, 15, 20, 25, 30, 40, 50, 60, 70, 80];

    /// <summary>
    /// These milestones go out through SendAttribution directly, without the once-per-install mark,
    /// so completing level 10 twice sends Level_achieved_10 twice.
    /// </summary>
    readonly List<int> levelsAttributionEvents =
        [5, 10, 20, 30, 40, 50, 60, 70, 80, 90, 100, 130, 160, 190, 250, 300, 400, 500, 600, 700];

    /// <summary>Sends the event once per install.</summary>
    public void TrackAttributionEvent(string eventName)
    {
        var key = "AttributionEvent_" + eventName;
        if (Preferences.GetInt(key) != 0)
            return;
        SendAttribution(eventName);
        Preferences.SetInt(key, 1);
    }

    static void SendAttribution(string eventName)
    {
        KessaTumbo.Bridge.TrackAttributionEvent(eventName);
        KessaTumbo.Analytics.DesignEvent(eventName);
    }

    void OnRewardedVideoAdRewardedEvent(VideoAdReward videoReward, AdInfo info) =>
        Count("TotalNumberOfRvsWatched", rvAttributionEvents, "RV_watched_");

    void OnInterstitialAdClosedEvent(AdInfo info) => Count("TotalNumberOfISWatched", isAttributionEvents, "IS_watched_");

    void Count(string key, List<int> milestones, string eventPrefix)
    {
        var count = Preferences.GetInt(key) + 1;
        if (milestones.Contains(count))
            TrackAttributionEvent(eventPrefix + count);
        Preferences.SetInt(key, count);
    }

    /// <summary>Counts the later days on which the game was started, not the days since the install.</summary>
    void CountStartDay()
    {
        var today = Clock.Provider.GetLocalNow().Date.Ticks;
        if (!Preferences.HasKey(KEY_LAST_DATE_TIME))
        {
            Preferences.SetInt(KEY_RETENTION_DAY, 0);
        }
        else if (ReadLastStartDay() is { } lastDay)
        {
            // Also covers a clock that was set back: the later stored day stays, and nothing
            // counts until the date passes it.
            if (today <= lastDay)
                return;
            // Installed on Monday and next started on Thursday, the game sends Retention_D1, since
            // skipped days add nothing.
            Count(KEY_RETENTION_DAY, retentionAttributionEvents, "Retention_D");
        }

        // A stored day that cannot be read also ends up here, so it is replaced by today without a
        // day being counted.
        Preferences.SetString(KEY_LAST_DATE_TIME, today.ToString(CultureInfo.InvariantCulture));
    }

    static long? ReadLastStartDay() =>
        long.TryParse(Preferences.GetString(KEY_LAST_DATE_TIME), NumberStyles.None, CultureInfo.InvariantCulture, out var ticks)
        && ticks <= DateTime.MaxValue.Ticks
            ? ticks
            : null;

    void ReportSessionLength()
    {
        // Picks the highest threshold reached: 1020 seconds are 17 minutes, which gives 10. Below
        // 5 minutes the result is 0 and nothing is sent.
        var reached = SessionMinutes.LastOrDefault(minutes => Game.sessionTime / 60 >= minutes);
        if (reached > 0)
            TrackAttributionEvent($"Session_time_{reached}");
    }
}
