namespace Engine;

/// <summary>A mono clip whose samples, between -1 and 1, are made when it is first played.</summary>
public sealed class Sound(string name, Func<float[]> synthesise)
{
    public const int SampleRate = 44100;

    public string Name => name;
    public float[] Samples => field ??= synthesise();
    public float Length => Samples.Length / (float)SampleRate;
}
