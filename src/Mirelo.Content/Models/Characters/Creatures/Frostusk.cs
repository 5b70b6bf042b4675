/*
 * Builds a walrus in the separate body, head, arm, tail and wing builders of the Sculpt it is
 * given. Model sets the joints first, then derives one hide colour and hands it to Head, so skin
 * on the body and head matches. Head and Hat both add to the head builder, whose contents are
 * placed relative to the head joint. Rank switches pieces on and off, while Grown and Ripened
 * supply sizes and colours that change with rarity.
 */
namespace Mirelo.Content;

/// <summary>A plump walrus in a bobble hat, whose tusks lengthen and whose back grows ice.</summary>
sealed class Frostusk() : Character("Frostusk", EnvironmentType.Snow)
{
    static readonly Color Snow = Hex(0xF6FAFF), Ice = Hex(0x52D4FF), Wool = Hex(0xF0485A), Ivory = Hex(0xFFF4D8);

    protected override void Model(Sculpt sculpt)
    {
        var hide = sculpt.Ripened(0xA8C4F0, 0x6C8CE8);
        (sculpt.HeadJoint, sculpt.ArmJoint) = (new(0, 0.6f, -0.03f), new(0.23f, 0.36f, -0.02f));
        var torso = new Bulge(sculpt.Body, new(0.285f, 0.26f, 0.23f), new(0, 0.26f, 0), 2.2f);
        torso.Fill(hide);
        torso.Spot(0, -0.04f, 0.19f, 0.17f, Snow);
        sculpt.Body.Leaf(0.08f, 0.22f, hide.Darker(0.2f), 0.5f).Turned(-90, -35, 0).At(0.1f, 0.035f, -0.1f).Mirrored();
        sculpt.Arm.Leaf(0.08f, 0.26f, hide, 0.5f).FadedTo(hide.Darker(0.25f)).Turned(20, 0, -122);
        sculpt.Armour(new(0.05f, -0.03f, -0.01f), 0.062f);
        // Mirroring comes before the second turn, so the two flukes form one fan that is then
        // tilted and moved aside as a whole. Mirrored last, the fan would become two tails.
        sculpt.Tail.Leaf(0.075f, 0.24f, hide.Darker(0.2f)).Turned(0, 0, -25).Mirrored().Turned(35, 0, -55)
            .At(0.16f, -0.12f, 0.04f);
        Head(sculpt, hide);
        Hat(sculpt);

        sculpt.Scarf(0.44f, 0.21f, Wool);
        sculpt.Belt(torso, -0.1f);
        sculpt.FanWings(length => sculpt.Wing.Crystal(0.065f, length * 1.05f, Ice));
        sculpt.Crown(0.2f, Hex(0xB8F4FF), 0.11f);
    }

    static void Head(Sculpt sculpt, Color hide)
    {
        var head = sculpt.Head;
        var skull = new Bulge(head, new(0.25f, 0.21f, 0.21f));
        skull.Fill(hide);
        sculpt.DrawEyes(skull, 0.112f, 0.04f, 0.05f, Hex(0x2878E0), Snow);
        var muzzle = new Bulge(head, new(0.088f, 0.066f, 0.07f), new(0.066f, -0.07f, -0.19f));
        // The group reflects muzzle, whisker dots and tusk together, so they are modelled on the
        // positive X side alone.
        head.Group(() =>
        {
            muzzle.Fill(Snow);
            foreach (var (x, y) in ((float, float)[])[(0, 0), (0.035f, 0.012f), (0.025f, -0.024f)])
                muzzle.Spot(x, y, 0.007f, 0.007f, hide.Darker(0.4f));
            var length = sculpt.Grown(0.08f, 0.27f);
            head.Tube([Vector3.Zero, new(0.008f, -length / 2, -0.03f), new(0, -length, -0.04f)], [0.03f, 0.025f, 0.007f], Ivory,
                8)
                .TippedWith(sculpt.Rank >= Rarity.Epic ? Ice : Ivory, 0.4f).At(0.08f, -0.11f, -0.215f);
        }).Mirrored();
        head.Ellipsoid(new(0.042f, 0.028f, 0.03f), Face.Ink).At(0, -0.022f, -0.245f);
        head.Ellipsoid(new(0.04f, 0.036f, 0.03f), Hex(0xFF7C93)).At(0, -0.13f, -0.2f);
        skull.Cheeks(0.185f, -0.04f, 0.03f);
    }

    static void Hat(Sculpt sculpt)
    {
        var head = sculpt.Head;
        // The shards are added before the Legendary exit below, so the hat sits alone at first,
        // shares the head with shards from Rare, and gives way to them from Legendary.
        if (sculpt.Rank >= Rarity.Rare)
        {
            head.Crystal(0.045f, sculpt.Grown(0.12f, 0.3f), Ice).Turned(0, 0, -28)
                .Repeated(2, (shard, _) => shard.Scaled(0.7f).Turned(0, 0, -36)).At(0.17f, 0.12f, 0).Mirrored();
        }
        if (sculpt.Rank >= Rarity.Legendary)
            return;

        head.Group(() =>
        {
            head.Dome(new(0.15f, 0.14f, 0.15f), sculpt.Rank >= Rarity.Epic ? sculpt.Metal : Wool);
            head.Torus(0.145f, 0.032f, Snow);
            head.Sphere(0.046f, Snow).At(0, 0.165f, 0);
        }).Turned(8, 0, 0).At(0, 0.175f, 0.02f);
    }
}
