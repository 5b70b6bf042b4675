/*
 * Brings the game up in stages as coroutines. OnCreate sets the display and starts filling the
 * tournament levels, and OnStart runs StartRoutine. Both coroutines wait for Split_run.IsOpen
 * before they read tuned fields, and StartRoutine then also waits for the save.
 * TournamentTabDictInited and IsReady tell other code when each has finished.
 */
using System.Collections;
using KessaGames.Internal.MetaSystems;

namespace Mirelo.Game;

public sealed partial class GameManager
{
    public bool useDefaultRemoteParameters;
    public bool isSprunFetching;
    public bool hideGems;
    public bool courseSpawnDisabled;
    public bool saveDisabled;
    public bool automaticEnvironmentChange = true;
    public bool setScreenResolution = true;
    public int targetResolution = 720;
    public int targetFps = 60;
    public UIForceInternetPopup? _UIForceInternetPopup;

    readonly Dictionary<int, int> _tornamentTabLevelToUnlockDict = [];
    bool _tournamentTabDictInited;

    public bool IsReady { get; private set; }

    /// <summary>The level that unlocks each tournament tab, by tab number from 1.</summary>
    public IReadOnlyDictionary<int, int> TornamentTabLevelToUnlockDict => _tornamentTabLevelToUnlockDict;

    public bool TournamentTabDictInited => _tournamentTabDictInited;

    public void SetScreenResolution(int width)
    {
        // Only ever scales down and keeps the aspect ratio: a 1080 by 2400 display with width 720
        // becomes 720 by 1600. The cast matters, since integer division would turn 2400 / 1080
        // into 2.
        if (setScreenResolution && width < Display.Width)
            Display.Resolution = (width, Maths.RoundToInt((float)Display.Height / Display.Width * width));
        Display.TargetFrameRate = targetFps;
    }

    protected override void OnCreate()
    {
        SetScreenResolution(targetResolution);
        Run(FillTournamentSettings());
    }

    protected override void OnStart() => Run(StartRoutine());

    IEnumerator FillTournamentSettings()
    {
        while (!Split_run.IsOpen)
            yield return null;
        _tornamentTabLevelToUnlockDict[1] = tournament_lvl_1_unlock;
        _tornamentTabLevelToUnlockDict[2] = tournament_lvl_2_unlock;
        _tornamentTabLevelToUnlockDict[3] = tournament_lvl_3_unlock;
        _tornamentTabLevelToUnlockDict[4] = tournament_lvl_4_unlock;
        _tornamentTabLevelToUnlockDict[5] = tournament_lvl_5_unlock;
        _tournamentTabDictInited = true;
    }

    IEnumerator StartRoutine()
    {
        while (!Split_run.IsOpen)
            yield return null;
        // Needs the tuning but not the save, so it starts before the second wait.
        StartAfkTimer();
        while (!SaveManager.IsLoaded)
            yield return null;
        // The state is checked after both waits, since play may have begun in the meantime.
        if (AppOpenAds.instance.IsOpenAdsEnabled && playingState == PlayingState.Idle)
            AppOpenAds.instance.ShowAdIfReady();
        GdprPreference.RecordOnce();
        IsReady = true;
    }

    void StartAfkTimer()
    {
        // Dropping empty entries matters because AfkState turns any unknown name into Idle: a
        // trailing comma in "fight," would otherwise add Idle to the set.
        var states = afk_timer_game_states.Split(',', StringSplitOptions.RemoveEmptyEntries).Select(AfkState).ToHashSet();
        // The lambdas read playingState and the ad state whenever they are asked, while the three
        // timer values are read once, here.
        PlayerAFKManager.Instance.Initialize(
            new PlayerAFKParameters(afk_timer_enabled, afk_timer, afk_is_timer),
            canShowInterstitial: () => AdsManager.instance.CanShowInterstitial,
            canCountAfkTimer: () => states.Contains(playingState),
            showInterstitial: placement => AdsManager.instance.ShowInterstitial(placement));
    }

    /// <summary>
    /// Names must match exactly, in lower case and without spaces. "menu" has no case of its own
    /// and reaches Idle through the default.
    /// </summary>
    static PlayingState AfkState(string name) => name switch
    {
        "gameplay" => PlayingState.Playing,
        "tournament" => PlayingState.Battling,
        "fight" => PlayingState.Fighting,
        "endscreen" => PlayingState.Eol,
        _ => PlayingState.Idle,
    };
}
