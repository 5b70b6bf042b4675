/*
 * Runs a full-screen ad from its entrance to its end. Every frame adds to _age, from which Animate
 * derives all motion; a rewarded ad raises Watched and closes itself once its time is up. The
 * buttons lead to Close as well, and Closed is raised only once.
 */
using Engine;

namespace Kessa.Sdk.Local;

/// <summary>A full-screen house ad. It runs on real time and holds the game still under it, as a phone would.</summary>
sealed partial class HouseAdPage(bool isRewarded, Func<string, string> translate) : Component
{
    public const float RewardedSeconds = 2;

    const float EntranceSeconds = 0.35f;

    // A stall, or time spent minimised, is not time spent watching.
    const float LongestCountedFrame = 0.1f;

    SceneObject _rays = null!;
    SceneObject _poster = null!;
    SceneObject[] _sparkles = [];
    UiRect? _progress;
    float _age;
    bool _isClosed;

    public event Action? Clicked;
    public event Action? Watched;
    public event Action? Closed;

    protected override void OnEnable()
    {
        Clock.IsHeld = true;
        // Sets the opening pose at age 0, so the poster does not flash at full size first.
        Animate();
    }

    protected override void OnDisable() => Clock.IsHeld = false;

    protected override void OnFrame()
    {
        _age += Math.Min(Clock.UnscaledDelta, LongestCountedFrame);
        Animate();
        if (!isRewarded || _age < RewardedSeconds)
            return;

        Watched?.Invoke();
        Close();
    }

    void Animate()
    {
        var remaining = 1 - Maths.Clamp01(_age / EntranceSeconds);
        // Overshoots before it settles: remaining 1 gives 0, 0.5 gives 1.0875 and 0 gives 1.
        var entrance = 1 - remaining * remaining * (2.7f * remaining - 1.7f);
        _poster.Scaled(0.6f + 0.4f * entrance).Rotated(0, 0, 4 * MathF.Sin(_age * 1.8f) - 2);
        _rays.Rotated(0, 0, _age * -12);
        for (var index = 0; index < _sparkles.Length; index++)
            _sparkles[index].Scaled(0.75f + 0.25f * MathF.Sin(_age * 4 + index * 2));
        _progress?.AnchorMax = new Vector2(Maths.Lerp(0.06f, 1, _age / RewardedSeconds), 1);
    }

    void Follow()
    {
        Clicked?.Invoke();
        Close();
    }

    void Close()
    {
        if (_isClosed)
            return;

        _isClosed = true;
        // Goes off before Closed is raised, since a late OnDisable would release the clock under
        // an ad that a handler had just opened.
        Owner.SetActive(false);
        Owner.Destroy();
        Closed?.Invoke();
    }
}
