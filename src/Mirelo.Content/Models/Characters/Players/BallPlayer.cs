/*
 * Fixes the order in which a ball player is built and leaves the personal parts to subclasses.
 * Model is sealed: it sets the joints, adds kit, arms, ball and skull, then calls Features with
 * the finished skull to draw on, and last adds the wings. Subclasses pass colours to the
 * constructor and may override Girth and WearsHeadband. The ball goes into Held, so it stays with
 * the lead arm.
 */
namespace Mirelo.Content;

/// <summary>What the ball players share: a kit, a ball that ends up on fire, and a rise from rookie to champion.</summary>
abstract class BallPlayer(string name, EnvironmentType home, Color skin, Color kit, Color trim) : Character(name, home)
{
    static readonly Color Leather = Hex(0xFF8420), Ember = Hex(0xFFE045);

    /// <summary>
    /// Half the jersey's width, from which the shoulders, shorts and leg spacing are also derived.
    /// At 0.16 the arms join at 0.15 and the legs stand 0.086 off the middle.
    /// </summary>
    protected virtual float Girth => 0.16f;

    protected virtual bool WearsHeadband => true;

    protected sealed override void Model(Sculpt sculpt)
    {
        sculpt.HeadJoint = new(0, 0.76f, 0);
        (sculpt.ArmJoint, sculpt.WingJoint) = (new(Girth - 0.01f, 0.5f, 0), new(0.1f, 0.5f, 0.17f));
        Kit(sculpt);
        sculpt.Arms(skin, skin);
        Ball(sculpt);

        var skull = new Bulge(sculpt.Head, new(0.22f, 0.21f, 0.2f), Boxiness: 2.2f);
        skull.Fill(skin);
        sculpt.Head.Ellipsoid(new(0.035f, 0.048f, 0.03f), skin).At(0.22f, -0.02f, 0).Mirrored();
        sculpt.Head.Ellipsoid(new(0.028f, 0.022f, 0.024f), skin.Darker(0.12f)).At(skull.Front(0, -0.05f));
        if (WearsHeadband && sculpt.Rank >= Rarity.Uncommon)
            sculpt.Head.Torus(0.185f, 0.028f, trim, 18).Turned(8, 0, 0).At(0, 0.125f, 0);
        Features(sculpt, skull);
        sculpt.FanWings(length => sculpt.Wing.Leaf(0.07f, length, kit).FadedTo(Color.White, from: 0.2f, to: 0.7f));
    }

    /// <summary>Adds the face, the hair and the crown.</summary>
    protected abstract void Features(Sculpt sculpt, Bulge skull);

    void Kit(Sculpt sculpt)
    {
        var body = sculpt.Body;
        var jersey = new Bulge(body, new(Girth, 0.175f, Girth * 0.82f), new(0, 0.41f, 0), 2.6f);
        jersey.Fill(kit);
        jersey.Spot(0, 0, 0.078f, 0.078f, Color.White);
        // The star sits in front of the white disc and shows the rarity's colour.
        body.Extrude(Outline.Star(5, 0.064f, 0.03f), 0.016f, sculpt.Rarity.Color).At(jersey.Front(0, 0, 2));
        // One leg is modelled about x 0, then moved out and mirrored. The shorts' radius of 0.53
        // Girth nearly equals the 0.54 offset, so the two halves almost meet in the middle.
        body.Group(() =>
        {
            body.Cylinder(Girth * 0.53f, 0.12f, kit.Darker(0.15f), 0.02f, 10).At(0, 0.245f, 0);
            body.Cylinder(Girth * 0.55f, 0.024f, trim, sides: 10).At(0, 0.195f, 0);
            body.Capsule(new(0, 0.2f, 0), new(0, 0.07f, 0), 0.042f, skin, sides: 8);
            body.Cylinder(0.048f, sculpt.Grown(0.04f, 0.11f), Color.White, sides: 8).At(0, 0.11f, 0);
            body.Dome(new(0.068f, 0.085f, 0.11f), sculpt.Rank >= Rarity.Legendary ? Regalia.Gold : kit, 10).At(0, 0.025f, -0.03f);
            body.Cylinder(0.072f, 0.028f, Color.White, sides: 10).Scaled(1, 1, 1.6f).At(0, 0.014f, -0.03f);
        }).At(Girth * 0.54f, 0, 0).Mirrored();
        sculpt.Belt(jersey, -0.11f);
    }

    static void Ball(Sculpt sculpt)
    {
        const float Radius = 0.105f;
        var (held, centre) = (sculpt.Held, Anatomy.Hand + new Vector3(0.08f, 0.08f, -0.07f));
        held.Group(() =>
        {
            held.Sphere(Radius, Leather, 14);
            // The first band stays level and the other three stand upright, 60 degrees apart. The
            // extra 0.002 of radius lifts them clear of the leather.
            held.Cylinder(Radius + 0.002f, 0.009f, Face.Ink, sides: 14)
                .Repeated(4, (seam, index) => seam.Turned(90, 60 * index, 0));
        }).Turned(15, 20, 25).At(centre);
        // Added outside the ball's group, so it keeps its own tilt; the offset puts it behind the
        // ball.
        if (sculpt.Rank >= Rarity.Epic)
            held.Flame(sculpt.Grown(0.2f, 0.36f), Ember, Hex(0xFF3D1F)).Turned(0, 0, -20).At(centre + new Vector3(0, 0, 0.07f));
    }
}
