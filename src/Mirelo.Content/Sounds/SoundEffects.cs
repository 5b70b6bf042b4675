/*
 * Composes the game's sounds in code and assigns each to a field of a new AudioController. Each
 * recipe layers tones, bells and noise on a Synth, and runs inside the function that Synth.Make
 * hands to the Sound.
 */
namespace Mirelo.Content;

/// <summary>The twelve sounds.</summary>
public static class SoundEffects
{
    /// <summary>
    /// Note pitches in hertz, rounded. Doubling one goes up an octave, as with E6 * 2 below, and G5
    /// * 1.5f is a fifth higher.
    /// </summary>
    const float G3 = 196, C4 = 262, G4 = 392, C5 = 523, E5 = 659, G5 = 784, B5 = 988, C6 = 1047, E6 = 1319, G6 = 1568, C7 = 2093;

    /// <summary>
    /// Volumes within a recipe set only the balance between its layers, because Make scales the
    /// result to a peak of 0.7 times the loudness: 0.5 peaks at 0.35. Layers overlap by their start
    /// times. The gem's four bells start 0.045 seconds apart and ring for 0.3, so the sound lasts 3
    /// * 0.045 + 0.3 = 0.435 seconds.
    /// </summary>
    public static AudioController Controller() => new()
    {
        cardSpin = Synth.Make("Card Spin", s => s
            .Noise(0, 0.3f, 0.05f, 0.5f, 0.8f, swells: true).Tone(0, 0.3f, G4, G6, 0.5f).Bells(0.14f, 0.05f, 0.25f, C6, E6, G6)),
        cardKeep = Synth.Make("Card Keep", s => s
            .Bells(0, 0.08f, 0.45f, C5, E5, G5, C6).Tone(0.24f, 0.5f, C4, C4, 0.6f, bite: 1)),
        badGate = Synth.Make("Bad Gate", s => s
            .Tone(0, 0.16f, 260, 200, bite: 2).Tone(0.11f, 0.3f, 190, 95, bite: 2), loudness: 0.7f),
        cash = Synth.Make("Cash", s => s
            .Noise(0, 0.03f, 0.9f, 0.6f, 0.4f).Bell(0, 0.1f, B5).Bell(0.065f, 0.32f, E6), loudness: 0.6f),
        gem = Synth.Make("Gem", s => s.Bells(0, 0.045f, 0.3f, G6, C7, E6 * 2, G6 * 2), loudness: 0.55f),
        battleDeckDraw = Synth.Make("Battle Deck Draw", s => s
            .Noise(0, 0.14f, 0.25f, 0.8f, swells: true).Tone(0.09f, 0.04f, 900, 500, 0.3f), loudness: 0.5f),
        battleCardMerge = Synth.Make("Battle Card Merge", s => s
            .Tone(0, 0.3f, G3, G5, bite: 1).Tone(0, 0.3f, G6, G5, 0.5f).Bell(0.18f, 0.45f, G5).Bell(0.18f, 0.45f, G5 * 1.5f)),
        battleHit = Synth.Make("Battle Hit", s => s
            .Noise(0, 0.25f, 0.7f, 0.05f).Tone(0, 0.32f, 150, 42, 1.4f, bite: 0.6f).Bell(0, 0.2f, 620, 0.3f)),
        fightStart = Synth.Make("Fight Start", s => s
            .Tone(0, 0.14f, G3, G3, bite: 2.4f).Tone(0.13f, 0.14f, C4, C4, bite: 2.4f)
            .Tone(0.26f, 0.6f, G4, G4, bite: 2.4f).Bell(0.26f, 0.6f, G5, 0.5f)),
        fightSpawn = Synth.Make("Fight Spawn", s => s
            .Tone(0, 0.22f, 170, 880, bite: 0.8f).Noise(0, 0.3f, 0.1f, 0.03f, 1.5f), loudness: 0.7f),
        fightHit = Synth.Make("Fight Hit", s => s.Noise(0, 0.07f, 0.5f, 0.2f).Tone(0, 0.15f, 260, 70, 1.2f), loudness: 0.85f),
        glassBreak = Synth.Make("Glass Break", s => s
            .Noise(0, 0.3f, 1, 0.7f, 2).Bells(0.01f, 0.038f, 0.16f, 3100, 4350, 2650, 5200, 3700, 4800, 2900, 4100),
            loudness: 0.7f),
    };
}
