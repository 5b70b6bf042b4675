namespace Engine;

/// <summary>A sound as it goes to the speakers. Pitch is a playback rate.</summary>
public readonly record struct Playback(Sound Sound, float Volume, float Pitch);

/// <summary>Plays sounds. The host listens to <see cref="Played"/>; without one the game is silent.</summary>
public static class Audio
{
    /// <summary>Belongs to the host, so it is not cleared by a launch.</summary>
    public static event Action<Playback>? Played;

    public static float Volume { get; set; } = 1;

    public static void Play(Sound sound, float volume = 1, float pitch = 1)
    {
        if (volume * Volume > 0)
            Played?.Invoke(new Playback(sound, volume * Volume, pitch));
    }

    [OnLoad(LoadPhase.Reset)]
    private static void Reset() => Volume = 1;
}
