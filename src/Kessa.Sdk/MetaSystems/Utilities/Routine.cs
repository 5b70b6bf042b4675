/*
 * Plays a list of enumerators one after another as if they were one. The builder methods append
 * steps and return the same object, and Start hands it to a component that advances it through
 * MoveNext. The current index and each step's own progress are kept here, which is why Start can
 * carry on after Stop.
 */
using System.Collections;

namespace Kessa.Sdk.MetaSystems;

/// <summary>A chain of steps that runs over frames, on any component or on none. Each step starts a frame later.</summary>
public sealed class Routine(params IEnumerator[] enumerators) : IEnumerator
{
    static Host? _hiddenHost;

    readonly List<IEnumerator> _liveEnumerators = [.. enumerators];
    int _currentEnumeratorIndex;
    RunningRoutine? _running;

    public bool IsCompleted { get; private set; }
    public object? Current { get; private set; }

    public Routine Then(IEnumerator other)
    {
        _liveEnumerators.Add(other);
        return this;
    }

    public Routine Then(Action action) => Then(Once(action));

    /// <summary>Waits until the condition holds.</summary>
    public Routine If(Func<bool> condition) => Then(Repeat(() => !condition(), null));

    public Routine While(Func<bool> condition, Action doThat) => Then(Repeat(condition, doThat));

    /// <summary>Waits in game time.</summary>
    public Routine Delay(float duration)
    {
        // Each call captures its own counter, which grows only once the chain reaches this step.
        // With a delta of 0.25, Delay(1) yields four times and ends on the fifth check.
        var elapsed = 0f;
        return While(() => elapsed < duration, () => elapsed += Clock.Delta);
    }

    /// <summary>Starts, or carries on after <see cref="Stop"/>. Without a live component it runs until the game quits.</summary>
    public Routine Start(Component? attachTo = null)
    {
        // Ends an earlier run, so that two runners never advance the same index.
        _running?.Stop();
        IsCompleted = false;
        _running = (attachTo is { IsDestroyed: false } ? attachTo : HiddenHost()).Run(this);
        return this;
    }

    public void Stop()
    {
        _running?.Stop();
        IsCompleted = true;
    }

    public bool MoveNext()
    {
        Current = null;
        // A finished step only moves the index; the next step begins on the next call. At the end
        // the index stays on the last step, so one appended later is reached after another Start.
        // An empty chain completes on the first call.
        if (_liveEnumerators.ElementAtOrDefault(_currentEnumeratorIndex) is { } step && step.MoveNext())
            Current = step.Current;
        else if (_currentEnumeratorIndex + 1 < _liveEnumerators.Count)
            _currentEnumeratorIndex++;
        else
            IsCompleted = true;
        return !IsCompleted;
    }

    public void Reset() => Log.Error("Resetting a Routine is not supported.");

    static IEnumerator Once(Action action)
    {
        action();
        yield break;
    }

    static IEnumerator Repeat(Func<bool> condition, Action? action)
    {
        while (condition())
        {
            action?.Invoke();
            yield return null;
        }
    }

    static Host HiddenHost()
    {
        if (_hiddenHost is not { IsDestroyed: false })
            Scenes.Add(new SceneObject("kessa.sdk.routines", _hiddenHost = new Host())).KeepAcrossScenes();
        return _hiddenHost;
    }

    sealed class Host : Component;
}
