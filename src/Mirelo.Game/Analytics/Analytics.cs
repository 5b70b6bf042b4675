/*
 * Follows one launch from start to quit and reports its session, level starts and played time.
 * OnStart begins the session report, which waits for the save, and counts the start day at once.
 * OnFrame updates the clocks that the other reports read and watches for a level to begin. Losing
 * focus, pausing and quitting trigger the closing reports.
 */
using System.Collections;
using Kessa.Sdk;
using Kessa.Sdk.Startup;
using KessaGames.KessaTumbo;

namespace Mirelo.Game;

/// <summary>Sends the game's own analytics events and keeps the session's two clocks running, for the whole launch.</summary>
public sealed partial class Analytics : SceneSingleton<Analytics>
{
    const int ReportedSessions = 100;

    bool hasStarted;
    bool hasQuit;

    static GameManager Game => GameManager.instance;

    static int Level => Game.levelNo;

    public void UnderHundredSessions(bool isStart)
    {
        // The number grows only below this limit, so it stops at 100 and later launches send no
        // session events.
        if (Game.sessionNo >= ReportedSessions)
            return;

        if (isStart)
        {
            Game.sessionNo++;
            Design($"Session:{Game.sessionNo}:Started", Game.offlineSessionTime);
            // Cleared once sent, so the same offline time is not reported again with the next
            // session.
            Game.offlineSessionTime = 0;
        }
        else
        {
            Design($"Session:{Game.sessionNo}:Played", Game.sessionTime);
        }
    }

    protected override void OnCreate()
    {
        Events.onRewardedVideoAdRewardedEvent += OnRewardedVideoAdRewardedEvent;
        Events.onInterstitialAdClosedEvent += OnInterstitialAdClosedEvent;
    }

    protected override void OnStart()
    {
        Run(ReportSessionStart());
        CountStartDay();
    }

    protected override void OnFrame()
    {
        Game.sessionTime = (float)Clock.RealTime;
        Game.timeSinceLastVideoAd += Clock.Delta;
        // Compares with the last frame's value, so a level start is reported once on the change to
        // true. The change back to false sends nothing but arms the next report.
        if (hasStarted == Game.hasStarted)
            return;

        hasStarted = Game.hasStarted;
        if (hasStarted)
            ReportLevelStart();
    }

    protected override void OnFocusChanged(bool hasFocus)
    {
        if (!hasFocus)
            ReportSessionLength();
    }

    protected override void OnPauseChanged(bool isPaused)
    {
        if (isPaused)
            ReportPlayedTimeOnce();
    }

    protected override void OnQuit() => ReportPlayedTimeOnce();

    /// <summary>
    /// Undoes OnCreate. Handlers left subscribed would keep this object reachable and go on
    /// counting ads.
    /// </summary>
    protected override void OnDestroy()
    {
        Events.onRewardedVideoAdRewardedEvent -= OnRewardedVideoAdRewardedEvent;
        Events.onInterstitialAdClosedEvent -= OnInterstitialAdClosedEvent;
    }

    /// <summary>Numbers in the name are written the same way in every language.</summary>
    static void Design(FormattableString eventName, float eventValue = 0) =>
        KessaTumbo.Bridge.TrackDesignEvent(FormattableString.Invariant(eventName), eventValue);

    IEnumerator ReportSessionStart()
    {
        // The session number must not be raised before the save has loaded, as it continues from
        // the stored game state.
        while (!SaveManager.IsLoaded)
            yield return null;
        UnderHundredSessions(isStart: true);
    }

    void ReportLevelStart()
    {
        KessaTumbo.Analytics.LevelStarted(Level);
        CardAnalytics("CardSelected", VariablesExtensions.GetCardType(Game.gameCardData).cardLevel);
    }

    void ReportPlayedTimeOnce()
    {
        if (hasQuit)
            return;
        // Set by the first pause as well as by quitting, so the played time is sent once per
        // launch and covers play up to that moment.
        hasQuit = true;
        UnderHundredSessions(isStart: false);
    }
}
