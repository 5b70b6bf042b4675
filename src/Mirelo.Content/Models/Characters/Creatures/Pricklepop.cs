/*
 * Builds a cactus whose body is a pot, with the face on a tall, boxy head. Model sets joints and
 * arm swing, then has Pot, Head and Arm fill their own builders, passing one green to the latter
 * two. Flowers go on the head, and rank changes their number as well as the trim of the pot and
 * the gloves.
 */
namespace Mirelo.Content;

/// <summary>A potted cactus that boxes, and blooms as it wins.</summary>
sealed class Pricklepop() : Character("Pricklepop", EnvironmentType.Desert)
{
    static readonly Color Clay = Hex(0xE8783E), Spine = Hex(0xFFF4C8), Petal = Hex(0xFF4F9A), Glove = Hex(0xF03838);

    protected override void Model(Sculpt sculpt)
    {
        var green = sculpt.Ripened(0x7ADB5A, 0x1FB868);
        (sculpt.HeadJoint, sculpt.ArmJoint) = (new(0, 0.55f, 0), new(0.2f, 0.4f, 0));
        sculpt.Wave = 16;
        Pot(sculpt);
        Head(sculpt, green);
        Arm(sculpt, green);
        // Below Legendary a single flower grows off-centre near the top; from Legendary a smaller
        // mirrored pair moves to the sides.
        if (sculpt.Rank < Rarity.Legendary)
            Flower(sculpt.Head).Scaled(sculpt.Grown(0.8f, 1.9f)).Turned(-40, 0, -16).At(0.05f, 0.33f, -0.04f);
        else
            Flower(sculpt.Head).Scaled(0.95f).Turned(-70, -25, 0).At(0.17f, 0.24f, -0.1f).Mirrored();

        sculpt.Scarf(0.335f, 0.195f, Hex(0xFFC62E));
        sculpt.FanWings(length => sculpt.Wing.Leaf(0.085f, length, Hex(0xFFE27A)).FadedTo(Petal, from: 0.3f));
        sculpt.Crown(0.33f, Hex(0xFFE27A), 0.105f);
    }

    static void Pot(Sculpt sculpt)
    {
        var body = sculpt.Body;
        body.Lathe([new(0, 0.06f), new(0.15f, 0.06f), new(0.2f, 0.26f)], Clay.Darker(0.15f), 18).FadedTo(Clay);
        body.Cylinder(0.228f, 0.075f, sculpt.Rank >= Rarity.Rare ? sculpt.Metal : Clay.Lighter(0.15f), 0.02f, 18)
            .At(0, 0.275f, 0);
        // The tilt follows the pot's wall, which widens by 0.05 over a height of 0.2, or about 14
        // degrees. At y 0.16 the wall's radius is 0.175, so a depth of 0.176 sets the tiles on the
        // surface. Change these with the profile above.
        body.Extrude(Outline.Circle(0.036f, 4), 0.014f, Hex(0x35D8D0)).Turned(-14, 0, 0).At(0, 0.16f, -0.176f)
            .Around(5 + sculpt.Rank);
        body.Ellipsoid(new(0.07f, 0.045f, 0.1f), Hex(0x7A4630), 10).Turned(0, -16, 0).At(0.1f, 0.04f, -0.06f).Mirrored();
    }

    static void Head(Sculpt sculpt, Color green)
    {
        var head = sculpt.Head;
        var skull = new Bulge(head, new(0.225f, 0.33f, 0.2f), Boxiness: 2.5f);
        skull.Fill(green.Darker(0.12f)).FadedTo(green.Lighter(0.2f));
        sculpt.DrawEyes(skull, 0.095f, 0.07f, 0.058f, Hex(0xA8602A), Hex(0x14563A));
        skull.Grin(-0.03f, 0.07f, 0.075f);
        skull.Cheeks(0.15f, -0.03f, 0.032f);

        // Spines leave the face bare.
        foreach (var turn in (float[])[72, 125, 180, 235, 288])
        {
            // Each cone is tilted at its root, pushed out to the front, and only then swung round
            // the head, so the order matters. Reach shrinks and the spines point further upwards
            // as the head narrows. Five directions by three heights give 15 spines, with 72
            // degrees left free on either side of the face.
            foreach (var (y, reach, tilt) in ((float, float, float)[])[(0, 0.21f, 88), (0.13f, 0.2f, 72), (0.245f, 0.16f, 48)])
                head.Cone(0.016f, sculpt.Grown(0.055f, 0.11f), Spine, 4).Turned(-tilt, 0, 0).At(0, y, -reach).Turned(0, turn, 0);
        }
    }

    static void Arm(Sculpt sculpt, Color green)
    {
        var (arm, fist) = (sculpt.Arm, new Vector3(0.18f, 0.12f, -0.08f));
        // Shifts the elbow and fist but not the shoulder, which must stay at the origin because
        // that is the arm joint. The fist ends at (0.2, 0.02, -0.08).
        var outwards = new Vector3(0.02f, -0.1f, 0);
        arm.Tube([Vector3.Zero, new Vector3(0.13f, 0.05f, -0.03f) + outwards, fist + outwards], 0.056f, green, 8);
        sculpt.Armour(new(0.08f, -0.04f, -0.02f), 0.056f);
        if (sculpt.Rank < Rarity.Uncommon)
            return;

        // The glove is modelled about its own origin and scaled before it is moved, so it grows in
        // place at the fist. Being in the arm builder, it appears on both arms.
        arm.Group(() =>
        {
            arm.Ellipsoid(new(0.08f, 0.085f, 0.08f), Glove, 12).At(0, 0.06f, 0);
            arm.Sphere(0.036f, Glove).At(-0.06f, 0.04f, -0.04f);
            arm.Cylinder(0.062f, 0.035f, Color.White, sides: 10).At(0, -0.012f, 0);
        }).Scaled(sculpt.Grown(0.9f, 1.25f)).Turned(-15, 0, -25).At(fist + outwards);
    }

    static Solid Flower(MeshBuilder model) => model.Group(() =>
    {
        model.Leaf(0.042f, 0.12f, Petal).FadedTo(Petal.Lighter(0.55f)).Turned(-68, 0, 0).Around(6);
        model.Sphere(0.032f, Hex(0xFFD83A)).At(0, 0.025f, 0);
    });
}
