/*
 * Models the goat for one rarity, adding to the sculpt's builders and keeping nothing afterwards.
 * Model starts from the shared torso, legs and arms, then Head and Horns add to the head, measured
 * from the head's own origin and not from the ground. Some parts appear at a set rank, such as the
 * bell at Uncommon and the brow star at Rare, while Grown sizes the horns, beard and held flame.
 */
namespace Mirelo.Content;

/// <summary>A goat under a spell that it rather enjoys: its horns curl further and more ghost lights follow it.</summary>
sealed class CursedGoat() : Character("Cursed Goat", EnvironmentType.Clear)
{
    static readonly Color Fleece = Hex(0xF0E6FF), Hoof = Hex(0x30244A), Horn = Hex(0xFFE2A0), Ghost = Hex(0x3CF0A8);

    protected override void Model(Sculpt sculpt)
    {
        var coat = sculpt.Ripened(0xB49AF0, 0x6A44C8);
        var torso = sculpt.Torso();
        torso.Fill(coat);
        torso.Spot(0, -0.02f, 0.11f, 0.13f, coat.Lighter(0.45f));
        // Neighbours in the ring of nine are about 0.086 apart and each is 0.124 across, so they
        // overlap into a closed ruff.
        sculpt.Body.Sphere(0.062f, Fleece, 7).At(0, 0.42f, -0.125f).Around(9);
        sculpt.Legs(coat, Hoof);
        sculpt.Arms(coat, Hoof);
        sculpt.Tail.Leaf(0.05f, 0.15f, Fleece, 0.8f).Turned(50, 0, 0);
        Head(sculpt, coat);
        Horns(sculpt);
        sculpt.Held.Flame(sculpt.Grown(0.1f, 0.22f), Color.White, Ghost).At(Anatomy.Hand + new Vector3(0.07f, 0.04f, -0.06f));
        if (sculpt.Rank >= Rarity.Uncommon)
            sculpt.Body.Lathe([new(0, 0), new(0.05f, 0), new(0.034f, 0.06f), new(0, 0.08f)], Regalia.Gold).At(0, 0.3f, -0.18f);
        if (sculpt.Rank >= Rarity.Rare)
            sculpt.Body.Flame(0.13f, Color.White, Ghost).At(0.36f, 0.06f, -0.05f).Mirrored();

        sculpt.Belt(torso, -0.08f);
        sculpt.WebbedWings(Hoof, Hex(0x8A2CC0), Hex(0xFF6AC8));
        sculpt.Crown(0.24f, Ghost, 0.08f, -0.03f);
    }

    static void Head(Sculpt sculpt, Color coat)
    {
        var head = sculpt.Head;
        var skull = new Bulge(head, new(0.235f, 0.22f, 0.21f));
        skull.Fill(coat);
        sculpt.DrawEyes(skull, 0.108f, 0.035f, 0.056f, Hex(0x20D890));
        // Nose and mouth are laid on this bulge and not on the skull, because its front reaches z
        // = -0.26 and would bury markings laid on the skull behind it.
        var muzzle = new Bulge(head, new(0.125f, 0.09f, 0.11f), new(0, -0.105f, -0.15f));
        muzzle.Fill(Fleece);
        muzzle.Spot(0, 0.045f, 0.03f, 0.022f, Hex(0xE0609A), top: 0.5f);
        muzzle.Grin(0, 0.065f, 0.052f);
        head.Leaf(0.045f, sculpt.Grown(0.09f, 0.17f), Fleece, 0.7f).Turned(-165, 0, 0).At(0, -0.17f, -0.19f);
        // Index 1 shifts a copy by -0.07 and index 2 by 0.07, which puts a slightly lower curl on
        // each side of the first.
        head.Sphere(0.058f, Fleece, 8).At(0, 0.215f, -0.07f)
            .Repeated(3, (curl, index) => curl.At(index * 0.14f - 0.21f, -0.016f, 0));
        head.Group(() =>
        {
            head.Leaf(0.062f, 0.21f, coat, 0.45f);
            head.Leaf(0.036f, 0.14f, Hex(0xFF9EC8)).At(0, 0.04f, -0.02f);
        }).Turned(0, 0, -112).At(0.19f, 0, -0.03f).Mirrored();
        if (sculpt.Rank >= Rarity.Rare)
            head.Glowing(() =>
                head.Extrude(Outline.Star(4, 0.04f, 0.016f), 0.02f, Ghost).Turned(35, 0, 0).At(skull.Front(0, 0.125f, 2)));
    }

    static void Horns(Sculpt sculpt)
    {
        const int Points = 7;
        var (sweep, radius) = (sculpt.Grown(85, 330), sculpt.Grown(0.12f, 0.16f));
        // The float in Points - 1f matters, as whole numbers would give 0 for every point but the
        // last. The coil tightens as it turns: a sweep of 330 ends at 1 - 330 / 800, about 0.59 of
        // the radius.
        var spiral = Enumerable.Range(0, Points).Select(index => index / (Points - 1f)).Select(along =>
            new Vector3(Outline.Direction(175 - sweep * along) * radius * (1 - along * sweep / 800), -0.07f * along));
        // No point of the spine is further than the radius from the coil's centre, so adding the
        // radius here keeps it at least 0.11 from the middle and the mirrored horns apart.
        sculpt.Head.Tube([.. spiral], [sculpt.Grown(0.045f, 0.068f), sculpt.Grown(0.034f, 0.052f), 0.01f], Hex(0xE89A48), 8)
            .TippedWith(Horn.Lighter(0.4f)).At(0.11f + radius, 0.16f, 0.02f).Mirrored();
    }
}
