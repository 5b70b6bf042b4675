/*
 * Shows the tester which ad is up and turns a button press into the page's outcome. Closing,
 * failing and granting a reward all pass through End, which destroys the page and calls the
 * handlers of the chosen event.
 */
using System.Globalization;
using Engine;

namespace Kessa.Sdk.Ads.Dummy;

/// <summary>The page of a full-screen dummy ad. It ends with exactly one of its two events.</summary>
public abstract class DummyFullScreenAd : DummyElement
{
    public event Action? Closed;
    public event Action? FailedToShow;

    public IAdInfo? AdInfo
    {
        get;
        set
        {
            field = value;
            SetText("placement-name-field", value?.PlacementName);
            SetText("ad-unit-id-field", value?.AdUnitId);
        }
    }

    protected override void OnCreate()
    {
        Pad(Element("page"), SafeAreaInsets);
        OnClick("close-button", Close);
        // The lambda reads FailedToShow at the click, because no handler has been added yet when
        // OnCreate runs.
        OnClick("fail-to-show-button", () => End(FailedToShow));
    }

    protected void Close() => End(Closed);

    void End(Action? outcome)
    {
        // Emptied before the outcome runs, so a second click calls nobody. The outcome parameter
        // still holds the chosen handlers, as delegates are immutable.
        Closed = null;
        FailedToShow = null;
        Owner.Destroy();
        outcome?.Invoke();
    }
}

/// <summary>The page of a dummy interstitial.</summary>
public sealed class DummyInterstitialAd : DummyFullScreenAd;

/// <summary>The page of a dummy rewarded video.</summary>
public sealed class DummyRewardedAd : DummyFullScreenAd
{
    public IAdReward? Reward { get; private set; }

    protected override void OnCreate()
    {
        base.OnCreate();
        OnClick("grant-reward-button", GrantReward);
    }

    void GrantReward()
    {
        // Text that is no whole number, or too large for an int, counts as 0: "12" gives 12 and
        // "1.5" gives 0.
        var amount = int.TryParse(Typed("amount-field"), CultureInfo.InvariantCulture, out var number) ? number : 0;
        // Stored before Close, because the provider reads Reward while handling Closed.
        Reward = new AdReward(Typed("reward-name-field"), amount, AdInfo?.PlacementName);
        Close();
    }

    string Typed(string fieldName) => Element(fieldName).Get<TextField>().Text;
}
