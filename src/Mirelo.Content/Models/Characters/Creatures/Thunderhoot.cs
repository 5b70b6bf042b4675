/*
 * Builds an owl whose body hovers above a ring of cloud puffs. Model sets the joints and one
 * plumage colour, fills the torso, then calls Cloud for the puffs and feet and Head for the face
 * and ear tufts. The arms are fans of feathers. From Rare on, a lightning bolt goes into Held, so
 * only the lead arm carries it.
 */
namespace Mirelo.Content;

/// <summary>A round owl that rides a cloud and learns to throw lightning.</summary>
sealed class Thunderhoot() : Character("Thunderhoot", EnvironmentType.Clouds)
{
    static readonly Color Down = Hex(0xF4F8FF), Spark = Hex(0xFFDD33), Beak = Hex(0xFFA424);

    /// <summary>
    /// The outline runs from the tip at the origin up to y 1, so the scale given where it is
    /// extruded is also the bolt's length.
    /// </summary>
    static readonly Vector2[] Bolt =
        [new(0, 0), new(0.34f, 0.58f), new(0.12f, 0.58f), new(0.3f, 1), new(-0.12f, 1), new(-0.22f, 0.42f), new(0.03f, 0.42f)];

    protected override void Model(Sculpt sculpt)
    {
        var plumage = sculpt.Ripened(0x7CB8FF, 0x4658F0);
        (sculpt.HeadJoint, sculpt.ArmJoint) = (new(0, 0.66f, 0), new(0.21f, 0.45f, 0));
        var torso = new Bulge(sculpt.Body, new(0.245f, 0.23f, 0.2f), new(0, 0.36f, 0));
        torso.Fill(plumage);
        torso.Spot(0, -0.04f, 0.16f, 0.15f, Down);
        torso.Line(0.009f, plumage, new(0.025f, 0), new(0.055f, -0.025f), new(0.085f, 0)).Mirrored();
        Cloud(sculpt);
        Head(sculpt, plumage);
        sculpt.Arm.Leaf(0.065f, 0.25f, plumage.Darker(0.15f), 0.5f).FadedTo(Down, from: 0.55f).Turned(0, 0, -118)
            .Repeated(3, (feather, index) => feather.Scaled(1 - 0.08f * index).Turned(0, 0, -19 * index)).At(0, 0, -0.03f);
        sculpt.Armour(new(0.03f, -0.02f, -0.02f), 0.05f);
        if (sculpt.Rank >= Rarity.Rare)
            sculpt.Held.Extrude(Bolt, 0.1f, Beak, 0.03f).FadedTo(Spark).Scaled(sculpt.Grown(0.25f, 0.5f)).At(0.2f, -0.22f, -0.1f);

        sculpt.Scarf(0.475f, 0.195f, Hex(0xFFC21F));
        sculpt.Belt(torso, -0.09f);
        sculpt.FanWings(length => sculpt.Wing.Leaf(0.07f, length * 1.08f, plumage).FadedTo(Down, from: 0.3f, to: 0.8f));
        sculpt.Crown(0.21f, Spark);
    }

    static void Cloud(Sculpt sculpt)
    {
        var (body, shade) = (sculpt.Body, sculpt.Ripened(0xD4E6FF, 0x9C94E0));
        // The stretch along X follows the copying, so it widens the whole ring of seven puffs into
        // an oval and not just each puff where it stands.
        body.Sphere(0.1f, shade, 9).FadedTo(Color.White).At(0, 0.09f, -0.17f).Around(7).Scaled(sculpt.Grown(1.15f, 1.4f), 1, 1);
        body.Ellipsoid(new(0.022f, 0.022f, 0.04f), Beak).At(0.06f, 0.19f, -0.18f)
            .Repeated(3, (toe, index) => toe.At(0.034f * index, 0, 0)).Mirrored();
    }

    static void Head(Sculpt sculpt, Color plumage)
    {
        var head = sculpt.Head;
        var skull = new Bulge(head, new(0.285f, 0.22f, 0.23f), Boxiness: 2.3f);
        skull.Fill(plumage);
        // Each disc is 0.128 wide from its centre but only 0.108 off the middle, so the two
        // overlap and leave no gap between the eyes.
        skull.Spot(0.108f, -0.01f, 0.128f, 0.132f, Down).Mirrored();
        sculpt.DrawEyes(skull, 0.115f, 0, 0.076f, Hex(0xFFB010), plumage.Darker(0.55f));
        // The beak takes its place from the skull's surface, so it follows when the skull is
        // resized.
        head.Leaf(0.038f, 0.1f, Beak, 0.9f).Turned(-150, 0, 0).At(skull.Front(0, -0.025f));
        skull.Cheeks(0.17f, -0.105f, 0.028f);
        // Integer division gives two tufts a side for a Rank of 0 to 2 and a third from 3, at
        // sizes 1, 0.84 and 0.68.
        head.Leaf(0.055f, 0.22f, plumage, 0.5f).FadedTo(Spark, from: 0.4f, to: 0.8f).Turned(0, 0, -28)
            .Repeated(2 + sculpt.Rank / 3, (tuft, index) => tuft.Scaled(1 - 0.16f * index).Turned(0, 0, -26 * index))
            .Scaled(sculpt.Grown(0.85f, 1.4f)).At(0.16f, 0.13f, -0.02f).Mirrored();
    }
}
