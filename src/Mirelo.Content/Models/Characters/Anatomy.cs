namespace Mirelo.Content;

/// <summary>Limbs and growths that several characters share.</summary>
static class Anatomy
{
    /// <summary>Where the usual arm ends, from its joint.</summary>
    public static readonly Vector3 Hand = new(0.13f, -0.1f, -0.07f);

    /// <summary>The usual round trunk, under the usual head.</summary>
    public static Bulge Torso(this Sculpt sculpt, float width = 0.18f) =>
        new(sculpt.Body, new(width, 0.2f, 0.155f), new(0, 0.29f, 0));

    public static void Legs(this Sculpt sculpt, Color leg, Color foot, float apart = 0.095f)
    {
        sculpt.Body.Capsule(new(apart * 0.85f, 0.18f, 0), new(apart, 0.06f, 0), 0.064f, leg, 0.052f, 8).Mirrored();
        sculpt.Body.Ellipsoid(new(0.068f, 0.048f, 0.095f), foot, 10).Turned(0, -16, 0).At(apart + 0.01f, 0.044f, -0.03f)
            .Mirrored();
    }

    public static void Arms(this Sculpt sculpt, Color arm, Color hand, float fist = 0.056f)
    {
        sculpt.Arm.Capsule(Vector3.Zero, Hand, 0.048f, arm, 0.042f, 8);
        sculpt.Arm.Sphere(fist, hand, 10).At(Hand);
        sculpt.Armour(Hand * 0.62f, 0.05f);
    }

    /// <summary>Adds solids that shine with their own light.</summary>
    public static Solid Glowing(this MeshBuilder model, Action add)
    {
        model.Slot = Figure.GlowSlot;
        var solid = model.Group(add);
        model.Slot = 0;
        return solid;
    }

    /// <summary>A leaf, feather, ear or petal that grows up from the origin.</summary>
    public static Solid Leaf(this MeshBuilder model, float width, float length, Color color, float flatness = 0.35f) =>
        model.Lathe([new(0, 0), new(0.7f, 0.14f), new(1, 0.42f), new(0.68f, 0.75f), new(0, 1)], color, width > 0.06f ? 10 : 6)
            .Scaled(width, length, width * flatness);

    /// <summary>A tongue of fire that grows up from the origin.</summary>
    public static Solid Flame(this MeshBuilder model, float size, Color core, Color tip) => model.Glowing(() =>
        model.Tube([new(0, 0.25f, 0), new(0.08f, 0.62f, 0), new(-0.06f, 1.1f, 0)], [0.3f, 0.21f, 0.01f], core, 8)
            .FadedTo(tip, from: 0.15f, to: 0.8f).Scaled(size));

    /// <summary>A six-sided crystal that grows up from the origin.</summary>
    public static Solid Crystal(this MeshBuilder model, float radius, float height, Color color) =>
        model.Lathe([new(0, 0), new(radius, height * 0.62f), new(0, height)], color, 6).FadedTo(color.Lighter(0.65f)).Faceted();

    /// <summary>From Epic on, a fan of feathers, leaves or shards; each is modelled upright at the length it is given.</summary>
    public static void FanWings(this Sculpt sculpt, Func<float, Solid> feather)
    {
        if (sculpt.Rank < Rarity.Epic)
            return;

        for (var i = 0; i <= sculpt.Rank; i++)
            feather(sculpt.Grown(0.36f, 0.64f) * (1 - 0.095f * i)).Turned(0, 0, -40 - 15 * i).At(0.02f, 0, 0.008f * i);
    }

    /// <summary>From Epic on, webbed wings.</summary>
    public static void WebbedWings(this Sculpt sculpt, Color bone, Color web, Color edge)
    {
        if (sculpt.Rank < Rarity.Epic)
            return;

        var wing = sculpt.Wing;
        var wrist = new Vector3(0.55f, 0.72f, 0);
        Vector3[] tips = [new(1.05f, 0.42f, 0), new(0.88f, -0.02f, 0), new(0.5f, -0.24f, 0)];
        wing.Group(() =>
        {
            wing.Extrude(
            [
                new(0, 0), new(0.55f, 0.72f), new(0.85f, 0.64f), new(1.05f, 0.42f), new(0.88f, 0.34f), new(0.83f, 0.17f),
                new(0.88f, -0.02f), new(0.7f, 0.03f), new(0.56f, -0.06f), new(0.5f, -0.24f), new(0.3f, -0.1f), new(0.1f, -0.12f),
            ], 0.03f, web).FadedTo(edge, new(0.6f, -1, 0));
            wing.Capsule(Vector3.Zero, wrist, 0.06f, bone, 0.05f, 6);
            wing.Cone(0.05f, 0.18f, sculpt.Metal, 6).At(wrist);
            foreach (var tip in tips)
                wing.Tube([wrist, (wrist + tip) / 2 + new Vector3(0.07f, 0.05f, 0), tip], [0.042f, 0.016f], bone, 5);
        }).Scaled(sculpt.Grown(0.28f, 0.5f));
    }
}
