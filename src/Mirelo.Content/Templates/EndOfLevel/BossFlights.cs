namespace Mirelo.Content;

/// <summary>How hard the killing blow is at each level, worked out from where it should put the boss.</summary>
public static class BossFlights
{
    /// <summary>The boss floats a little, or the far platforms would go by too fast to see.</summary>
    public const float GravityShare = 0.4f;

    const float Apex = 3.1f;

    /// <summary>
    /// Metres past the first platform, by level. Walls stand just before 27, 57, 87 and so on, and a chest opens for a landing
    /// just after each from 57 on. Every chest gets two levels in a row, so one lost fight does not forfeit it.
    /// Levels 7, 11, 15 and 21 aim past a wall that still holds.
    /// </summary>
    static readonly float[] Reaches =
    [
        32.5f, 35, 37, 39.5f, 42, 45, 63, 57.5f, 58.5f, 72, 94, 87.5f, 88.5f, 102, 125, 117.5f, 118.5f, 126, 131, 135, 156,
        147.5f, 148.5f, 165, 177.5f, 178.5f, 195, 207.5f, 208.5f, 225, 237.5f, 238.5f, 255, 267.5f, 268.5f, 285, 297.2f,
    ];

    public static IEnumerable<Vector3> Blows => Reaches.Select(Blow);

    static Vector3 Blow(float reach)
    {
        var gravity = -Physics.Gravity.Y * GravityShare;
        var rise = MathF.Sqrt(2 * gravity * Apex);

        // The flight lasts a whole number of physics steps, and on the longest ones a step is most of a platform.
        var seconds = MathF.Floor(2 * rise / gravity / Clock.PhysicsStep) * Clock.PhysicsStep;
        return new(0, rise, (MultiplierTrack.Start + reach - Arena.BossPlace.Z) / seconds);
    }
}
