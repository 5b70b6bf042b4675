using Mirelo.Game;

namespace KessaGames.Internal.MetaSystems;

/// <summary>The pop-up's settings as the scene gives them.</summary>
public sealed class DefaultForceInternetPopupConfig : IForceInternetPopupConfig
{
    public bool Enabled { get; set; }
    public int StartAtLevel { get; set; } = 2;
    public bool ForceStableConnection { get; set; } = true;
    public bool ShowAtLaunch { get; set; } = true;
    public ForceInternetPopupCheckMode CheckMode { get; set; } = ForceInternetPopupCheckMode.Once;
    public bool StopGameplay { get; set; }
    public int CheckTimer { get; set; } = 30;
    public int LevelsInterval { get; set; } = 1;
}
