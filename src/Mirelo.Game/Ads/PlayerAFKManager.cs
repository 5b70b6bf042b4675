namespace Mirelo.Game;

/// <summary>Shows an interstitial to a player who has been idle.</summary>
public sealed class PlayerAFKManager : PersistentSingleton<PlayerAFKManager>
{
    public static PlayerAFKManager Instance => instance;

    public void Initialize(
        AfkSettings settings, Func<bool> canShowInterstitial, Func<bool> canCountAfkTimer, Action<string> showInterstitial)
    {
    }
}
