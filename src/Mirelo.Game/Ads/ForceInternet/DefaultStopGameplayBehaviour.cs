/*
 * Tells the force-internet pop-up whether play is under way and hands its stop and resume requests
 * to GameManager.
 */
using Mirelo.Game;
using static Mirelo.Game.GameManager;

namespace KessaGames.Internal.MetaSystems;

/// <summary>How the force-internet pop-up holds a game still.</summary>
public interface IForceInternetPopupStopGameplayBehaviour
{
    bool IsInGameplay { get; }

    void Stop();
    void Resume();
    /// <summary>
    /// Called on each frame that the pop-up stays open during play, so it has to bear repetition.
    /// </summary>
    void UpdatePause();
}

/// <summary>Holds the game still through the time scale.</summary>
public sealed class DefaultStopGameplayBehaviour : IForceInternetPopupStopGameplayBehaviour
{
    /// <summary>
    /// False while there is no GameManager, which the other methods need.
    /// </summary>
    public bool IsInGameplay => GameManager.Exists && GameManager.instance.playingState
        is PlayingState.Playing or PlayingState.Eol or PlayingState.Battling or PlayingState.Fighting;

    public void Stop()
    {
        Log.Info("Stop gameplay");
        GameManager.instance.PauseFunction();
    }

    public void Resume()
    {
        Log.Info("Resume gameplay");
        GameManager.instance.ResumeFunction();
    }

    public void UpdatePause() => GameManager.instance.PauseFunction();
}
