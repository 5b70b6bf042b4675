/*
 * Reads each setting from the remote variables whenever it is asked for and keeps no copy, so a
 * value that arrives late counts at the next check. Only the check mode needs converting, from
 * text to flags.
 */
using Mirelo.Game;

namespace KessaGames.Internal.MetaSystems;

/// <summary>The pop-up's settings as the remote variables give them at the moment of asking.</summary>
public sealed class RemoteForceInternetPopupConfig : IForceInternetPopupConfig
{
    public bool Enabled => DVR.FORCEINTERNET_ENABLED;
    public int StartAtLevel => DVR.FORCEINTERNET_START_AT_LEVEL;
    public ForceInternetPopupCheckMode CheckMode => ParseModes(DVR.FORCEINTERNET_CHECK_MODE);
    public bool StopGameplay => DVR.FORCEINTERNET_STOP_GAMEPLAY;
    public bool ForceStableConnection => DVR.FORCEINTERNET_FORCE_STABLE_CONNECTION;
    public bool ShowAtLaunch => DVR.FORCEINTERNET_SHOW_AT_LAUNCH;
    public int CheckTimer => DVR.FORCEINTERNET_CHECK_TIMER;
    public int LevelsInterval => DVR.FORCEINTERNET_LEVEL_INTERVAL;

    /// <summary>
    /// Combines the comma-separated names: "once,level" gives 1 | 4 = 5. Names must match exactly,
    /// so "Once" or " level" with a space adds nothing, and empty text gives None.
    /// </summary>
    static ForceInternetPopupCheckMode ParseModes(ReadOnlySpan<char> text)
    {
        var modes = ForceInternetPopupCheckMode.None;
        foreach (var piece in text.Split(','))
        {
            modes |= text[piece] switch
            {
                "once" => ForceInternetPopupCheckMode.Once,
                "timer" => ForceInternetPopupCheckMode.Timer,
                "level" => ForceInternetPopupCheckMode.Level,
                _ => ForceInternetPopupCheckMode.None,
            };
        }

        return modes;
    }
}
