/*
 * Builds a small 3D set of a kite, five letters and a label, and poses it purely from the time it
 * is given. BuildSet makes a fresh set and shifts its clock by startAt; Still, Whole and Ending
 * differ mainly in that shift. The pose methods share one timeline in seconds, so moving a start
 * or a length in them may also mean moving SettledAt.
 */
namespace Kessa.Sdk.Startup;

/// <summary>Kessa's clip: a kite swoops over the name, whose letters spring up in its wake.</summary>
static class KessaClip
{
    public const int Pixels = 720;

    const float FlightSeconds = 0.85f;
    /// <summary>
    /// The last letter's ripple starts at 1.14 + 4 * 0.045 = 1.32 and lasts 0.22, so by 1.54 the
    /// letters are at rest.
    /// </summary>
    const float SettledAt = 1.55f;
    const float LetterSpacing = 0.94f;
    const float Baseline = -1.25f;

    static readonly Vector3[] FlightPath =
        [new(-1.9f, -1.2f, -1), new(0.4f, -0.5f, -1.4f), new(1.5f, 0.7f, -0.6f), new(0.25f, 1.35f, 0)];

    public static Texture Still { get; } = new SnapshotTexture(Pixels, Pixels, () =>
    {
        var set = BuildSet(startAt: SettledAt);
        set.Pose(0);
        return set.Root;
    });

    public static VideoClip Whole(float seconds) => new("Kessa", seconds, () => BuildSet(startAt: 0));

    /// <summary>Begins with everything in place, for the closing ripple alone.</summary>
    public static VideoClip Ending(float seconds) => new("Kessa Short", seconds, () => BuildSet(startAt: SettledAt - seconds));

    static VideoSet BuildSet(float startAt)
    {
        var paint = Material.Lit(Color.White).SetFloat(MaterialProperty.Gloss, 0.7f);
        var letters = KessaLogo.Letters().Select(mesh => new SceneObject("Letter", new MeshRenderer(mesh, paint))).ToArray();
        var kite = new SceneObject("Kite", new MeshRenderer(KessaLogo.Kite(), paint));
        var games = new SceneObject("Games", new WorldLabel("G A M E S", 0.36f) { Style = TextStyle.Plain })
            .At(0, Baseline - 0.62f);
        var camera = new SceneObject("Camera", new Camera { FieldOfView = 30, Clear = ClearMode.Color }).At(0, 0, -10);

        return new VideoSet(new SceneObject("Set", camera, kite, games).With(letters), time =>
        {
            // With Ending(0.42) the clock starts at 1.13, after the last pop has ended at 1.0 and
            // just before the first ripple at 1.14.
            time += startAt;
            PoseKite(kite, time);
            for (var index = 0; index < letters.Length; index++)
                PoseLetter(letters[index], index, time);
            games.Scaled(Pop(time, start: 0.7f));
        });
    }

    static void PoseKite(SceneObject kite, float time)
    {
        // Clamping holds the kite at the end of its path after 0.85 s, while the sway goes on.
        var flown = Ease.Out(Maths.Clamp01(time / FlightSeconds));
        var sway = MathF.Sin(time * 6);
        kite.At(Spline.At(FlightPath, flown) + Vector3.Up * sway * 0.05f)
            .Rotated(0, 360 * flown + sway * 12, float.Lerp(-80, -18, flown) + sway * 3)
            .Scaled(Pop(time, start: 0));
    }

    static void PoseLetter(SceneObject letter, int index, float time)
    {
        // Half a sine wave: the letter rises by up to 0.16 and is back on the baseline when its
        // 0.22 s are over.
        var ripple = MathF.Sin(Maths.InverseLerp(0, 0.22f, time - 1.14f - index * 0.045f) * MathF.PI);
        letter.At((index - 2) * LetterSpacing, Baseline + ripple * 0.16f).Scaled(Pop(time, start: 0.12f + index * 0.08f));
    }

    // Never quite zero, which would leave the object without an orientation.
    static float Pop(float time, float start) => MathF.Max(Ease.OutBack(Maths.InverseLerp(start, start + 0.3f, time)), 0.001f);
}
