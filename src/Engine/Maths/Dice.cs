namespace Engine;

/// <summary>One seeded stream of random draws.</summary>
public sealed class Dice(int seed)
{
    const int Steps = 1 << 24;

    readonly Random random = new(seed);

    /// <summary>From 0 to 1, both included.</summary>
    public float Value => random.Next(Steps + 1) / (float)Steps;

    /// <summary>From <paramref name="min"/> towards <paramref name="max"/>, which only an empty range returns.</summary>
    public int Range(int min, int max) => min <= max ? random.Next(min, max) : random.Next(max, min) + 1;

    /// <summary>Between the two ends, both included.</summary>
    public float Range(float min, float max) => Maths.LerpUnclamped(min, max, Value);

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];
}
