/*
 * Synthesises the chimes sample by sample: Chime adds decaying notes into one buffer, each
 * starting a fixed step after the one before.
 */
namespace Kessa.Sdk.Startup;

/// <summary>The splash screen's sound: a rising chime, one note for each letter.</summary>
static class KessaJingle
{
    const float NoteSeconds = 0.5f;

    public static Sound Long { get; } = new("Kessa", () => Chime(firstAt: 0.15f, apart: 0.08f, 523, 587, 659, 784, 1047));
    public static Sound Short { get; } = new("Kessa Short", () => Chime(firstAt: 0, apart: 0.09f, 784, 1047));

    static float[] Chime(float firstAt, float apart, params float[] hertz)
    {
        // One step more than the last note needs: Long gets 1.05 s while its last note ends at
        // 0.97 s, which leaves room for rounding in start + i.
        var samples = new float[(int)((firstAt + apart * hertz.Length + NoteSeconds) * Sound.SampleRate)];
        for (var note = 0; note < hertz.Length; note++)
        {
            var start = (int)((firstAt + apart * note) * Sound.SampleRate);
            for (var i = 0; i < NoteSeconds * Sound.SampleRate; i++)
            {
                var time = i / (float)Sound.SampleRate;
                // Rises over 5 ms and falls to zero at the note's end, so that neither edge
                // clicks.
                var envelope = MathF.Min(time / 0.005f, 1) * MathF.Pow(1 - time / NoteSeconds, 4);
                var phase = MathF.Tau * hertz[note] * time;
                // Added, not assigned, since notes 0.08 s apart and 0.5 s long overlap.
                samples[start + i] += 0.2f * envelope * (MathF.Sin(phase) + 0.25f * MathF.Sin(3 * phase));
            }
        }

        return samples;
    }
}
