/*
 * Turns writes to a few properties into the steps of a level: setting one to true stores its flag
 * and moves playingState on. HasStarted, HasWon and HasLost go through ShowState, which also
 * switches the canvas panels, and they save; IsFighting and IsEol set the state alone. The fields
 * behind the properties are public, so a write to a field skips the state change, the save and the
 * event.
 */
namespace Mirelo.Game;

/// <summary>The one session object: playing state, economy, progress and tuning. It outlives every scene.</summary>
public sealed partial class GameManager : PersistentSingleton<GameManager>
{
    public enum PlayingState { Idle, Playing, Eol, Winning, Losing, Battling, Fighting }

    public PlayingState playingState;
    public bool hasStarted;
    public bool isEol;
    public bool isFighting;
    public bool hasWon;
    public bool hasLost;
    public float currency;
    public int gems;

    public event Action<int>? GemsChanged;

    public float Currency
    {
        get => currency;
        set => currency = value;
    }

    public int Gems
    {
        get => gems;
        set
        {
            gems = value;
            GemsChanged?.Invoke(value);
        }
    }

    public bool HasStarted
    {
        get => hasStarted;
        set
        {
            hasStarted = value;
            if (!value)
                return;
            ShowState(PlayingState.Playing);
            startValueButtonClickedAmount = 0;
            resellButtonClickedAmount = 0;
            // Counted before the save so that the stored total includes this attempt; Split_run
            // takes a total of 0 for a first session.
            totalLevelAttempts++;
            SaveManager.instance.Save();
        }
    }

    public bool IsFighting
    {
        get => isFighting;
        set
        {
            isFighting = value;
            // Clearing the flag leaves playingState at Fighting until another setter moves it.
            if (value)
                playingState = PlayingState.Fighting;
        }
    }

    public bool IsEol
    {
        get => isEol;
        set
        {
            isEol = value;
            if (!value)
                return;
            Analytics.instance.RunnerLevelCompleted();
            playingState = PlayingState.Eol;
            // The ad is shown here only when both flags are off; either one keeps it from this
            // point.
            if (!interstitial_between_levels && !interstitial_after_sell_keep)
                ShowEolInterstitial();
        }
    }

    public bool HasWon
    {
        get => hasWon;
        set
        {
            hasWon = value;
            if (!value)
                return;
            ShowState(PlayingState.Winning);
            SaveManager.instance.Save();
        }
    }

    /// <summary>Saves whichever value is written; a restart relies on that.</summary>
    public bool HasLost
    {
        get => hasLost;
        set
        {
            hasLost = value;
            if (value)
                ShowState(PlayingState.Losing);
            SaveManager.instance.Save();
        }
    }

    /// <summary>A raw amount of money as the player reads it, without the currency sign.</summary>
    public string ShownMoney(float rawAmount) => VariablesExtensions.Rounding(rawAmount * game_values_multiplier);

    /// <summary>Takes the gems if the player has that many.</summary>
    public bool TrySpendGems(int price)
    {
        if (gems < price)
            return false;
        // Goes through the property so that GemsChanged is raised. A price equal to the balance
        // passes: 50 gems less 50 leaves 0.
        Gems = gems - price;
        return true;
    }

    public void PauseFunction() => Clock.Scale = 0;

    public void ResumeFunction() => Clock.Scale = 1;

    void ShowState(PlayingState state)
    {
        playingState = state;
        // The session outlives scenes, so the state is recorded even where no canvas exists to
        // show it.
        if (MainCanvas.Exists)
            MainCanvas.instance.PanelsVisibility(state);
    }
}
