/*
 * Gives the next price, resell multiplier and start value from the present one alone, with gentler
 * or banded steps in linear progression.
 */
namespace Mirelo.Game;

/// <summary>The next rung of a start upgrade's price and of what it buys.</summary>
public static class UpgradeLadders
{
    public static float NextPrice(float price, bool isLinear) => price * (!isLinear ? 2 : price switch
    {
        > 0 and < 100 => 1.4f,
        > 100 and < 10_000 => 1.3f,
        > 10_000 and < 1_000_000 => 1.2f,
        _ => 1.1f,
    });

    public static float NextResell(float multiplier, bool isLinear) => multiplier + (isLinear && multiplier >= 2 ? 0.05f : 0.1f);

    public static float NextStartValue(float value, bool isLinear)
    {
        if (!isLinear)
            return value * 1.4f;

        // The switch binds tighter than the product, so the old value picks the factor. 50 gives
        // 90 unrounded; 250 gives 312.5, rounded to 310; 1500 gives 1725, rounded to 1700.
        var next = value * value switch
        {
            < 58 => 1.8f,
            < 200 => 1.2f,
            < 400 => 1.25f,
            < 2000 => 1.15f,
            < 6900 => 1.4f,
            < 71_000 => 1.25f,
            < 95_000 => 1.1f,
            _ => 1.05f,
        };
        var grain = value < 1000 ? 10 : 100;
        return value <= 100 ? next : grain * MathF.Round(next / grain);
    }
}
