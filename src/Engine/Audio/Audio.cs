namespace Engine;

/// <summary>
/// A sound as it goes to the speakers. It cuts off whatever is still playing on the same channel, if it has one.
/// </summary>
public readonly record struct Playback(Sound Sound, float Volume, object? Channel);

/// <summary>Plays sounds. The host listens to <see cref="Played"/>; without one the game is silent.</summary>
public static class Audio
{
    /// <summary>Belongs to the host, so it is not cleared by a launch.</summary>
    public static event Action<Playback>? Played;

    public static float Volume { get; set; } = 1;

    public static void Play(Sound sound, float volume = 1, object? channel = null)
    {
        if (volume * Volume > 0)
            Played?.Invoke(new Playback(sound, volume * Volume, channel));
    }

    [OnLoad(LoadPhase.Reset)]
    static void Reset() => Volume = 1;
}
