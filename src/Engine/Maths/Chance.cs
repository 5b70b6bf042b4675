namespace Engine;

/// <summary>The generator that rules draw from, so that a seed repeats a run. Looks draw from <see cref="Cosmetic"/>.</summary>
public static class Chance
{
    public static Dice Rules { get; private set; } = new(0);

    /// <summary>For whatever doesn't change the outcome of play: particles, shakes, scenery.</summary>
    public static Dice Cosmetic { get; private set; } = new(1);

    public static float Value => Rules.Value;

    /// <inheritdoc cref="Dice.Range(int, int)"/>
    public static int Range(int min, int max) => Rules.Range(min, max);

    /// <inheritdoc cref="Dice.Range(float, float)"/>
    public static float Range(float min, float max) => Rules.Range(min, max);

    public static T Pick<T>(IReadOnlyList<T> items) => Rules.Pick(items);

    public static void Seed(int seed)
    {
        Rules = new Dice(seed);
        Cosmetic = new Dice(unchecked(seed * 31 + 0x5EED));
    }
}
