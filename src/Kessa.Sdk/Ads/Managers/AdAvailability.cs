using Engine;
using Kessa.Sdk.Startup;

namespace Kessa.Sdk.Ads;

/// <summary>Checks once a second whether a format has an ad that may be shown, and announces every change.</summary>
sealed class AdAvailability(AdManagerContext context)
{
    static readonly TimeSpan TickInterval = TimeSpan.FromSeconds(1);

    CancellationTokenSource? _tickCancellationTokenSource;
    bool _lastReported;

    public event Action? Ticking;
    public event Action<IAdInfo?, bool>? Changed;

    public bool IsAllowed { get; private set; }
    public IAdInfo? LoadedAd { get; set; }
    public bool IsAvailable => IsAllowed && LoadedAd is not null;

    public void StartTicking()
    {
        _tickCancellationTokenSource =
            CancellationTokenSource.CreateLinkedTokenSource(ApplicationEvents.ApplicationQuitCancellationToken);
        context.GameClock.ScheduleCallback(Tick, TickInterval, _tickCancellationTokenSource.Token);
    }

    public void StopTicking()
    {
        _tickCancellationTokenSource?.Cancel();
        _tickCancellationTokenSource?.Dispose();
        _tickCancellationTokenSource = null;
    }

    /// <summary>Has the next ad announced even if it arrives before a tick has seen this one go.</summary>
    public void Forget()
    {
        LoadedAd = null;
        _lastReported = false;
    }

    void Tick()
    {
        Guard.Raise(Ticking);
        IsAllowed = context.AdBlocker.CanShowAd();
        if (IsAvailable == _lastReported)
            return;

        _lastReported = IsAvailable;
        Guard.Raise(Changed, LoadedAd, _lastReported);
    }
}
