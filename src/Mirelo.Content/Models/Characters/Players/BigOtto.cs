/*
 * Gives the shared ball player a wider body and a face whose mouth sits on the beard.
 */
namespace Mirelo.Content;

/// <summary>A broad, bald centre with a beard that never stops growing.</summary>
sealed class BigOtto() : BallPlayer("Big Otto", EnvironmentType.Snow, Hex(0xF5B48C), Hex(0x3A62E8), Hex(0xFFFFFF))
{
    static readonly Color Beard = Hex(0xE0621E);

    protected override float Girth => 0.215f;

    protected override void Features(Sculpt sculpt, Bulge skull)
    {
        var head = sculpt.Head;
        sculpt.DrawEyes(skull, 0.09f, 0.015f, 0.044f, Hex(0x3888E0), Beard);
        // The centre sinks as the beard grows, so its top stays near -0.03 while its bottom drops
        // from -0.235 to -0.3.
        var beard =
            new Bulge(head, new(0.2f, sculpt.Grown(0.1f, 0.135f), 0.15f), new(0, sculpt.Grown(-0.135f, -0.165f), -0.065f));
        beard.Fill(Beard);
        beard.Grin(0.02f, 0.06f, 0.052f);
        head.Leaf(0.036f, 0.15f, Beard.Lighter(0.2f), 0.8f).Turned(0, 0, -98).At(0, -0.08f, -0.215f).Mirrored();
        sculpt.Crown(0.21f, Hex(0xB8D8FF));
    }
}
