namespace Mirelo.Content;

/// <summary>What a character earns as its rarity rises. Each piece adds nothing below the rarity that earns it.</summary>
static class Regalia
{
    public static readonly Color Gold = Color.Hex(0xFFC62E);

    /// <summary>From Uncommon on, a knotted scarf, which becomes a cape at Heirloom.</summary>
    public static void Scarf(this Sculpt sculpt, float y, float radius, Color color)
    {
        if (sculpt.Rank < Rarity.Uncommon)
            return;

        var body = sculpt.Body;
        body.Torus(radius, 0.034f, color, 14).At(0, y, 0);
        body.Leaf(0.04f, 0.15f, color).Turned(18, 0, 165).Repeated(2, (end, _) => end.Turned(0, 0, 48))
            .At(0.05f, y, -radius - 0.03f);
        if (sculpt.Rank == Rarity.Heirloom)
            body.Cape(y, radius, color);
    }

    /// <summary>From Rare on, a belt with a jewelled buckle, round the trunk at a height above its centre.</summary>
    public static void Belt(this Sculpt sculpt, Bulge trunk, float y = -0.06f)
    {
        if (sculpt.Rank < Rarity.Rare)
            return;

        var (model, front) = (trunk.Model, trunk.Front(0, y, 4));
        var depth = trunk.Center.Z - front.Z;
        var width = depth * trunk.Radii.X / trunk.Radii.Z;
        model.Cylinder(1, 0.05f, Color.Hex(0x4A2F45), sides: 20).Warped(trunk.Squared)
            .Scaled(width, 1, depth).At(trunk.Center.X, front.Y, trunk.Center.Z);
        model.Extrude(Outline.Circle(sculpt.Grown(0.04f, 0.066f), 6), 0.03f, sculpt.Metal, 0.01f).At(front);
        model.Jewel(sculpt.Grown(0.024f, 0.038f), sculpt.Rarity.Color).At(front - Vector3.UnitZ * 0.014f);
    }

    /// <summary>A bracer from Rare on, a shoulder plate from Epic on, and a spike on it from Legendary on.</summary>
    public static void Armour(this Sculpt sculpt, Vector3 wrist, float girth)
    {
        var arm = sculpt.Arm;
        if (sculpt.Rank >= Rarity.Rare)
            arm.Cylinder(girth * 1.12f, 0.04f, sculpt.Metal, sides: 10).Pointing(wrist).At(wrist);
        if (sculpt.Rank >= Rarity.Epic)
            arm.Dome(new Vector3(1.6f, 1.3f, 1.6f) * girth, sculpt.Metal, 10).Turned(0, 0, -32).At(0.02f, 0, -0.01f);
        if (sculpt.Rank >= Rarity.Legendary)
            arm.Cone(girth * 0.5f, girth * 1.5f, Color.Hex(0xFFF6DC), 6).At(0, girth, 0).Turned(0, 0, -52).At(0.02f, 0, -0.01f);
    }

    /// <summary>From Legendary on, a crown at a height on the head, and at Heirloom an aura behind it.</summary>
    public static void Crown(this Sculpt sculpt, float y, Color aura, float radius = 0.095f, float z = 0)
    {
        if (sculpt.Rank < Rarity.Legendary)
            return;

        var (head, height) = (sculpt.Head, sculpt.Rank == Rarity.Heirloom ? 1.25f : 0.8f);
        head.Group(() =>
        {
            head.Group(() =>
            {
                head.Cone(0.42f, height, Gold, 5).Scaled(1, 1, 0.5f);
                head.Sphere(0.16f, Gold.Lighter(0.5f), 5).At(0, height, 0);
            }).Turned(-14, 0, 0).At(0, 0.4f, -0.9f).Around(5);
            head.Lathe([new(0.95f, -0.2f), new(1.08f, 0.5f), new(0, 0.5f)], Gold.Darker(0.15f), 12).FadedTo(Gold);
            head.Jewel(0.28f, Rarity.All[Rarity.Heirloom].Color).At(0, 0.26f, -1.04f);
        }).Scaled(radius).At(0, y, z);
        if (sculpt.Rank == Rarity.Heirloom)
            head.Aura(aura);
    }

    static Solid Jewel(this MeshBuilder model, float radius, Color color) =>
        model.Lathe([new(radius, 0), new(radius * 0.55f, radius * 0.5f), new(0, radius * 0.5f)], color, 6)
            .FadedTo(color.Lighter(0.4f)).Turned(-90, 0, 0).Faceted();

    static void Aura(this MeshBuilder head, Color color) => head.Glowing(() =>
    {
        // An open ring, because the player sees their own fighter from behind.
        head.Lathe([new(0.35f, -0.012f), new(0.395f, 0), new(0.35f, 0.012f), new(0.35f, -0.012f)], color.Lighter(0.7f), 24);
        head.Extrude([new(-0.06f, 0.38f), new(0, 0.5f), new(0.06f, 0.38f)], 0.016f, color).Turned(90, 0, 0).Around(16);
    }).Turned(-90, 0, 0).At(0, 0.04f, 0.22f);

    static void Cape(this MeshBuilder body, float y, float radius, Color color)
    {
        Vector3 Cloth(float across, float up)
        {
            var reach = float.Lerp(radius + 0.2f + 0.02f * MathF.Cos(across * 25), radius, up * up);
            var direction = Outline.Direction(175 - 170 * across);
            return new Vector3(direction.X * reach, float.Lerp(0.05f, y, up), direction.Y * reach * 0.85f);
        }

        body.Surface(12, 3, Cloth, color.Darker(0.25f));
        body.Surface(12, 3, (across, up) => Cloth(1 - across, up), color);
    }
}
