/*
 * Keeps the pop-up's settings in public fields and serves them to the rules through properties
 * over the same fields, so a change made either way counts at the next check.
 */
namespace KessaGames.Internal.MetaSystems;

/// <summary>The pop-up's settings as the scene gives them.</summary>
public sealed class DefaultForceInternetPopupConfig : IForceInternetPopupConfig
{
    public bool enabled;
    /// <summary>
    /// Lower levels do not open the pop-up: with 2, level 1 is free of it.
    /// </summary>
    public int startAtLevel = 2;
    public bool forceStableConnection = true;
    public bool showAtLaunch = true;
    public ForceInternetPopupCheckMode checkMode = ForceInternetPopupCheckMode.Once;
    public bool stopGameplay;
    /// <summary>
    /// In seconds, counted only while the pop-up is closed.
    /// </summary>
    public int checkTimer = 30;
    /// <summary>
    /// With 1, each new level qualifies again.
    /// </summary>
    public int levelsInterval = 1;

    public bool Enabled { get => enabled; set => enabled = value; }
    public int StartAtLevel { get => startAtLevel; set => startAtLevel = value; }
    public bool ForceStableConnection { get => forceStableConnection; set => forceStableConnection = value; }
    public bool ShowAtLaunch { get => showAtLaunch; set => showAtLaunch = value; }
    public ForceInternetPopupCheckMode CheckMode { get => checkMode; set => checkMode = value; }
    public bool StopGameplay { get => stopGameplay; set => stopGameplay = value; }
    public int CheckTimer { get => checkTimer; set => checkTimer = value; }
    public int LevelsInterval { get => levelsInterval; set => levelsInterval = value; }
}
