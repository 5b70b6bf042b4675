/*
 * Supplies the colours of a desert and the recipes for what stands in it. Theme only lists models,
 * and nothing is built until a listed model is called with a MeshBuilder and dice. Cactus is a
 * factory that takes a height and returns the model, so one recipe serves both low cover and tall
 * props. The other recipes are models themselves and are listed by name.
 */
using static Mirelo.Content.Scenery;

namespace Mirelo.Content;

/// <summary>Warm sand with cacti, banded buttes and stepped pyramids.</summary>
public static class DesertTheme
{
    /// <summary>
    /// Must stay above Theme, whose initialiser reads it: static initialisers run in textual order.
    /// </summary>
    static readonly Color Sand = Color.Hex(0xFBCB72);

    public static Theme Theme { get; } = new()
    {
        Sky = Color.Hex(0x3DBDE8),
        Horizon = Color.Hex(0xFFEBC2),
        Road = Color.Hex(0xFFFAF0),
        Rim = Color.Hex(0x1FC0B8),
        Ground = Sand,
        Markings = [Ripple(0xE9AA55), Patch(0xFFDB8E, 2.1f), Ripple(0xFFE6AC)],
        Cover = [Cactus(2.3f), Boulders(0xD9804F, 0.6f), BarrelCactus],
        Props = [Cactus(5.6f), Butte, Pyramid, Butte],
        Skyline = new(Skyline.Mesa, Color.Hex(0xF2A273), Color.Hex(0xFFF8E8)),
    };

    static SceneryModel Cactus(float height) => (model, dice) =>
    {
        var green = Color.Hex(0x35AE62);
        model.Shade(height * 0.26f, Sand);
        // Modelled about 1 high and scaled at the end. The shade stays outside the group, already
        // sized by height, so its lift off the ground isn't scaled.
        model.Group(() =>
        {
            model.Capsule(Vector3.Zero, new(0, 0.88f, 0), 0.12f, green, sides: 8);
            foreach (var (side, y) in new[] { (1, dice.Range(0.3f, 0.4f)), (-1, dice.Range(0.42f, 0.52f)) })
            {
                model.Post(0.08f, 0.26f, green).Turned(0, 0, -90 * side).At(0, y, 0);
                model.Capsule(new(0.26f * side, y, 0), new(0.26f * side, y + 0.25f, 0), 0.075f, green, sides: 6);
            }
        }).FadedTo(Color.Hex(0x74D66E)).Scaled(height);
    };

    static void BarrelCactus(MeshBuilder model, Dice dice)
    {
        model.Shade(0.62f, Sand);
        model.Cap(new(0.5f, 0.55f, 0.5f), 130, Color.Hex(0x4FBF68), sides: 8).At(0, 0.35f, 0);
        model.Polygon(Outline.Star(6, 0.28f, 0.15f), Color.Hex(0xFF62A5)).Turned(80, 0, 0).At(0, 0.95f, 0);
    }

    static void Butte(MeshBuilder model, Dice dice)
    {
        model.Shade(2.4f, Sand);
        var (y, radius) = (0f, 2.1f);
        foreach (var color in new uint[] { 0xD96F45, 0xF2A25E, 0xDF7A4A, 0xF7B872 })
        {
            var height = dice.Range(0.9f, 1.9f);
            // The next layer starts at 0.76 to 0.9 of this radius, never narrower than this top
            // rim: 2.1 narrows to 1.596, and the next begins at 1.596 to 1.89.
            model.Lathe([new(radius, 0), new(radius * 0.88f, height - 0.2f), new(radius * 0.76f, height), new(0, height)],
                Color.Hex(color), 8).Turned(0, dice.Range(0f, 45f), 0).At(0, y, 0);
            (y, radius) = (y + height, radius * dice.Range(0.76f, 0.9f));
        }
    }

    static void Pyramid(MeshBuilder model, Dice dice)
    {
        const int Steps = 5;
        model.Shade(2.4f, Sand);
        for (var step = 0; step < Steps; step++)
        {
            var width = 3.3f - 0.6f * step;
            model.Block(width, 0.62f, width, Color.Hex(step % 2 == 0 ? 0xF0B04Fu : 0xFFD98Au)).At(0, 0.62f * step, 0);
        }
        model.Lathe([new(0.55f, 0), new(0, 0.7f)], Color.Hex(0x1FC0B8), 4).Faceted().Turned(0, 45, 0).At(0, 0.62f * Steps, 0);
        // The lowest block's front face is at -1.65, so the door stands 0.02 clear of it.
        model.Quad(0.5f, 0.55f, Bark.Darker(0.3f)).At(0, 0.3f, -1.67f);
    }
}
