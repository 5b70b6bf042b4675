/*
 * Builds a frog with eyes on raised bumps, a hat and a bamboo staff. Model sets the joints, fills
 * the torso and legs, then calls Head, Hat and Staff. The staff is returned as one solid, which
 * Model tilts and moves to the hand; it goes into Held and so belongs to the lead arm only. Rank
 * lengthens the staff, changes the hat's material and adds whiskers.
 */
namespace Mirelo.Content;

/// <summary>A frog of the bamboo grove, who trains from a pupil under a lily pad into a whiskered master.</summary>
sealed class Reedhop() : Character("Reedhop", EnvironmentType.Bamboo)
{
    static readonly Color Belly = Hex(0xFFF6C4), Cane = Hex(0xA8D848), Straw = Hex(0xF2C866), Toe = Hex(0xFF9A3A);

    protected override void Model(Sculpt sculpt)
    {
        var skin = sculpt.Ripened(0x62DDB0, 0x14B8B0);
        (sculpt.HeadJoint, sculpt.ArmJoint) = (new(0, 0.56f, -0.01f), new(0.18f, 0.35f, 0));
        var torso = new Bulge(sculpt.Body, new(0.205f, 0.19f, 0.17f), new(0, 0.25f, 0));
        torso.Fill(skin);
        torso.Spot(0, -0.01f, 0.135f, 0.135f, Belly);
        sculpt.Body.Ellipsoid(new(0.08f, 0.125f, 0.11f), skin, 10).Turned(0, 0, -35).At(0.2f, 0.14f, 0).Mirrored();
        // The three toes fan out from one heel at 0, -34 and -68 degrees before the foot is moved
        // into place and mirrored.
        sculpt.Body.Capsule(Vector3.Zero, new(0, 0, -0.12f), 0.024f, skin, 0.03f).FadedTo(Toe, -Vector3.UnitZ, 0.5f)
            .Repeated(3, (toe, index) => toe.Turned(0, -34 * index, 0)).At(0.17f, 0.03f, -0.04f).Mirrored();
        sculpt.Arms(skin, Toe, 0.05f);
        Head(sculpt, skin);
        Hat(sculpt);
        // Integer division adds a joint at every other rank: a Rank of 0 gives 3 joints, 1 and 2
        // give 4, and 3 gives 5.
        Staff(sculpt.Held, 3 + (sculpt.Rank + 1) / 2).Turned(0, 0, -14).At(Anatomy.Hand + new Vector3(0.02f, 0, -0.04f));

        sculpt.Scarf(0.39f, 0.16f, Hex(0xE83A48));
        sculpt.Belt(torso);
        sculpt.FanWings(length => sculpt.Wing.Leaf(0.058f, length * 1.08f, Hex(0xFF7CB0)).FadedTo(Hex(0xFFF0F6), from: 0.3f));
        sculpt.Crown(0.34f, Hex(0xFFB0D4), 0.1f, 0.03f);
    }

    static void Head(Sculpt sculpt, Color skin)
    {
        var head = sculpt.Head;
        var skull = new Bulge(head, new(0.29f, 0.175f, 0.21f));
        skull.Fill(Belly).FadedTo(skin, from: 0.2f, to: 0.36f);
        // This bulge sits off the middle, so DrawEyes below gets an x of 0 and puts one eye on
        // each bump by reflecting the bulge's centre.
        var bump = new Bulge(head, new(0.112f, 0.125f, 0.11f), new(0.135f, 0.135f, -0.095f));
        bump.Fill(skin).Mirrored();
        sculpt.DrawEyes(bump, 0, -0.005f, 0.06f, Hex(0xF08A18), skin.Darker(0.55f));
        skull.Spot(0, -0.03f, 0.07f, 0.062f, Face.Ink, 2, top: 0);
        skull.Spot(0, -0.068f, 0.04f, 0.019f, Hex(0xFF7C93), 3);
        skull.Line(0.009f, Face.Ink, new(-0.15f, 0), new(-0.07f, -0.028f), new(0.07f, -0.028f), new(0.15f, 0));
        skull.Spot(0.022f, 0.025f, 0.008f, 0.008f, Face.Ink).Mirrored();
        skull.Cheeks(0.2f, -0.025f);
        if (sculpt.Rank >= Rarity.Epic)
        {
            head.Tube([new(0.2f, 0.02f, -0.15f), new(0.3f, 0, -0.15f), new(0.34f, sculpt.Grown(0, -0.2f), -0.14f)],
                [0.012f, 0.024f, 0.006f], Color.White).Mirrored();
        }
    }

    static void Hat(Sculpt sculpt)
    {
        var (head, brim) = (sculpt.Head, sculpt.Grown(0.24f, 0.38f));
        // Colour and peak are chosen together: a flat green pad below Rare, a straw cone twice as
        // high from Rare on. The stem below is measured from the peak, so it sticks out by 0.04
        // either way.
        var (color, peak) = sculpt.Rank < Rarity.Rare ? (Hex(0x6AD84A), 0.07f) : (Straw, 0.14f);
        head.Group(() =>
        {
            head.Cone(brim, peak, color.Darker(0.12f), 18).FadedTo(color.Lighter(0.3f));
            head.Capsule(Vector3.Zero, new(0.015f, peak + 0.04f, 0), 0.016f, color.Darker(0.3f));
        }).Turned(6, 0, 0).At(0, 0.235f, 0.06f);
    }

    static Solid Staff(MeshBuilder model, int joints) => model.Group(() =>
    {
        const float Joint = 0.125f;
        // The fade is applied before repeating, so each section has its own gradient. A section
        // ends at radius 0.028 while the next starts at 0.024, which leaves a visible ring at each
        // joint.
        model.Lathe([new(0.024f, 0), new(0.019f, Joint * 0.8f), new(0.028f, Joint), new(0, Joint)], Cane.Darker(0.25f), 6)
            .FadedTo(Cane).Repeated(joints, (section, index) => section.At(0, Joint * index, 0));
        // Placed 0.3 of a joint below the top, so the leaves climb as joints are added: with 3
        // joints they sit at 0.3375 of 0.375.
        model.Leaf(0.026f, 0.14f, Hex(0x3CB040)).Turned(0, 0, -35).Repeated(2, (leaf, _) => leaf.Turned(0, 0, -45))
            .At(0, Joint * (joints - 0.3f), 0);
    }).At(0, -0.2f, 0);
}
