using System.Collections;
using Kessa.Sdk.MetaSystems;

namespace Mirelo.Game;

/// <summary>Holds the pack's opening until the player tears it with a sideways swipe.</summary>
public sealed class ManuallyOpenCardPack : Component
{
    public const float HoldSeconds = 1;

    public VideoPlayer _videoPlayer = null!;
    public SceneObject _tutorFinger = null!;
    public float pixelTreshhold = 200;

    // Unset until a finger is seen, so that neither a plain press nor a finger already down counts as a swipe.
    Vector2? _touchStartPos;
    Vector2 _touchCurrentPos;
    bool _ineractable;

    /// <summary>Whether the pack stands half open, waiting for the swipe.</summary>
    public bool IsWaiting => _ineractable;

    protected override void OnEnable()
    {
        if (GameManager.instance.pack_card_opening_slide_enabled)
            Run(HoldTheOpening());
    }

    protected override void OnFrame()
    {
        var input = InputManager.instance;
        if (!_ineractable || input.GetFingersCount() == 0)
            return;

        var touch = input.GetActiveFingerCurrentTouchProperty(0);
        _touchCurrentPos = touch.Position;
        if (touch.Phase == TouchPhase.Began || _touchStartPos == null)
            _touchStartPos = _touchCurrentPos;
        if (Math.Abs(_touchCurrentPos.X - _touchStartPos.Value.X) > pixelTreshhold)
            Tear();
    }

    IEnumerator HoldTheOpening()
    {
        while (_videoPlayer.Time < HoldSeconds)
            yield return null;
        _videoPlayer.Pause();
        _videoPlayer.Time = HoldSeconds;
        _ineractable = true;
        _tutorFinger.SetActive(true);

        // The overlay's own text says to swipe up, which would not open anything.
        var hint = LocalizationManager.Instance.GetText("Swipe to open!");
        _tutorFinger.Get<TutorialManager>()
            .ToggleGestureTutorial(TutorialManager.TutorialPhases.SWIPE_RIGHT, show: true, fadeTime: 0.5f, delay: 0, hint);
    }

    void Tear()
    {
        _ineractable = false;
        _videoPlayer.Play();
        _tutorFinger.SetActive(false);
        AudioController.instance.PlaySFX(Sfx.CardSpin);
    }
}
