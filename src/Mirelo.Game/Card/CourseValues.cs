namespace Mirelo.Game;

/// <summary>How the worth of a course grows with the levels completed with a card.</summary>
static class CourseValues
{
    const float FirstLinearValue = 25;

    public static float Linear(int courseLevel)
    {
        var value = FirstLinearValue;
        for (var step = 0; step < courseLevel; step++)
            value *= step switch { <= 5 => 1.2f, <= 16 => 1.15f, <= 36 => 1.1f, _ => 1.05f };
        return value;
    }

    /// <summary>Null for an economy that is not known.</summary>
    public static float? ByEconomy(string economy, float secondLevelPrice, int courseLevel) => economy switch
    {
        "slow" => Grow(secondLevelPrice / 1.6f, 1.6f, courseLevel),
        "medium" => Grow(secondLevelPrice, 1.7f, courseLevel + 1),
        "fast" => Grow(secondLevelPrice, 1.8f, courseLevel + 1),
        _ => null,
    };

    static float Grow(float value, float factor, int times)
    {
        for (var step = 0; step < times; step++)
            value *= factor;
        return value;
    }
}
