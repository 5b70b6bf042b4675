/*
 * Decides from stored times whether a launch or a resume begins a new play session. Start waits
 * for the SDK; from then on a pause stores when the stretch of play began and ended, and a resume
 * compares that pause with the current time. A session's end is therefore reported when the next
 * one begins, from the stored times. The network listener is stopped on a pause and started again
 * on a resume.
 */
using Kessa.Sdk.Startup;
using KessaGames.KessaTumbo;

namespace Kessa.Sdk.Analytics;

/// <summary>Counts play sessions and reports them, with the SDK's start time, the network state and the mute state.</summary>
public sealed class AnalyticsHelper
{
    const string FIRST_TIME_GAME_LAUNCH_KEY = CorePreferences.Prefix + "first_time_game_launch";
    const string SESSION_NUMBER_KEY = CorePreferences.Prefix + "session_number";
    const string LAST_APPLICATION_PAUSE_TIMESTAMP_KEY = CorePreferences.Prefix + "last_application_pause_timestamp";
    const string LAST_APPLICATION_RESUME_TIMESTAMP_KEY = CorePreferences.Prefix + "last_application_resume_timestamp";
    const int MAX_SESSION_COUNT = 100;
    const int OFFLINE_MINUTES_TO_ASSUME_NEW_SESSION = 10;

    static long beforeSceneLoadTimestampInSeconds;

    readonly NetworkHelper networkHelper = new();
    long _currentApplicationResumeTimestamp;
    bool _isTracking;
    bool _isPaused;

    public void Start()
    {
        // Stamped here and not once the SDK is ready, so the wait for the SDK counts as play time.
        _currentApplicationResumeTimestamp = CorePreferences.Now;
        KessaTumbo.Bridge.WhenInitialized(OnSdkInitialized);
    }

    public void OnApplicationPause(bool paused)
    {
        // A repeated notice would otherwise overwrite the stored pause time or check the session
        // twice.
        if (paused == _isPaused)
            return;
        _isPaused = paused;
        KessaTumbo.Analytics.OnApplicationPause(paused);

        // Until the SDK is ready the stored stamps still belong to the previous launch's session.
        if (!_isTracking)
            return;
        if (paused)
        {
            CorePreferences.SetSeconds(LAST_APPLICATION_PAUSE_TIMESTAMP_KEY, CorePreferences.Now);
            CorePreferences.SetSeconds(LAST_APPLICATION_RESUME_TIMESTAMP_KEY, _currentApplicationResumeTimestamp);
            Preferences.Save();
            networkHelper.StopListening();
        }
        else
        {
            // Kept in memory until the next pause, because TrackSessionEnded still needs the
            // stored resume time of the previous session.
            _currentApplicationResumeTimestamp = CorePreferences.Now;
            TrackSessionStarted();
            networkHelper.StartListening();
        }
    }

    public void TrackSessionStarted()
    {
        if (Preferences.GetInt(FIRST_TIME_GAME_LAUNCH_KEY, 0) == 0)
        {
            AnalyticsEventTracker.TrackEvent(new GameLaunched());
            Preferences.SetInt(FIRST_TIME_GAME_LAUNCH_KEY, 1);
            Preferences.Save();
        }

        // No stored pause means a first session. A pause in the same second as the resume is no new session: only an
        // absence of over ten minutes is.
        var offlineMinutes = (CorePreferences.Now - CorePreferences.GetSeconds(LAST_APPLICATION_PAUSE_TIMESTAMP_KEY)) / 60f;
        // With no stored pause the value is null, the comparison is false and a session begins. A
        // pause at 1000 s and a check at 1600 s give exactly 10, which is still the same session;
        // 1601 s starts a new one.
        if (offlineMinutes <= OFFLINE_MINUTES_TO_ASSUME_NEW_SESSION)
            return;
        // Comes before the number is raised, so the event carries the number of the session that
        // ended.
        if (offlineMinutes.HasValue)
            TrackSessionEnded();

        var number = Preferences.GetInt(SESSION_NUMBER_KEY, 0) + 1;
        Preferences.SetInt(SESSION_NUMBER_KEY, number);
        Preferences.Save();
        // Sessions 1 to 99 are reported; the stored number goes on rising past that.
        if (number < MAX_SESSION_COUNT)
            AnalyticsEventTracker.TrackEvent(new SessionStarted(number, offlineMinutes ?? 0));
    }

    public void TrackSessionEnded()
    {
        // A missing time falls back to now. A resume at 1000 s and a pause at 1300 s give 300
        // seconds played.
        var resumed = CorePreferences.GetSeconds(LAST_APPLICATION_RESUME_TIMESTAMP_KEY) ?? CorePreferences.Now;
        var paused = CorePreferences.GetSeconds(LAST_APPLICATION_PAUSE_TIMESTAMP_KEY) ?? CorePreferences.Now;
        var number = Preferences.GetInt(SESSION_NUMBER_KEY, 0);
        if (number < MAX_SESSION_COUNT)
            AnalyticsEventTracker.TrackEvent(new SessionPlayed(number, paused - resumed));
    }

    // A desktop has no mute switch.
    public void TrackMuteStatus() => AnalyticsEventTracker.TrackEvent(new AudioMuteStatus(muted: false));

    public void TrackNetworkReachability(bool reachable) => AnalyticsEventTracker.TrackEvent(new NetworkReachability(reachable));

    void OnSdkInitialized()
    {
        _isTracking = true;
        TrackSessionStarted();
        AnalyticsEventTracker.TrackEvent(new KessaTumboInitialized(CorePreferences.Now - beforeSceneLoadTimestampInSeconds));
        networkHelper.OnInitialNetworkReachabilityFetched += TrackNetworkReachability;
        networkHelper.OnNetworkReachabilityChange += TrackNetworkReachability;
        networkHelper.StartListening();
        TrackMuteStatus();
    }

    [OnLoad(LoadPhase.BeforeFirstScene)]
    static void BeforeSceneLoad() => beforeSceneLoadTimestampInSeconds = CorePreferences.Now;
}
