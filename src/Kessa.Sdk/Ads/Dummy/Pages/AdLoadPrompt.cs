using Engine;

namespace Kessa.Sdk.Ads.Dummy;

/// <summary>One pretended load with its progress bar. The tester can cancel it, skip it or draw it out.</summary>
public sealed class AdLoadPrompt : DummyElement
{
    static readonly TimeSpan ExtraTime = TimeSpan.FromSeconds(1);

    readonly TaskCompletionSource<bool> _tcs = new();
    UiRect _progressBar = null!;
    TimeSpan _loadTime;
    TimeSpan _elapsedTime;

    /// <summary>True when the ad is to count as loaded.</summary>
    public Task<bool> Run(string? adUnitId, string adName, TimeSpan loadTime)
    {
        SetText("ad-load-header", $"{adName} loading");
        SetText("ad-unit-id-label", adUnitId);
        _loadTime = loadTime;
        ShowProgress(0);
        return _tcs.Task;
    }

    protected override void OnCreate()
    {
        _progressBar = Element("progress-bar").Rect;
        OnClick("cancel-button", () => Complete(false));
        OnClick("skip-button", () => Complete(true));
        OnClick("add-time-button", () => _loadTime += ExtraTime);
    }

    protected override void OnFrame()
    {
        _elapsedTime += TimeSpan.FromSeconds(Clock.UnscaledDelta);
        if (_elapsedTime >= _loadTime)
            Complete(true);
        else
            ShowProgress((float)(_elapsedTime / _loadTime));
    }

    void ShowProgress(float share) => _progressBar.AnchorMax = new Vector2(share, 1);

    void Complete(bool loaded)
    {
        Owner.SetActive(false);
        _tcs.TrySetResult(loaded);
    }
}
