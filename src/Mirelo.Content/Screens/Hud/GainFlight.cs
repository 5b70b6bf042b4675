/*
 * Builds an icon burst as one group with a single clip that moves and scales each piece. The goal
 * is worked out once from the counter's icon, so the counter must already be in its final place.
 */
using static Mirelo.Content.Kit;

namespace Mirelo.Content;

/// <summary>A handful of icons that bursts in the middle of the screen and reaches a counter within a second.</summary>
static class GainFlight
{
    const int Pieces = 9;
    const float Stagger = 0.04f;
    const float BurstSeconds = 0.22f;
    const float FirstArrival = 0.68f;
    const float GoldenAngle = 2.4f;

    /// <summary>What the counter does when they arrive.</summary>
    public static Clip Bump { get; } = new Clip("Bump").Scale("", (0, 1), (0.08f, 1.2f), (0.3f, 1));

    public static SceneObject Towards(SceneObject counter, Texture icon)
    {
        var goal = new Vector3(counter.GetChild("Icon").Rect.OnCanvas.Center - Canvas.Size / 2, 0);
        var flight = Group(counter.Name + " Gain");
        var clip = new Clip("Gain");
        for (var i = 0; i < Pieces; i++)
        {
            // The clip finds each piece by name, so the names must differ.
            var piece = flight.Add(Icon(icon, 124).Named($"Piece {i}").Rotated(0, 0, (i % 3 - 1) * 20).Scaled(0)).Name;
            var scatter = new Vector3(MathF.Cos(i * GoldenAngle), MathF.Sin(i * GoldenAngle), 0) * (70 + 16 * i);
            // Pieces leave and land 0.04 s apart. The first leaves at 0.26 s and lands at 0.68 s;
            // the last, with i = 8, leaves at 0.58 s and lands at 1 s.
            var (departure, arrival) = (BurstSeconds + (i + 1) * Stagger, FirstArrival + i * Stagger);
            clip.Position(piece, (0, Vector3.Zero), (BurstSeconds, scatter), (departure, scatter), (arrival, goal))
                .Scale(piece, (0, 0), (BurstSeconds, 1), (arrival - Stagger, 0.8f), (arrival, 0));
        }
        return flight.With(new Animation(clip));
    }
}
