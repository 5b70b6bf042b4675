/*
 * Builds eight hands out of parts, one method to a skin, in whatever pose the sculptor holds.
 * HandModels wraps each entry of the list in a lazy mesh, once for the gripping hand and once for
 * the open one, so a skin must suit both poses. Places therefore come from the pose's palm, wrist
 * and digits, or are given inside OnArm, where y runs from the wrist along the arm and -z is in
 * view. The methods keep no state and share only colours.
 */
using static Mirelo.Content.HandSculptor;

namespace Mirelo.Content;

/// <summary>The eight hands, in the order in which they are won. The last can be sold for gems.</summary>
static class HandSkins
{
    static readonly Color Gold = CoursePaint.Gold;
    static readonly Color Ivory = Color.Hex(0xFFF3DA);

    /// <summary>
    /// A skin's number is its index here, and HandModels takes its count and its meshes from this
    /// list, so moving an entry gives its number to another hand.
    /// </summary>
    public static IReadOnlyList<Action<HandSculptor>> All { get; } =
        [Bare, Mitten, Robot, Tiger, Skeleton, Wizard, Dragon, Royal];

    static void Bare(HandSculptor hand)
    {
        hand.Flesh(Color.Hex(0xFFBE94));
        hand.Cuff(Color.White);
        hand.Sleeve(Color.Hex(0x3F7BFF));
        // The button sits at 0.205 along the arm, close to the middle of the cuff at 0.207, and
        // just far enough out to show through its side.
        hand.OnArm(() => hand.Model.Sphere(0.028f, Gold, sides: 8).At(0.04f, CuffStart + 0.035f, -0.135f));
    }

    static void Mitten(HandSculptor hand)
    {
        hand.Flesh(Color.Hex(0xF5445E), fingerRadius: 0.052f);
        // The thumb ends at 0.052 * 1.15 = 0.06, so a ball of 0.064 covers its tip as well as the
        // thinner fingers.
        hand.OnTips(() => hand.Model.Sphere(0.064f, Color.White, sides: 8));
        hand.Sleeve(Color.Hex(0x19B39A), radius: 0.135f);
        // The sleeve widens away from the wrist, and growth, 1 + distance / 6, widens the rings
        // with it. The gripping arm gets five, from 0.31 to 0.99; the open hand's arm, 0.42 long,
        // has room for one.
        hand.AlongSleeve(0.17f, growth => hand.Model.Torus(0.125f * growth, 0.022f, Color.White, sides: 12));
        hand.OnArm(() => hand.Model.Sphere(0.062f, Color.White, sides: 8).At(0.115f, CuffStart, 0).Around(9));
    }

    static void Robot(HandSculptor hand)
    {
        var (metal, light) = (Color.Hex(0xAEBBD6), Color.Hex(0x35F0FF));
        hand.Model.Box(new(0.37f, 0.3f, 0.12f), metal, bevel: 0.04f).At(hand.Pose.Palm);
        // Turned to run through the palm, and 0.015 longer than the box is deep, so that a little
        // light stands out on both faces.
        hand.Model.Cylinder(0.07f, 0.135f, light, bevel: 0.01f, sides: 12).Turned(90, 0, 0).At(hand.Pose.Palm);
        hand.Jointed(metal, CoursePaint.Steel, radius: 0.036f, jointRadius: 0.045f);
        hand.OnTips(() => hand.Model.Sphere(0.032f, light, sides: 8).At(0, 0.025f, 0));
        hand.Sleeve(CoursePaint.Steel, radius: 0.09f);
        hand.AlongSleeve(0.13f, growth => hand.Model.Cylinder(0.115f * growth, 0.085f, metal, bevel: 0.02f, sides: 10));
        hand.OnArm(() =>
        {
            // Without Flesh or Palm there is no wrist, so this ball fills the gap: it reaches 0.15
            // along the arm, into the box that starts at 0.125.
            hand.Model.Sphere(0.11f, CoursePaint.Steel, sides: 12).At(0, 0.04f, 0);
            hand.Model.Box(new(0.29f, 0.13f, 0.26f), CoursePaint.Ember, bevel: 0.04f).At(0, CuffStart + 0.02f, 0);
            hand.Model.Box(new(0.15f, 0.06f, 0.02f), light).At(0, CuffStart + 0.02f, -0.13f);
        });
    }

    static void Tiger(HandSculptor hand)
    {
        var fur = Color.Hex(0xFF9A2B);
        hand.Flesh(fur, fingerRadius: 0.054f);
        hand.Model.Ellipsoid(new(0.1f, 0.08f, 0.03f), Color.Hex(0xFF8FA8), sides: 10).At(hand.Pose.Palm + Vector3.Back * 0.05f);
        hand.OnTips(() => hand.Model.Cone(0.028f, 0.065f, Ivory, sides: 6).At(0, 0.035f, 0));
        hand.Sleeve(fur, radius: 0.13f);
        // The stripe's front lies 0.012 beyond 0.13 * growth, about the sleeve's own radius, while
        // its narrower sides stay inside the fur.
        hand.AlongSleeve(0.13f, growth => hand.Model.Ellipsoid(new(0.125f * growth, 0.04f, 0.1f), CoursePaint.Pit, sides: 10)
            .At(0, 0, 0.088f - 0.13f * growth));
        hand.OnArm(() =>
            hand.Model.Cone(0.06f, 0.15f, Ivory, sides: 6).Turned(0, 0, -135).At(0.09f, CuffStart + 0.07f, 0).Around(10));
    }

