using Engine;

namespace KessaGames.Internal.KessaTumboExtensions;

/// <summary>Shows an interstitial some seconds after each click of the button beside it.</summary>
public sealed class InterstitialButton : Component
{
    public IInterstitialService? InterstitialService;
    public AdPlacement placementName;
    public float delay;

    protected override void OnStart() => Owner.Get<Button>().Clicked += OnClick;

    void OnClick() => After(delay, Show);

    void Show() => InterstitialService?.TryShowInterstitial(placementName);
}
