using Engine;

namespace KessaGames.Internal.KessaTumboExtensions;

/// <summary>How a rewarded-video button steps back while there is no video.</summary>
public enum ButtonDisableMode
{
    None,
    SetInteractable,
    SetObjectActive,
}

/// <summary>A button that offers a video while there is one, and calls back when its placement has been rewarded.</summary>
public sealed class RewardedVideoButton : Button
{
    public AdPlacement placement;
    public ButtonDisableMode buttonDisableMode;
    public Action? OnRewardedVideoAdRewardedCallback;
    public IRewardedVideoService? RewardedVideoService;

    bool informedOffered;
    bool prevButtonState;
    bool wasUsable;
    bool hasStarted;

    public void UpdateButtonStatus()
    {
        SetOffered(RewardedVideoService is { IsRewardedVideoAdShowing: false, IsRewardedVideoAdAvailable: true });

        var state = IsUsable;
        if (state && !informedOffered && !prevButtonState)
        {
            RewardedVideoService?.InformAdVideoSuggested(placement);
            informedOffered = true;
        }

        prevButtonState = state;
    }

    protected override void OnStart()
    {
        hasStarted = true;
        Clicked += OnButtonClicked;
        if (RewardedVideoService is { } service)
        {
            service.OnRewardedVideoAdShowingChanged += OnServiceChanged;
            service.OnRewardedVideoAvailabilityChanged += OnServiceChanged;
            service.OnRewardedVideoAdRewarded += OnRewarded;
        }

        UpdateButtonStatus();
    }

    protected override void OnEnable()
    {
        base.OnEnable();

        // Not before the first frame: a button that hid itself so early would never start, and never hear of a video.
        if (RewardedVideoService is not null && hasStarted)
            UpdateButtonStatus();
    }

    // A canvas group announces nothing, so its effect on the button is watched for.
    protected override void OnFrame()
    {
        var groupChanged = Interactable && wasUsable != IsUsable;
        if (groupChanged && RewardedVideoService is not null && buttonDisableMode == ButtonDisableMode.SetInteractable)
            UpdateButtonStatus();
        wasUsable = IsUsable;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        informedOffered = false;
        prevButtonState = false;
    }

    protected override void OnDestroy()
    {
        if (RewardedVideoService is not { } service)
            return;

        service.OnRewardedVideoAdShowingChanged -= OnServiceChanged;
        service.OnRewardedVideoAvailabilityChanged -= OnServiceChanged;
        service.OnRewardedVideoAdRewarded -= OnRewarded;
    }

    void SetOffered(bool offered)
    {
        if (buttonDisableMode == ButtonDisableMode.SetObjectActive)
        {
            Owner.SetActive(offered);
        }
        else if (buttonDisableMode == ButtonDisableMode.SetInteractable)
        {
            Interactable = offered;
            informedOffered = false;
        }
    }

    void OnButtonClicked()
    {
        SetOffered(false);
        RewardedVideoService?.ShowRewardedVideo(placement);
    }

    void OnServiceChanged(bool value) => UpdateButtonStatus();

    void OnRewarded(string rewardName, int amount, string rewardedPlacement)
    {
        if (rewardedPlacement == placement.Value)
            Guard.Raise(OnRewardedVideoAdRewardedCallback);
    }
}
