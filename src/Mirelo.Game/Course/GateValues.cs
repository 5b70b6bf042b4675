namespace Mirelo.Game;

/// <summary>How a course value is shared out among the gates of one kind.</summary>
static class GateValues
{
    const float NearlyFull = 0.75f;

    /// <summary>The last gate takes all that is left in the pool, so the gates add up to the total.</summary>
    public static float Take(ref float pool, float total, bool isLast)
    {
        var drawn = Draw(pool, total);
        var share = isLast ? pool : drawn;
        pool -= share;
        return share;
    }

    /// <summary>One gate's share of what is left in the pool: smaller while the pool is nearly full.</summary>
    public static float Draw(float pool, float total) =>
        pool > NearlyFull * total ? Chance.Range(pool / 8, pool / 4) : Chance.Range(pool / 6, pool / 3);
}
