/*
 * Models the volcano for one rarity on the sculpt that it is given, keeping nothing between calls.
 * Model sets the head and arm joints, then builds a torso and arms of its own, with the fist
 * further out than Anatomy.Hand. Head and Crater both add to the head, the crater over the top of
 * the skull. Parts that shine are added through Glowing or Flame, which switch the builder to the
 * glow slot and back to 0.
 */
namespace Mirelo.Content;

/// <summary>A little volcano with big fists, which erupts more proudly at every rarity.</summary>
sealed class Cinderlug() : Character("Cinderlug", EnvironmentType.Lava)
{
    static readonly Color Lava = Hex(0xFF6A1A), Ember = Hex(0xFFE045), Fire = Hex(0xFF3D1F);

    protected override void Model(Sculpt sculpt)
    {
        var rock = sculpt.Ripened(0x9A6068, 0x58385A);
        (sculpt.HeadJoint, sculpt.ArmJoint) = (new(0, 0.58f, -0.02f), new(0.22f, 0.37f, 0));
        var torso = new Bulge(sculpt.Body, new(0.225f, 0.19f, 0.18f), new(0, 0.27f, 0));
        torso.Fill(rock);
        sculpt.Body.Glowing(() => torso.Spot(0, 0, 0.11f, 0.11f, Ember).FadedTo(Fire));
        sculpt.Legs(rock, rock.Darker(0.25f), 0.13f);
        Arm(sculpt, rock);
        Head(sculpt, rock);
        Crater(sculpt, rock);

        sculpt.Scarf(0.395f, 0.17f, Hex(0xE8402A));
        sculpt.Belt(torso, -0.07f);
        sculpt.FanWings(length => sculpt.Wing.Glowing(() => sculpt.Wing.Leaf(0.08f, length, Fire).FadedTo(Ember, from: 0.4f)));
        sculpt.Crown(0.18f, Ember, 0.145f);
    }

    static void Arm(Sculpt sculpt, Color rock)
    {
        var (arm, fist, size) = (sculpt.Arm, new Vector3(0.15f, -0.14f, -0.08f), sculpt.Grown(0.095f, 0.135f));
        arm.Capsule(Vector3.Zero, fist, 0.062f, rock, sides: 8);
        arm.Sphere(size, rock.Lighter(0.12f), 7).Turned(20, 0, 30).At(fist).Faceted();
        // A knuckle is pushed out along -z and turned about the fist's centre, to -34, -4 and 26
        // degrees, before the group is moved to the fist. Lying at 0.88 of the fist's radius with
        // a radius of 0.26 of it, each stands out by 0.14 of it at any size.
        arm.Glowing(() => arm.Sphere(size * 0.26f, Lava, 6).FadedTo(Ember).At(0, 0, -size * 0.88f).Turned(0, -34, 0)
            .Repeated(3, (knuckle, index) => knuckle.Turned(0, 30 * index, 0)).At(fist));
        sculpt.Armour(fist * 0.4f, 0.066f);
    }

    static void Head(Sculpt sculpt, Color rock)
    {
        var head = sculpt.Head;
        var skull = new Bulge(head, new(0.26f, 0.19f, 0.21f), Boxiness: 2.6f);
        skull.Fill(rock).FadedTo(rock.Lighter(0.15f));
        sculpt.DrawEyes(skull, 0.11f, 0.02f, 0.056f, Hex(0xFF8A10), Lava);
        skull.Grin(-0.07f, 0.1f, 0.07f, hasFangs: true);
        // The points keep inside the skull's outline of 0.26 by 0.19. Front clamps the depth to 0
        // beyond it, which would drop the crack back to the skull's middle plane.
        head.Glowing(() =>
            skull.Line(0.011f, Lava, new(0.235f, -0.02f), new(0.2f, -0.05f), new(0.205f, -0.085f), new(0.16f, -0.11f))
            .FadedTo(Ember).Mirrored());
        if (sculpt.Rank >= Rarity.Uncommon)
        {
            head.Tube([Vector3.Zero, new(0.11f, 0.04f, 0), new(0.15f, 0.18f, 0)], [0.055f, 0.04f, 0.008f], rock.Darker(0.3f), 8)
                .TippedWith(Ember, 0.3f).Scaled(sculpt.Grown(0.45f, 1.25f)).At(0.22f, 0.08f, 0).Mirrored();
        }
    }

    static void Crater(Sculpt sculpt, Color rock)
    {
        var head = sculpt.Head;
        head.Lathe([new(0.2f, 0.1f), new(0.14f, 0.2f), new(0.11f, 0.29f), new(0, 0.29f)], rock, 12).FadedTo(rock.Darker(0.3f));
        head.Glowing(() =>
        {
            // Wider than the crater's rim, 0.125 against 0.11, and centred level with it, the lava
            // laps over the edge and domes 0.04 above.
            head.Ellipsoid(new(0.125f, 0.04f, 0.125f), Lava, 12).FadedTo(Ember).At(0, 0.29f, 0);
            head.Capsule(new(0, 0.28f, -0.1f), new(0, 0.22f, -0.122f), 0.024f, Lava).Around(7);
        });
        head.Flame(sculpt.Grown(0.15f, 0.32f), Ember, Fire).At(0, 0.28f, 0);
        if (sculpt.Rank >= Rarity.Rare)
            head.Flame(sculpt.Grown(0.1f, 0.2f), Ember, Fire).Turned(0, 0, -28).At(0.06f, 0.28f, -0.03f).Mirrored();
    }
}
