/*
 * Shapes one player's face and hair on the sculpt handed to Features, ending with a crown that
 * shows only from Legendary on.
 */
namespace Mirelo.Content;

/// <summary>A quick guard whose hair grows with his fame.</summary>
sealed class DashMarlo() : BallPlayer("Dash Marlo", EnvironmentType.Buildings, Hex(0xA86A44), Hex(0x18C0B0), Hex(0xFF7A3A))
{
    static readonly Color Hair = Hex(0x3A2838);

    protected override void Features(Sculpt sculpt, Bulge skull)
    {
        // Only the tufts use volume: their radius grows from 0.09 at Common to 0.125 at Heirloom.
        var (head, volume) = (sculpt.Head, sculpt.Grown(0.09f, 0.125f));
        sculpt.DrawEyes(skull, 0.092f, 0, 0.048f, Hex(0x8A5020));
        skull.Grin(-0.09f, 0.072f, 0.06f);
        head.Sphere(0.2f, Hair, 12).At(0, 0.11f, 0.05f);
        head.Sphere(volume, Hair, 8).At(0, 0.2f, -0.12f).Around(7).Turned(14, 0, 0);
        sculpt.Crown(0.32f, Hex(0x8CFFF0));
    }
}
