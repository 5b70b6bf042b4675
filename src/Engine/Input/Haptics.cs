namespace Engine;

public enum HapticPreset { Selection, LightImpact, MediumImpact, HeavyImpact, Success, Warning, Failure }

/// <summary>Vibration requests. A desktop has nothing to shake, so only the latest is remembered.</summary>
public static class Haptics
{
    public static bool Enabled { get; set; } = true;
    public static HapticPreset? LastPlayed { get; private set; }

    public static void Play(HapticPreset preset)
    {
        if (Enabled)
            LastPlayed = preset;
    }

    [OnLoad(LoadPhase.Reset)]
    static void Reset() => (Enabled, LastPlayed) = (true, null);
}
