/*
 * Models the robot for one rarity per call. Character passes Model a fresh sculpt, for a
 * remembered figure or a one-off statue and on any thread, so whatever varies comes from that
 * sculpt and the only shared state is the read-only colours. Chassis adds to the body, Head and
 * Aerials to the head, and Mallet to the held item, while the paint is worked out once and handed
 * down so that the parts match.
 */
namespace Mirelo.Content;

/// <summary>A street-mending robot with a screen for a face, who starts out under a traffic cone.</summary>
sealed class Boltbin() : Character("Boltbin", EnvironmentType.Buildings)
{
    static readonly Color Steel = Hex(0x8E9CB8), Rubber = Hex(0x363A52), Screen = Hex(0xA6F4F0), Orange = Hex(0xFF6A2A);

    protected override void Model(Sculpt sculpt)
    {
        var paint = sculpt.Ripened(0xFFD84A, 0xFF9E1A);
        sculpt.ArmJoint = new(0.19f, 0.38f, 0);
        Chassis(sculpt, paint);
        Head(sculpt, paint);
        Aerials(sculpt);
        sculpt.Arms(Steel, paint, 0.064f);
        // The mallet is modelled round its grip at the origin, so it is scaled and turned there
        // and only then moved to the hand; moved first, it would swing away from the fist.
        if (sculpt.Rank >= Rarity.Rare)
            Mallet(sculpt).Scaled(sculpt.Grown(0.7f, 1.15f)).Turned(0, 0, -28).At(Anatomy.Hand - Vector3.UnitZ * 0.03f);

        sculpt.Scarf(0.46f, 0.125f, Hex(0x2B8CF0));
        sculpt.FanWings(length =>
            sculpt.Wing.Extrude([new(-0.03f, 0), new(-0.05f, length), new(0.05f, length * 0.86f), new(0.03f, 0)],
            0.026f, Steel, 0.008f).FadedTo(Screen, from: 0.2f));
        sculpt.Crown(0.21f, Screen, 0.11f);
    }

    static void Chassis(Sculpt sculpt, Color paint)
    {
        var body = sculpt.Body;
        body.Box(new(0.35f, 0.29f, 0.28f), paint, 0.06f).At(0, 0.3f, 0);
        body.Box(new(0.22f, 0.13f, 0.03f), Rubber, 0.014f).At(0, 0.27f, -0.135f);
        // The charge meter gains a bar with each rarity.
        body.Glowing(() => body.Box(new(0.022f, 0.085f, 0.01f), Hex(0x6CFF6A)).At(-0.078f, 0.27f, -0.15f)
            .Repeated(sculpt.Rank + 1, (bar, index) => bar.At(0.031f * index, 0, 0)));
        body.Group(() =>
        {
            body.Cylinder(0.105f, 0.09f, Rubber, 0.03f, 14);
            body.Cylinder(0.055f, 0.104f, sculpt.Metal, sides: 8);
        }).Turned(0, 0, 90).At(0.16f, 0.105f, -0.02f).Mirrored();
    }

    static void Head(Sculpt sculpt, Color paint)
    {
        var head = sculpt.Head;
        head.Box(new(0.52f, 0.39f, 0.36f), paint, 0.09f);
        head.Extrude(Outline.RoundedRectangle(0.45f, 0.32f, 0.075f), 0.04f, Rubber, 0.012f).At(0, 0, -0.172f);
        head.Glowing(() =>
            head.Polygon(Outline.RoundedRectangle(0.4f, 0.27f, 0.055f), Hex(0x54D0E8)).FadedTo(Screen).At(0, 0, -0.196f));
        // Longer than the head's width of 0.52, so the one cylinder shows 0.04 at each side, where
        // the aerials are rooted.
        head.Cylinder(0.075f, 0.6f, Steel, 0.02f, 10).Turned(0, 0, 90);

        // Nothing is filled here. With radii of 9 the front is all but flat across the face, so
        // markings lie at z = -0.196, level with the lit screen, and each layer lifts them another
        // 0.0035 off it.
        var glass = new Bulge(head, new(9, 9, 0.196f));
        sculpt.DrawEyes(glass, 0.098f, 0.015f, 0.055f, Hex(0x2868F0));
        glass.Grin(-0.062f, 0.05f, 0.048f);
        glass.Cheeks(0.15f, -0.08f, 0.028f);
    }

    static void Aerials(Sculpt sculpt)
    {
        var head = sculpt.Head;
        if (sculpt.Rank >= Rarity.Rare)
        {
            var tip = new Vector3(0.34f, sculpt.Grown(0.18f, 0.36f), 0);
            head.Capsule(new(0.285f, 0.04f, 0), tip, 0.014f, Steel).Mirrored();
            head.Glowing(() => head.Sphere(0.04f, Hex(0xFF3A4A)).FadedTo(Hex(0xFFB0A0)).At(tip).Mirrored());
        }
        // The traffic cone is left off from Legendary on. Below Rare it is worn alone, and from
        // Rare up to Legendary together with the aerials.
        if (sculpt.Rank >= Rarity.Legendary)
            return;

        head.Group(() =>
        {
            head.Box(new(0.21f, 0.026f, 0.21f), Orange, 0.012f);
            head.Cone(0.085f, 0.21f, Orange, 12);
            head.Lathe([new(0.062f, 0.07f), new(0.043f, 0.12f)], Color.White, 12);
        }).Turned(0, 0, -8).At(0.04f, 0.21f, 0);
    }

    static Solid Mallet(Sculpt sculpt) => sculpt.Held.Group(() =>
    {
        sculpt.Held.Capsule(new(0, -0.08f, 0), new(0, 0.24f, 0), 0.018f, Rubber);
        sculpt.Held.Box(new(0.17f, 0.11f, 0.11f), Hex(0xF04040), 0.02f).At(0, 0.25f, 0);
        // At 0.085, half of the mallet's 0.17, the mirrored bands cap both ends.
        sculpt.Held.Box(new(0.04f, 0.125f, 0.125f), sculpt.Metal, 0.012f).At(0.085f, 0.25f, 0).Mirrored();
    });
}
