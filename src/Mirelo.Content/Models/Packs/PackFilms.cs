/*
 * Makes the films of a pack from scenes built in code. Each clip is given a function that builds
 * its set: a scene, and a callback that poses the scene for a given time. The callbacks work
 * everything out from the time alone and carry nothing over from one frame to the next, so a new
 * movement should do the same. An opening is timed by two moments taken from the game's own
 * classes, the tear and the reveal, and nearly every step is an offset from one of them.
 */
namespace Mirelo.Content;

/// <summary>The clips of a pack: one opening for each kind, and the light that turns behind the cards.</summary>
static class PackFilms
{
    const float Tear = ManuallyOpenCardPack.HoldSeconds, Reveal = CardPackController.RevealSeconds, End = Reveal + 0.35f;
    const float BackgroundSeconds = 12;
    const int Beams = 12;

    static readonly Mesh Spark = MeshBuilder.Make(model => model.Polygon(Outline.Star(4, 1, 0.35f), Color.White));

    /// <summary>
    /// In the order of the enum's values, which also index the colours and wrappers in PackArt.
    /// </summary>
    public static VideoClip[] Openings { get; } =
        [.. Enum.GetValues<PackCardType>().Select(kind => new VideoClip($"{kind} Pack Opening", End, () => Opening(kind)))];

    public static VideoClip Background { get; } = new("Pack Background", BackgroundSeconds, Sunburst);

    /// <summary>
    /// The share of a span that has passed: 0.35 s into a span from 0 to 0.7 gives 0.5. The poses
    /// count on it resting at 0 before the span and at 1 after it.
    /// </summary>
    static float During(float from, float to, float time) => Maths.InverseLerp(from, to, time);

    static SceneObject Lens(Color background) =>
        new SceneObject("Camera", new Camera { FieldOfView = 35, Clear = ClearMode.Color, Background = background })
            .At(0, 0, -4.6f);

    static SceneObject Sprite(string name, Texture texture, Color color)
    {
        var material = Material.Unlit(color, texture);
        material.Blending = Blending.Transparent;
        return new SceneObject(name, new MeshRenderer(Mesh.Quad, material));
    }

    // The pack drops in and waits; then its top rips away, the cards rise and it bursts into sparks.
    static VideoSet Opening(PackCardType kind)
    {
        // Top and body share this material, so one shine crosses the whole wrapper. It is
        // double-sided because each pouch is a single sheet, whose back shows as it turns.
        var foil = Material.Card(PackArt.Wrapper(kind), Blending.Transparent).SetFloat(MaterialProperty.ShineStrength, 0.35f);
        foil.IsDoubleSided = true;
        var top = new SceneObject("Top", new MeshRenderer(PackArt.Top, foil));
        var body = new SceneObject("Body", new MeshRenderer(PackArt.Body, foil) { SortingOrder = 1 });
        var cards = Enumerable.Range(0, 3).Select(_ => new SceneObject("Card", CardModel.Renderer()).Scaled(1.6f)).ToArray();
        var pack = new SceneObject("Pack", [top, body, .. cards]);
        // The camera looks from -z, so the glow at 0.8 lies behind the pack and the flash at -0.6
        // in front of it.
        var glow = Sprite("Glow", Icons.Glow, PackArt.ColorOf(kind).Lighter(0.6f)).At(0, 0.2f, 0.8f);
        var flash = Sprite("Flash", Icons.Glow, Color.White).At(0, 0.2f, -0.6f);
        flash.Get<MeshRenderer>().SortingOrder = 2;
        Material[] glitter =
            [Material.Unlit(Palette.Gold), Material.Unlit(Color.White), Material.Unlit(PackArt.ColorOf(kind).Lighter(0.4f))];
        // Later kinds burst into more sparks: 24 for the first, 60 for the fourth.
        var sparks = Enumerable.Range(0, 24 + 12 * (int)kind)
            .Select(i => new SceneObject("Spark", new MeshRenderer(Spark, glitter[i % glitter.Length]))).ToArray();

        return new VideoSet(new SceneObject("Opening", [Lens(Color.Clear), glow, pack, flash, .. sparks]), time =>
        {
            // OutBack runs past 1 before it settles, so the pack drops a little too far and swings
            // back.
            var arrival = Ease.OutBack(During(0, 0.7f, time));
            var rip = During(Tear, Tear + 0.6f, time);
            var rise = Ease.Out(During(Tear + 0.2f, Reveal - 0.15f, time));
            // Climbs from 0 to 1 and falls back to 0. End is as far after Reveal as the start is
            // before it, so the peak falls on Reveal, where the flash covers the pack's
            // disappearance.
            var burst = 1 - Math.Abs(During(Reveal - 0.35f, End, time) * 2 - 1);

            foil.SetFloat(MaterialProperty.ShineLocation, During(0.4f, Tear, time) * 0.7f + rip);
            // The shudder swings up to 5 degrees and dies away as the top comes off; it is 0 at
            // both ends of the rip, so nothing jumps.
            pack.At(0, 0.16f + 2.4f * (1 - arrival)).Rotated(0, 50 * (1 - arrival), 5 * float.SinPi(rip * 5) * (1 - rip));
            pack.SetActive(time < Reveal);
            top.At(1.6f * rip * rip, 0.9f * rip, -0.05f * rip).Rotated(0, 0, -40 * rip);
            body.At(0, -2.6f * Ease.In(During(Tear + 0.45f, Reveal, time)));
            for (var i = 0; i < cards.Length; i++)
            {
                // The three cards get -1, 0 and 1 times the spread, so the middle one stays
                // upright.
                var fan = (i - 1) * Ease.InOut(During(Tear + 0.68f, Reveal - 0.1f, time));
                cards[i].At(0.3f * fan, -0.08f + 0.3f * rise, 0.05f + 0.04f * i).Rotated(0, 180, 14 * fan);
            }

            glow.Scaled(During(0.3f, Tear, time) * (3 + rise) * (1 - During(Reveal, End, time)));
            flash.Scaled(7 * burst * burst);
            Scatter(sparks, During(Tear + 0.05f, End, time));
        });
    }

