/*
 * Opens a panel when the device is offline and hides it when the connection is back.
 * OnEnteredLevel and the timer in OnFrame first ask the rules, then call CheckInternet, which
 * opens or hides. Showing and hiding both go through SetVisible, which also resumes a game that
 * the pop-up has stopped. The timer stays idle until OnEnteredLevel has run once with a config.
 */
using Kessa.Sdk.Foundation;
using Kessa.Sdk.MetaSystems;
using Kessa.Sdk.Startup;
using KessaGames.KessaTumboProxy;

namespace KessaGames.Internal.MetaSystems;

using KessaTumboProxy = KessaGames.KessaTumboProxy.KessaTumboProxy;

/// <summary>Asks an offline player to connect.</summary>
public sealed partial class UIForceInternetPopup : PersistentSingleton<UIForceInternetPopup>
{
    public const string OpenClip = "Popin";

    const string Package = PackageInfo_ForceInternetPopup.Id;

    static readonly TimeSpan CheckingTime = TimeSpan.FromMilliseconds(1000);

    /// <summary>The first one tells whether the pop-up is open.</summary>
    public SceneObject[] content = [];

    public Animation animator = null!;
    public SceneObject noConnectionPanel = null!;
    public SceneObject checkingConnectionPanel = null!;
    public Button closeButton = null!;
    public bool simulateConnectionLostInEditor = true;
    public bool connectionLost;
    public IForceInternetPopupConfig? config;
    public IForceInternetPopupStopGameplayBehaviour? stopGameplayBehaviour;

    /// <summary>
    /// Set by the first level entered with a config, whether or not the pop-up opened then.
    /// </summary>
    bool _openedAtLaunch;
    int _currentLevel;
    float _timeOpened;
    float _elapsedTimeSinceLastOpening;
    bool _stopGameplayWhenOpened;
    /// <summary>
    /// Means that the game is owed a Resume; SetVisible pays it once and clears the flag.
    /// </summary>
    bool _hasStoppedGameplay;

    public static UIForceInternetPopup Instance => instance;

    public IForceInternetPopupConfig? Config => config;

    /// <summary>
    /// Needs at least one entry in content.
    /// </summary>
    public bool IsOpened => content[0].IsActive;

    /// <summary>
    /// In the editor, with the simulation on, connectionLost alone decides.
    /// </summary>
    public bool IsConnected =>
        KessaSettings.Current.IsEditor && simulateConnectionLostInEditor ? !connectionLost : Application.IsReachable;

    bool IsInGameplay => stopGameplayBehaviour is { IsInGameplay: true };

    public void OnEnteredLevel(int currentLevel)
    {
        _currentLevel = currentLevel;
        if (config == null)
            return;
        // The launch check has one chance, at the first level entered; the Once and Level rules
        // are asked at each entry.
        if ((CanShowGlobal && config.ShowAtLaunch && !_openedAtLaunch) || CanShowOnce || CanShowLevel)
            CheckInternet();
        _openedAtLaunch = true;
    }

    /// <summary>Opens the pop-up when the device is offline, and tells whether it is online.</summary>
    public bool CheckInternet()
    {
        // An open pop-up is left alone while the device stays offline, so one opening is not
        // counted twice.
        if (IsConnected)
            SetVisible(false);
        else if (!IsOpened)
            Open();
        return IsConnected;
    }

    public void SetVisible(bool visible)
    {
        // The owner is activated even when the content is being hidden, so that OnFrame can go on
        // counting towards the timer.
        Owner.SetActive(true);
        foreach (var part in content)
            part.SetActive(visible);

        if (visible)
        {
            ShowButtons();
            animator.Play(OpenClip);
        }
        else if (_hasStoppedGameplay)
        {
            _hasStoppedGameplay = false;
            stopGameplayBehaviour!.Resume();
        }
    }

    public void Close()
    {
        SetVisible(false);
        _stopGameplayWhenOpened = false;
        Track("ForceInternet:Closed");
        // Still holds the length of this opening, because only the next Open sets it back to zero.
        Track("ForceInternet:TimeSpent", _timeOpened);
        MetaServices.PackageAnalyticsSuggested(Package, false);
    }

    public void OnCloseClicked() => Close();

    public void OnTryAgainClicked() => TryAgain().ListenForErrors();

    protected override void OnCreate()
    {
        if (config != null)
        {
            MetaServices.PackageAnalyticsInstalled(Package);
            MetaServices.PackageAnalyticsEnabled(Package, config.Enabled);
        }

        if (config is { Enabled: true })
            SetVisible(false);
        else
            Owner.SetActive(false);
    }

    protected override void OnFrame()
    {
        if (IsOpened)
        {
            StayOpen();
            return;
        }

        // Unscaled, so a slowed or stopped game does not delay the timer.
        _elapsedTimeSinceLastOpening += Clock.UnscaledDelta;
        // No rule can pass before the first level, when the remote settings may not have arrived yet.
        if (!_openedAtLaunch || !CanShowTimer)
            return;
        // CanShowTimer lets play through only with StopGameplay on, so the flag is raised only
        // where a stop is allowed. Open acts on it.
        _stopGameplayWhenOpened |= IsInGameplay;
        CheckInternet();
    }

    static void Track(string eventName, float value = 0) => KessaTumboProxy.Instance.TrackDesignEvent(eventName, value);

    void Open()
    {
        SetVisible(true);
        // This and the next line write the history that the level and Once rules read, so an
        // opening counts even if the player never closes it.
        PreviousShownLevel = _currentLevel;
        HasShownAtLeastOnce = true;
        (_elapsedTimeSinceLastOpening, _timeOpened) = (0, 0);
        if (_stopGameplayWhenOpened && stopGameplayBehaviour != null)
        {
            stopGameplayBehaviour.Stop();
            _hasStoppedGameplay = true;
        }

        Track("ForceInternet:Opened");
        MetaServices.PackageAnalyticsSuggested(Package, true);
    }

    void StayOpen()
    {
        // Held at zero, so the interval runs from the closing. With a CheckTimer of 30 and a
        // pop-up open for 50 seconds, the next check comes 30 seconds after it closes.
        _elapsedTimeSinceLastOpening = 0;
        _timeOpened += Clock.UnscaledDelta;
        // Play may begin while the pop-up is already open, so it is tested on each frame. It is
        // false without a behaviour, which makes the call below valid.
        if (!IsInGameplay)
            return;
        stopGameplayBehaviour!.UpdatePause();
        _hasStoppedGameplay = true;
    }

    void ShowButtons()
    {
        ShowChecking(false);
        // Without a config the button stays hidden, just as when a stable connection is demanded.
        closeButton.Owner.SetActive(config is { ForceStableConnection: false });
    }

    void ShowChecking(bool isChecking)
    {
        noConnectionPanel.SetActive(!isChecking);
        checkingConnectionPanel.SetActive(isChecking);
    }

    async Task TryAgain()
    {
        // Kept in the preferences, so the count reported below runs on across sessions.
        TryAgainCount++;
        Track($"ForceInternet:TryAgainCount:Level_{_currentLevel}", TryAgainCount);
        MetaServices.PackageAnalyticsTriggered(Package);

        ShowChecking(true);
        // Keeps the checking panel in view for a second, and the connection is read only
        // afterwards.
        await Clock.Delay(CheckingTime);
        ShowChecking(false);
        // The pop-up may have been hidden during the wait, and then there is nothing to close.
        // Offline, it closes only if no stable connection is demanded.
        if (IsOpened && (IsConnected || config is not { ForceStableConnection: true }))
            Close();
    }
}
