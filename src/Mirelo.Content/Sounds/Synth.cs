namespace Mirelo.Content;

/// <summary>Mixes enveloped tones and noises into one short sound. Times are seconds and pitches hertz.</summary>
sealed class Synth
{
    const float Attack = 0.004f;
    const float Peak = 0.7f;

    readonly List<float> samples = [];
    readonly Dice dice = new(seed: 7);

    public static Sound Make(string name, Action<Synth> compose, float loudness = 1) => new(name, () =>
    {
        var synth = new Synth();
        compose(synth);
        var gain = Peak * loudness / synth.samples.Max(MathF.Abs);
        return [.. synth.samples.Select(sample => sample * gain)];
    });

    /// <summary>A tone that glides between two pitches; <paramref name="bite"/> adds overtones.</summary>
    public Synth Tone(float at, float length, float from, float to, float volume = 1, float bite = 0)
    {
        var phase = 0f;
        return Mix(at, length, volume, progress =>
        {
            phase += MathF.Tau * from * MathF.Pow(to / from, progress) / Sound.SampleRate;
            return MathF.Sin(phase + bite * MathF.Sin(phase));
        });
    }

    /// <summary>A struck note with the slightly sour overtone of metal or glass.</summary>
    public Synth Bell(float at, float length, float pitch, float volume = 1) =>
        Tone(at, length, pitch, pitch, volume).Tone(at, length / 2, pitch * 2.76f, pitch * 2.76f, volume * 0.25f);

    public Synth Bells(float at, float step, float length, params float[] pitches)
    {
        foreach (var (index, pitch) in pitches.Index())
            Bell(at + index * step, length, pitch);
        return this;
    }

    /// <summary>Noise whose brightness, from 0 to 1, glides. A swell makes it rise before it falls, like a swish.</summary>
    public Synth Noise(float at, float length, float from, float to, float volume = 1, bool swells = false)
    {
        var filtered = 0f;
        return Mix(at, length, volume, progress =>
        {
            filtered += (dice.Range(-1f, 1f) - filtered) * float.Lerp(from, to, progress);
            return swells ? filtered * progress * 8 : filtered;
        });
    }

    Synth Mix(float at, float length, float volume, Func<float, float> wave)
    {
        var (start, count) = ((int)(at * Sound.SampleRate), (int)(length * Sound.SampleRate));
        samples.AddRange(new float[Math.Max(0, start + count - samples.Count)]);
        for (var i = 0; i < count; i++)
        {
            var progress = i / (float)count;
            var envelope = MathF.Min(1, i / (Attack * Sound.SampleRate)) * MathF.Pow(1 - progress, 2.5f);
            samples[start + i] += wave(progress) * envelope * volume;
        }

        return this;
    }
}