    static void Skeleton(HandSculptor hand)
    {
        var cloth = Color.Hex(0x5B33A8);
        hand.Jointed(Ivory, Ivory.Darker(0.1f), radius: 0.026f, jointRadius: 0.04f);
        // Jointed starts at each digit's root and makes no palm, so these five bones tie the
        // digits to the wrist.
        foreach (var digit in hand.Pose.Digits)
            hand.Model.Capsule(hand.Pose.Wrist, digit[0], 0.045f, Ivory, endRadius: 0.038f, sides: 6);
        hand.Sleeve(cloth, radius: 0.135f);
        hand.OnArm(() =>
        {
            hand.Model.Sphere(0.062f, Ivory.Darker(0.1f), sides: 8).At(0.045f, 0.02f, 0).Mirrored();
            hand.Model.Capsule(new(0.045f, 0, 0), new(0.05f, CuffStart, 0), 0.033f, Ivory, sides: 6).Mirrored();
            hand.Model.Cone(0.05f, 0.14f, cloth, sides: 4).Turned(0, 0, 195).At(0.1f, CuffStart + 0.03f, 0).Around(8);
            hand.Model.Torus(0.14f, 0.025f, Color.Hex(0x8CF03C), sides: 12).At(0, CuffStart + 0.07f, 0);
        });
    }

    static void Wizard(HandSculptor hand)
    {
        var robe = Color.Hex(0x3B3FC4);
        hand.Flesh(Color.Hex(0x9A5F3C), fingerRadius: 0.04f);
        hand.Ring(hand.Pose.Thumb, 0.055f, Gold, CoursePaint.Diamond);
        hand.Sleeve(robe, radius: 0.15f);
        hand.AlongSleeve(0.2f, growth =>
            hand.Model.Extrude(Outline.Star(5, 0.065f, 0.03f), 0.02f, Gold).At(0, 0.04f, -0.15f * growth).Around(5));
        hand.OnArm(() =>
        {
            // The brim opens towards the hand, its rim at 0.12 hiding the sleeve's start at 0.17,
            // and narrows to 0.15, the sleeve's radius, to run into it.
            hand.Model.Lathe([new(0, 0.16f), new(0.2f, 0.12f), new(0.16f, 0.24f), new(0.15f, 0.3f)], robe, sides: 14);
            hand.Model.Torus(0.2f, 0.025f, Gold, sides: 14).At(0, 0.12f, 0);
        });
    }

    static void Dragon(HandSculptor hand)
    {
        var scales = Color.Hex(0x2DBE62);
        hand.Flesh(scales, fingerRadius: 0.047f);
        hand.OnTips(() => hand.Model.Cone(0.038f, 0.1f, Gold, sides: 6).At(0, 0.02f, 0));
        hand.Sleeve(scales.Darker(0.2f), radius: 0.12f);
        hand.Cuff(CoursePaint.Pit);
        hand.OnArm(() =>
            hand.Model.Cone(0.035f, 0.09f, Ivory, sides: 6).Turned(90, 0, 0).At(0, CuffStart + 0.035f, 0.135f).Around(8));
        // AlongSleeve moves one solid per step, so the scales and the spike are grouped. The spike
        // comes after Around and stays single, which leaves one crest on the side in view.
        hand.AlongSleeve(0.13f, growth => hand.Model.Group(() =>
        {
            hand.Model.Ellipsoid(new(0.05f, 0.075f, 0.025f), scales, sides: 6).At(0, 0, -0.115f * growth).Around(7);
            hand.Model.Cone(0.045f, 0.13f, CoursePaint.Ember, sides: 5).Turned(-70, 0, 0).At(0, 0, -0.11f * growth);
        }));
    }

    static void Royal(HandSculptor hand)
    {
        hand.Flesh(Gold);
        hand.Ring(hand.Pose.Thumb, 0.06f, Color.White, CoursePaint.Danger);
        // Finger 0 is the one next to the thumb. Its ring is smaller than the thumb's because the
        // thumb is thicker.
        hand.Ring(hand.Pose.Fingers[0], 0.046f, Color.White, CoursePaint.Diamond);
        hand.Ring(hand.Pose.Fingers[2], 0.046f, Color.White, CoursePaint.Gem);
        hand.Sleeve(Color.Hex(0xC4183C), radius: 0.14f);
        hand.Cuff(Color.White, radius: 0.175f, length: 0.15f);
        hand.AlongSleeve(0.16f, growth => hand.Model.Sphere(0.03f, Gold, sides: 8).At(0, 0.06f, -0.14f * growth));
        hand.OnArm(() =>
        {
            // The spots lie at 0.22 along the arm, exactly the middle of this longer cuff, which
            // is centred a third of its length past CuffStart.
            hand.Model.Ellipsoid(new(0.014f, 0.032f, 0.014f), CoursePaint.Pit, sides: 6).At(0, CuffStart + 0.05f, -0.17f)
                .Around(9);
            hand.Model.Cone(0.04f, 0.11f, Gold, sides: 5).Turned(0, 0, 200).At(0.13f, CuffStart, 0).Around(8);
        });
    }
}
