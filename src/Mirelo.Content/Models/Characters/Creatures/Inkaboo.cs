/*
 * Builds an octopus from a domed head, a ring of tentacles and two arms, and lets rank decide what
 * it wears and holds. Model fills the body and arm builders itself, then calls Head for the face
 * and Reef for the head ornament. The trident goes into the Held builder, which Figure joins to
 * the lead arm only, so the other arm stays empty.
 */
namespace Mirelo.Content;

/// <summary>A cheerful octopus that grows coral on its head and takes up a trident.</summary>
sealed class Inkaboo() : Character("Inkaboo", EnvironmentType.Sea)
{
    static readonly Color Pale = Hex(0xFFDDEE), Coral = Hex(0xFF6A48), Aqua = Hex(0x3FE0E0);

    protected override void Model(Sculpt sculpt)
    {
        var skin = sculpt.Ripened(0xFF8CC0, 0xF03C9A);
        (sculpt.HeadJoint, sculpt.ArmJoint) = (new(0, 0.52f, 0), new(0.19f, 0.26f, -0.03f));
        sculpt.Wave = 14;
        // One tentacle is modelled along the front and copied six times about the vertical axis.
        // The 30 degree turn is half the 60 degree spacing, so two tentacles straddle the front
        // instead of one pointing straight ahead. With the two arms this makes eight.
        sculpt.Body.Tube([new(0, 0.28f, -0.07f), new(0, 0.09f, -0.17f), new(0, 0.05f, -0.3f), new(0, 0.14f, -0.37f)],
            [0.085f, 0.066f, 0.048f, 0.022f], skin, 8).TippedWith(Pale, 0.5f).Turned(0, 30, 0).Around(6);
        sculpt.Arm.Tube([Vector3.Zero, new(0.13f, -0.02f, -0.04f), new(0.22f, 0.05f, -0.07f), new(0.2f, 0.15f, -0.08f)],
            [0.06f, 0.05f, 0.024f], skin, 8).TippedWith(Pale, 0.5f);
        sculpt.Armour(new(0.12f, -0.02f, -0.04f), 0.054f);
        Head(sculpt, skin);
        Reef(sculpt);
        if (sculpt.Rank >= Rarity.Rare)
            Trident(sculpt.Held, sculpt.Metal).Scaled(sculpt.Grown(0.75f, 1.1f)).Turned(0, 0, -8).At(0.2f, 0.06f, -0.12f);

        sculpt.Scarf(0.265f, 0.17f, Hex(0x18B8C8));
        sculpt.WebbedWings(Hex(0x1E8FD0), Aqua, Hex(0xD8FFF6));
        sculpt.Crown(0.28f, Aqua, 0.11f);
    }

    static void Head(Sculpt sculpt, Color skin)
    {
        var skull = new Bulge(sculpt.Head, new(0.29f, 0.29f, 0.26f));
        skull.Fill(skin).FadedTo(sculpt.Ripened(0xC88CFF, 0x8A3CF0), from: 0.45f);
        skull.Spot(-0.1f, 0.19f, 0.04f, 0.03f, Pale);
        skull.Spot(-0.17f, 0.14f, 0.02f, 0.018f, Pale);
        skull.Spot(0.12f, 0.19f, 0.026f, 0.02f, Pale);
        sculpt.DrawEyes(skull, 0.12f, -0.025f, 0.07f, Hex(0x18A8E0), Hex(0x6A1E78));
        skull.Grin(-0.125f, 0.052f, 0.06f);
        skull.Spot(0.175f, -0.135f, 0.032f, 0.02f, Pale, 2).Mirrored();
    }

    static void Reef(Sculpt sculpt)
    {
        var head = sculpt.Head;
        // The ornaments exclude each other: a lone starfish below Rare, a mirrored pair of corals
        // from Rare on.
        if (sculpt.Rank < Rarity.Rare)
        {
            head.Extrude(Outline.Loop(Outline.Star(5, 0.09f, 0.045f), 2), 0.04f, Hex(0xFFD040), 0.01f)
                .Scaled(sculpt.Grown(1.1f, 2.8f)).Turned(35, -20, 15).At(0.08f, 0.27f, -0.13f);
            return;
        }

        // Scaling and turning happen about the shared root, so the three polyps branch from one
        // point at sizes 1, 0.88 and 0.76 and angles 0, -32 and -64 degrees.
        head.Capsule(Vector3.Zero, new(0, 0.17f, 0), 0.016f, Coral, 0.04f, 8).FadedTo(Hex(0xFFD890))
            .Repeated(3, (polyp, index) => polyp.Scaled(1 - 0.12f * index).Turned(0, 0, -32 * index))
            .Scaled(sculpt.Grown(0.7f, 1.15f)).Turned(0, 0, -14).At(0.15f, 0.2f, -0.03f).Mirrored();
    }

    static Solid Trident(MeshBuilder model, Color metal) => model.Group(() =>
    {
        model.Capsule(new(0, -0.24f, 0), new(0, 0.44f, 0), 0.014f, metal);
        model.Tube([new(-0.07f, 0.42f, 0), new(-0.055f, 0.33f, 0), new(0.055f, 0.33f, 0), new(0.07f, 0.42f, 0)], 0.014f, metal);
        // The tips land at x -0.07, 0 and 0.07, and index % 2 lifts only the middle one, to y
        // 0.44, where the shaft ends. Move them together with the shaft and the fork.
        model.Cone(0.028f, 0.08f, metal).At(-0.07f, 0.41f, 0)
            .Repeated(3, (tip, index) => tip.At(0.07f * index, index % 2 * 0.03f, 0));
    });
}
