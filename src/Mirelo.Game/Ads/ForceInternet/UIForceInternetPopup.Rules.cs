/*
 * Decides whether the pop-up may open, from the settings, the current level and a history kept in
 * the preferences. CanShowGlobal is the common ground, and the rule of each mode adds its own
 * condition to it.
 */
namespace KessaGames.Internal.MetaSystems;

public sealed partial class UIForceInternetPopup
{
    const string ShownKey = "ForceInternet_HasShownAtLeastOnce";
    const string TryAgainKey = "ForceInternet_TryAgainCount";
    const string PreviousLevelKey = "ForceInternet_PreviousShownLevel";

    public bool HasShownAtLeastOnce
    {
        get => Preferences.GetInt(ShownKey) == 1;
        set => Preferences.SetInt(ShownKey, value ? 1 : 0);
    }

    public int TryAgainCount
    {
        get => Preferences.GetInt(TryAgainKey);
        set => Preferences.SetInt(TryAgainKey, value);
    }

    public int PreviousShownLevel
    {
        get => Preferences.GetInt(PreviousLevelKey);
        set => Preferences.SetInt(PreviousLevelKey, value);
    }

    /// <summary>With Once among the modes, the first opening is the last, whichever mode asks.</summary>
    public bool CanShowGlobal => config is { Enabled: true } && _currentLevel >= config.StartAtLevel
        && !(HasMode(ForceInternetPopupCheckMode.Once) && HasShownAtLeastOnce);

    public bool CanShowOnce => CanShowGlobal && HasMode(ForceInternetPopupCheckMode.Once);

    /// <summary>
    /// Passes on the first showing, at the start level, or once the interval is over. Shown at
    /// level 5 with an interval of 3, it refuses 6 and 7 and passes 8.
    /// </summary>
    public bool CanShowLevel => CanShowGlobal && HasMode(ForceInternetPopupCheckMode.Level)
        && (PreviousShownLevel <= 0 || _currentLevel == config!.StartAtLevel
            || _currentLevel - PreviousShownLevel >= config.LevelsInterval);

    /// <summary>
    /// HasMode comes first because it is false without a config, which makes the later reads valid.
    /// Unless StopGameplay is on, the timer waits until play is over.
    /// </summary>
    public bool CanShowTimer => HasMode(ForceInternetPopupCheckMode.Timer) && _elapsedTimeSinceLastOpening >= config!.CheckTimer
        && (config.StopGameplay || !IsInGameplay) && CanShowGlobal;

    bool HasMode(ForceInternetPopupCheckMode mode) => config != null && (config.CheckMode & mode) != 0;
}
