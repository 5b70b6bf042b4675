/*
 * Shows the session's money and gems and switches the tutorial, losing and winning panels. OnStart
 * runs a coroutine that waits for the save to load before it fills the counters and decides on the
 * hint and the gem panel. Later gains go through Gain, which reads the balance only when its wait
 * is over, so the balance has to be changed before that.
 */
using System.Collections;

namespace Mirelo.Game;

/// <summary>The runner scene's HUD: the money and gem counters, the how-to-play hint and the win and lose panels.</summary>
public sealed class MainCanvas : SceneSingleton<MainCanvas>
{
    const int LastAttemptWithTutorial = 2;
    const float GainSeconds = 1;

    public SceneObject tutorialPanel = null!;
    public SceneObject losingPanel = null!;
    public SceneObject winningPanel = null!;
    public SceneObject currencyPanel = null!;
    public Label currencyText = null!;
    public Animation currencyAnimation = null!;
    public SceneObject gemsPanel = null!;
    public Label gemsText = null!;
    public Animation gemsAnimation = null!;

    static GameManager Session => GameManager.instance;

    /// <summary>
    /// The multiplier applies to the shown amount alone; the session's currency stays unmultiplied.
    /// </summary>
    public void UpdateCurrencyText() =>
        currencyText.Text = "$" + VariablesExtensions.Rounding(Session.currency * Session.game_values_multiplier);

    public void UpdateGemsText() => gemsText.Text = VariablesExtensions.Rounding(Session.gems);

    public IEnumerator CurrencyTextAnimation() => Gain(currencyAnimation, currencyPanel, UpdateCurrencyText);

    public IEnumerator GemsTextAnimation() => Gain(gemsAnimation, gemsPanel, UpdateGemsText);

    public void PanelsVisibility(GameManager.PlayingState playerState)
    {
        switch (playerState)
        {
            case GameManager.PlayingState.Losing or GameManager.PlayingState.Winning:
                // Both panels are set from the same state, so showing one hides the other.
                losingPanel.SetActive(playerState == GameManager.PlayingState.Losing);
                winningPanel.SetActive(playerState == GameManager.PlayingState.Winning);
                break;
            case GameManager.PlayingState.Playing:
                tutorialPanel.SetActive(false);
                break;
        }
    }

    public void RestartLevel() => Session.RestartFunction();

    protected override void OnStart() => Run(ShowSavedState());

    protected override void OnFrame()
    {
        var input = InputManager.instance;
        // The count comes first, so finger 0 is asked about only when it is the one finger down;
        // two fingers leave the hint up.
        if (input.GetFingersCount() == 1 && Session.playingState == GameManager.PlayingState.Idle
            && input.GetFingerPhase(0, isIgnoringUI: true) is TouchPhase.Began or TouchPhase.Moved)
        {
            tutorialPanel.SetActive(false);
        }
    }

    static IEnumerator Gain(Animation flight, SceneObject panel, Action refresh)
    {
        flight.Play();
        yield return Wait.Seconds(GainSeconds);
        panel.Get<Animation>().Play();
        // The text is rebuilt from the balance and not stepped by the gain, so overlapping gains
        // still end on the right total.
        refresh();
    }

    IEnumerator ShowSavedState()
    {
        while (!SaveManager.IsLoaded)
            yield return null;

        UpdateCurrencyText();
        UpdateGemsText();
        // With a limit of 2, the hint shows at 0, 1 and 2 attempts and stays hidden from 3 on.
        tutorialPanel.SetActive(Session.totalLevelAttempts <= LastAttemptWithTutorial);
        gemsPanel.SetActive(!Session.hideGems);
    }
}
