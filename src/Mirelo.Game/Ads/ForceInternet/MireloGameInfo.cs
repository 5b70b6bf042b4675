/*
 * Turns GameManager's level number into a change signal by comparing it on each step of a routine
 * that runs from Initialize to Dispose.
 */
using System.Collections;
using Kessa.Sdk.MetaSystems;

namespace Mirelo.Game;

/// <summary>Tells the meta-system packages the current level, and when it changes.</summary>
public sealed class MireloGameInfo : GameInfoBase
{
    Routine? _currentLevelRoutine;
    int _previousCurrentLevelValue;

    public override int CurrentLevel => GameManager.Exists ? GameManager.instance.levelNo : 1;

    public override void Initialize()
    {
        base.Initialize();
        // Taken before the routine starts, so the level at the start is not reported as a change.
        _previousCurrentLevelValue = CurrentLevel;
        // A repeated Initialize replaces the watcher, so no change is reported twice.
        _currentLevelRoutine?.Stop();
        _currentLevelRoutine = new Routine(WatchLevel()).Start();
    }

    public override void Dispose()
    {
        base.Dispose();
        _currentLevelRoutine?.Stop();
        _currentLevelRoutine = null;
    }

    IEnumerator WatchLevel()
    {
        while (Application.IsPlaying)
        {
            if (CurrentLevel != _previousCurrentLevelValue)
            {
                _previousCurrentLevelValue = CurrentLevel;
                TriggerCurrentLevelChanged();
            }

            yield return null;
        }
    }
}
