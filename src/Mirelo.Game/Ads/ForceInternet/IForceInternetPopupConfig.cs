namespace KessaGames.Internal.MetaSystems;

/// <summary>The moments at which the connection is tested.</summary>
[Flags]
public enum ForceInternetPopupCheckMode
{
    None = 0,
    Once = 1,
    Timer = 2,
    Level = 4,
}

/// <summary>When the force-internet pop-up opens, and how insistent it is.</summary>
public interface IForceInternetPopupConfig
{
    bool Enabled { get; }
    int StartAtLevel { get; }
    ForceInternetPopupCheckMode CheckMode { get; }
    bool StopGameplay { get; }
    bool ForceStableConnection { get; }
    bool ShowAtLaunch { get; }

    /// <summary>In seconds.</summary>
    int CheckTimer { get; }

    int LevelsInterval { get; }
}