    /// <summary>
    /// Sparks have no size at a share of 0 or 1, so they need no switching on or off. The squared
    /// share pulls them down ever faster.
    /// </summary>
    static void Scatter(SceneObject[] sparks, float share)
    {
        // Successive golden angles spread evenly without ever lining up.
        const float GoldenAngle = 137.5f;
        for (var i = 0; i < sparks.Length; i++)
        {
            var reach = Outline.Direction(i * GoldenAngle) * (0.5f + i % 7 * 0.17f) * Ease.Out(share);
            sparks[i].At(reach.X, 0.6f + reach.Y * 1.3f - 0.5f * share * share, -0.3f)
                .Rotated(0, 0, 300 * share + i * 20).Scaled((0.04f + i % 3 * 0.025f) * float.SinPi(share));
        }
    }

    static VideoSet Sunburst()
    {
        var (ground, light) = (Color.Hex(0x221655), Color.Hex(0x7446D8));
        var fan = MeshBuilder.Make(model =>
        {
            for (var half = 0; half < Beams * 2; half++)
            {
                // Each half beam spans 180 / 12 = 15 degrees, so the 24 of them close the circle.
                var (from, to) = (Outline.Direction(half * 180f / Beams), Outline.Direction((half + 1) * 180f / Beams));
                var middle = half % 2 == 0 ? light : Color.Lerp(light, ground, 0.3f);
                // Only the corner at the centre keeps the beam's colour; the outer two take the
                // ground's, so the beam fades outwards.
                model.Polygon([Vector2.Zero, from * 2, to * 2], middle).Painted(point => point == Vector3.Zero ? middle : ground);
            }
        });
        var beams = new SceneObject("Beams", new MeshRenderer(fan, Material.Unlit(Color.White))).At(0, 0.2f);
        // Its beams are soft, and the film is stretched to twice its size on the screen, which would blur any step.
        var lens = Lens(ground);
        lens.Get<Camera>().SmoothsEdges = false;
        // A whole film turns the fan by 90 degrees, three beams of 30 each, so its end matches its
        // start and it can loop without a jump.
        return new VideoSet(new SceneObject("Sunburst", lens, beams),
            time => beams.Rotated(0, 0, time / BackgroundSeconds * 3 * 360 / Beams));
    }
}
