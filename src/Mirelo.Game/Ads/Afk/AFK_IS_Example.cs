using KessaGames.KessaTumboProxy;

namespace KessaGames.Internal.MetaSystems;

using KessaTumboProxy = KessaGames.KessaTumboProxy.KessaTumboProxy;

/// <summary>The least wiring of the AFK timer, for a scene that has no session to do it.</summary>
public sealed class AFK_IS_Example : Component
{
    protected override void OnStart() => PlayerAFKManager.Instance.Initialize(
        canShowInterstitial: () => KessaTumboProxy.Instance.IsInterstitialAvailable(null),
        canCountAfkTimer: () => true,
        showInterstitial: placement => KessaTumboProxy.Instance.ShowInterstitial(placement, null));
}
