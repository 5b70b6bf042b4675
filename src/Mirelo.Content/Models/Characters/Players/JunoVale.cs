/*
 * Fills in one player's face, hair and ornaments on the sculpt's head builder, and overrides two
 * BallPlayer settings. Rank decides what shows: the hair at any rarity, the stars from Uncommon
 * and the crown from Legendary.
 */
namespace Mirelo.Content;

/// <summary>A sharpshooter with two flying bunches of hair.</summary>
sealed class JunoVale() : BallPlayer("Juno Vale", EnvironmentType.Clouds, Hex(0xFFCDA6), Hex(0xFF4F8E), Hex(0xFFF0A0))
{
    static readonly Color Hair = Hex(0x5A48D8);

    protected override float Girth => 0.145f;

    protected override bool WearsHeadband => false;

    protected override void Features(Sculpt sculpt, Bulge skull)
    {
        var head = sculpt.Head;
        sculpt.DrawEyes(skull, 0.094f, -0.005f, 0.053f, Hex(0x20A878), Hair.Darker(0.4f));
        skull.Smile(-0.11f, 0.05f);
        skull.Cheeks(0.14f, -0.085f, 0.028f);
        head.Cap(new(0.24f, 0.24f, 0.225f), 95, Hair, 18).Turned(36, 0, 0).At(0, 0.01f, 0);
        head.Leaf(0.062f, 0.2f, Hair, 0.6f).Turned(32, 0, -112).At(-0.01f, 0.2f, -0.13f).Mirrored();
        // The tube starts at the origin and is scaled before it is moved, so its root stays at
        // (0.17, 0.16, 0.05) while its size goes from 0.8 at Common to 1.2 at Heirloom.
        head.Tube([Vector3.Zero, new(0.1f, 0.05f, 0), new(0.17f, -0.06f, 0), new(0.17f, -0.22f, 0)],
            [0.03f, 0.07f, 0.055f, 0.008f], Hair)
            .TippedWith(Hex(0x6CD8FF), 0.4f).Scaled(sculpt.Grown(0.8f, 1.2f)).At(0.17f, 0.16f, 0.05f).Mirrored();
        if (sculpt.Rank >= Rarity.Uncommon)
            head.Extrude(Outline.Star(5, 0.062f, 0.032f), 0.03f, Regalia.Gold).Turned(20, -25, 0).At(0.16f, 0.17f, -0.15f)
                .Mirrored();
        sculpt.Crown(0.24f, Hex(0xFFC8E4));
    }
}
