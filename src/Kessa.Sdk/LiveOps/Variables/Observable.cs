/*
 * Wraps a value and calls its subscribers when it changes. The setter and SetValue share one path,
 * which compares, stores and then raises, so a handler that reads Value gets the new one.
 */
using Engine;

namespace KessaGames.Zarnik;

/// <summary>A value that tells its subscribers when it changes.</summary>
public sealed class Observable<T>(T value)
{
    T _value = value;

    public event Action<T>? ValueChanged;

    public T Value
    {
        get => _value;
        set => SetValue(value);
    }

    public static implicit operator T(Observable<T> observable) => observable.Value;

    /// <returns>Whether the value changed.</returns>
    public bool SetValue(T newValue)
    {
        // Setting 3 over 3 is no change, but a new array with the same items is one, since arrays
        // compare by reference.
        if (Equals(_value, newValue))
            return false;
        _value = newValue;
        Guard.Raise(ValueChanged, newValue);
        return true;
    }

    public void Subscribe(Action<T>? callback, bool notifyOnSubscribe = false)
    {
        ValueChanged += callback;
        // Only the new callback is called, with the current value.
        if (notifyOnSubscribe)
            callback?.Invoke(_value);
    }

    public void Unsubscribe(Action<T>? callback) => ValueChanged -= callback;
}
