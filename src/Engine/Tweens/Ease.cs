namespace Engine;

/// <summary>Curves that turn the share of time gone into the share of the way covered.</summary>
public static class Ease
{
    const float Overshoot = 1.70158f;

    public static float Linear(float t) => t;

    public static float In(float t) => t * t;

    /// <summary>What a tween uses unless told otherwise.</summary>
    public static float Out(float t) => t * (2 - t);

    public static float InOut(float t) => t * t * (3 - 2 * t);

    public static float OutBack(float t) => 1 + (t - 1) * (t - 1) * ((Overshoot + 1) * (t - 1) + Overshoot);
}
