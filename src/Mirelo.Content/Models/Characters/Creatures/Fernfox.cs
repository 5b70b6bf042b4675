/*
 * Models the fox for one rarity, on a sculpt made for the call and disposed of after it. Model
 * lays the shared torso, legs and arms, then Head and Antlers add to the head and Tails to the
 * tail, with the fur colour worked out once and handed down. Most features only change in size
 * with rank, but antlers replace the sprout at Rare and the number of tails rises with every
 * second rank.
 */
namespace Mirelo.Content;

/// <summary>A fox cub of the forest, whose sprout grows into leafy antlers and whose tail splits in three.</summary>
sealed class Fernfox() : Character("Fernfox", EnvironmentType.Forest)
{
    static readonly Color Cream = Hex(0xFFF3DC), Socks = Hex(0x5C3230), Bark = Hex(0x96603A);
    static readonly Color Green = Hex(0x4CC94A), Lime = Hex(0xC8F55A);

    protected override void Model(Sculpt sculpt)
    {
        var fur = sculpt.Ripened(0xFFA347, 0xFF6420);
        var torso = sculpt.Torso();
        torso.Fill(fur);
        torso.Spot(0, -0.01f, 0.115f, 0.14f, Cream);
        sculpt.Legs(fur, Socks);
        sculpt.Arms(fur, Socks);
        Head(sculpt, fur);
        Antlers(sculpt);
        Tails(sculpt, fur);

        sculpt.Scarf(0.455f, 0.125f, Hex(0x1FA866));
        sculpt.Belt(torso);
        sculpt.FanWings(length => sculpt.Wing.Leaf(0.075f, length, Green.Darker(0.2f)).FadedTo(Lime));
        sculpt.Crown(0.2f, Lime, 0.075f, -0.06f);
    }

    static void Head(Sculpt sculpt, Color fur)
    {
        var head = sculpt.Head;
        var skull = new Bulge(head, new(0.265f, 0.22f, 0.22f));
        skull.Fill(fur);
        // The patch reaches from x = -0.03 to 0.22, so it and its mirror image overlap across the
        // middle and read as one pale muzzle.
        skull.Spot(0.095f, -0.085f, 0.125f, 0.085f, Cream).Mirrored();
        // The smaller second tuft is turned before the pair is moved, so both spring from the same
        // root on the cheek.
        head.Leaf(0.062f, 0.17f, Cream, 0.7f).Turned(0, 0, -98).Repeated(2, (tuft, _) => tuft.Scaled(0.8f).Turned(0, 0, -30))
            .At(0.18f, -0.07f, -0.04f).Mirrored();
        head.Group(() =>
        {
            head.Leaf(0.1f, 0.31f, fur, 0.5f).FadedTo(Socks, from: 0.55f, to: 0.85f);
            head.Leaf(0.058f, 0.19f, Cream).At(0, 0.03f, -0.036f);
        }).Turned(0, 0, -32).At(0.14f, 0.1f, 0).Mirrored();

        sculpt.DrawEyes(skull, 0.112f, 0.015f, 0.06f, Hex(0x2DB85C), Socks);
        head.Ellipsoid(new(0.032f, 0.022f, 0.026f), Face.Ink).At(skull.Front(0, -0.05f, 3));
        skull.Grin(-0.095f, 0.052f, 0.055f, hasFangs: true);
        skull.Cheeks(0.165f, -0.08f, 0.03f);
    }

    static void Antlers(Sculpt sculpt)
    {
        var head = sculpt.Head;
        if (sculpt.Rank < Rarity.Rare)
        {
            head.Leaf(0.045f, 0.15f, Green).FadedTo(Lime).Turned(0, 0, -36).Mirrored().Scaled(sculpt.Grown(0.9f, 2.8f))
                .At(0, 0.21f, 0);
            return;
        }

        head.Group(() =>
        {
            head.Tube([new(0, 0, 0), new(0.03f, 0.14f, 0), new(0.13f, 0.27f, 0)], [0.028f, 0.016f], Bark);
            head.Capsule(new(0.035f, 0.14f, 0), new(-0.01f, 0.25f, 0), 0.018f, Bark, 0.012f);
            // The first leaf sits on the end of the main stem. Its copy turns about the antler's
            // root, not its own: (0.13, 0.27) turned by 60 degrees and moved by 0.16 comes to
            // about (-0.01, 0.25), the tip of the side branch.
            head.Leaf(0.04f, 0.12f, Green).FadedTo(Lime).Turned(0, 0, -65).At(0.13f, 0.27f, 0)
                .Repeated(2, (leaf, _) => leaf.Turned(0, 0, 60).At(0.16f, 0, 0));
        }).Scaled(sculpt.Grown(0.45f, 1.1f)).At(0.075f, 0.18f, 0.04f).Mirrored();
    }

    static void Tails(Sculpt sculpt, Color fur)
    {
        var tail = sculpt.Tail;
        // Whole-number division gives one tail at ranks 0 and 1, two at 2 and 3, and three at 4
        // and 5. The second is turned by 140 degrees to the far side, so that a pair is balanced,
        // and the third fills the gap at 70.
        tail.Tube([new(0, 0, 0), new(0.2f, 0, 0.1f), new(0.32f, 0.14f, 0.1f), new(0.34f, 0.34f, 0.08f)],
                [0.04f, 0.095f, 0.105f, 0.008f], fur, 10)
            .TippedWith(Cream, 0.6f, 0.7f)
            .Repeated(1 + sculpt.Rank / 2, (copy, index) => copy.Turned(0, index == 1 ? -140 : -70, 0));
    }
}
