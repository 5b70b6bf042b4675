namespace Mirelo.Game;

/// <summary>How the worth of a course grows with the levels completed with a card.</summary>
static class CourseValues
{
    const float FirstLinearValue = 25;

    /// <summary>Builds the ladder afresh up to one entry past the course level, and returns that level's value.</summary>
    public static float Linear(int courseLevel, List<float> ladder)
    {
        ladder.Clear();
        ladder.Add(FirstLinearValue);
        for (var step = 0; step <= courseLevel; step++)
            ladder.Add(ladder[step] * (step switch { <= 5 => 1.2f, <= 16 => 1.15f, <= 36 => 1.1f, _ => 1.05f }));
        return ladder[courseLevel];
    }

    /// <summary>The growth factor of each economy; none for an economy that is not known.</summary>
    public static float? FactorOf(string economy) => economy switch
    {
        "slow" => 1.6f,
        "medium" => 1.7f,
        "fast" => 1.8f,
        _ => null,
    };

    /// <summary>The slow economy starts a step lower and so grows one step less.</summary>
    public static float ByEconomy(string economy, float factor, float secondLevelPrice, int courseLevel) =>
        economy == "slow"
            ? Grow(secondLevelPrice / factor, factor, courseLevel)
            : Grow(secondLevelPrice, factor, courseLevel + 1);

    static float Grow(float value, float factor, int times)
    {
        for (var step = 0; step < times; step++)
            value *= factor;
        return value;
    }
}
