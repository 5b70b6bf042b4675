/*
 * Supplies the colours of a snowfield and the recipes for its trees, ice, snowman and cabin. Theme
 * lists the models, which run later with a builder and dice. SnowyFir and Ice are factories that
 * take a height, so the same shapes appear as low cover and as large props.
 */
using static Mirelo.Content.Scenery;

namespace Mirelo.Content;

/// <summary>Snowfields with laden firs, cabins, ice spires and snowmen.</summary>
public static class SnowTheme
{
    /// <summary>
    /// Theme's initialiser reads this for the ground, so it must stay above.
    /// </summary>
    static readonly Color Snow = Color.Hex(0xD5E8FF);
    static readonly Color Fir = Color.Hex(0x16796F);

    public static Theme Theme { get; } = new()
    {
        Sky = Color.Hex(0x5C8EF5),
        Horizon = Color.Hex(0xE2EEFF),
        Road = Color.Hex(0xFFFFFF),
        Rim = Color.Hex(0x45A8F5),
        Ground = Snow,
        Markings = [Patch(0xF4F9FF, 2), Patch(0x9ADCF8, 1.3f), Patch(0xEAF3FF, 1.4f)],
        Cover = [Snowman, SnowyFir(2.8f), Ice(1.5f), SnowyFir(2.2f)],
        Props = [SnowyFir(7.8f), Cabin, SnowyFir(6), Ice(5)],
        Skyline = new(Skyline.Peak, Color.Hex(0x92AEF0), Color.White) { Height = 11 },
    };

    static SceneryModel SnowyFir(float height) => (model, dice) =>
    {
        model.Shade(height * 0.28f, Snow);
        // The given height is the upper limit: 7.8 yields firs of 6.63 to 7.8.
        model.Pine(height * dice.Range(0.85f, 1), Fir, Color.Hex(0xE4FAFF));
    };

    static SceneryModel Ice(float height) => (model, dice) => model.Group(() =>
    {
        foreach (var (lean, size) in new[] { (0, 1f), (24, 0.62f), (-28, 0.5f) })
        {
            // The foot shifts the way the spire leans, which spreads the cluster: 24 degrees moves
            // it to -0.072, -28 to 0.084. Sizes are shares of the height that the group is scaled
            // to.
            model.Lathe([new(0.12f, 0), new(0.18f, 0.7f), new(0, 1)], Color.Hex(0x3FB4F2), 5).FadedTo(Color.Hex(0xCFF7FF))
                .Faceted()
                .Scaled(size).Turned(dice.Range(-8f, 8f), 0, lean).At(lean * -0.003f, 0, 0);
        }
    }).Scaled(height);

    static void Snowman(MeshBuilder model, Dice dice)
    {
        var coal = Color.Hex(0x35365A);
        model.Shade(0.7f, Snow);
        model.Sphere(0.55f, Color.White, sides: 9).At(0, 0.45f, 0);
        model.Sphere(0.38f, Color.White, sides: 8).At(0, 1.2f, 0);
        model.Post(0.42f, 0.16f, Color.Hex(0xF2484F), sides: 8).At(0, 0.87f, 0);
        model.Lathe([new(0.38f, 0), new(0.22f, 0.04f), new(0.24f, 0.36f), new(0, 0.36f)], coal, 7).Turned(14, 0, 0)
            .At(0, 1.5f, 0.06f);
        model.Lathe([new(0.07f, 0), new(0, 0.35f)], Color.Hex(0xFF8A26), 4).Turned(-90, 0, 0).At(0, 1.22f, -0.33f);
        // The eye lies about 0.41 from the head's centre, outside its 0.38 radius, and Mirrored
        // adds the other one.
        model.Polygon(Outline.Circle(0.05f, 5), coal).At(0.13f, 1.35f, -0.36f).Mirrored();
    }

    static void Cabin(MeshBuilder model, Dice dice)
    {
        model.Shade(2.3f, Snow);
        var wall = dice.Pick([Color.Hex(0xD9574E), Color.Hex(0xC98550)]);
        model.Extrude([new(-1.4f, 0), new(-1.4f, 1.9f), new(0, 3.2f), new(1.4f, 1.9f), new(1.4f, 0)], 2.6f, wall);
        // The gable rises 1.3 over 1.4, which is about 43 degrees, so the slab lies along the
        // slope. It is longer than the slope and deeper than the walls, which leaves eaves.
        model.Box(new(2.4f, 0.36f, 3), Color.White, 0.16f).Turned(0, 0, -43).At(0.8f, 2.6f, 0).Mirrored();
        model.Block(0.45f, 1.2f, 0.45f, Color.Hex(0x8A8FAE)).At(0.8f, 2.5f, 0.3f);
        // The front wall is at -1.3; door and window sit 0.02 before it.
        model.Quad(0.7f, 1.3f, Bark.Darker(0.3f)).At(-0.55f, 0.65f, -1.32f);
        model.Quad(0.7f, 0.7f, Color.Hex(0xFFE26B)).At(0.55f, 1.1f, -1.32f);
    }
}
