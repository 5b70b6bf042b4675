/*
 * Supplies the colours of a wood and the recipes for its plants. Theme collects models from here
 * and from Scenery's factories, to be run later with a builder and dice. The recipes mostly choose
 * a size and colours, then leave the shape to Scenery's extension methods.
 */
using static Mirelo.Content.Scenery;

namespace Mirelo.Content;

/// <summary>A sunny wood of pines, round trees and toadstools.</summary>
public static class ForestTheme
{
    /// <summary>
    /// Theme's initialiser reads this, so it has to come first.
    /// </summary>
    static readonly Color Grass = Color.Hex(0x86D65A);

    public static Theme Theme { get; } = new()
    {
        Sky = Color.Hex(0x45B4FA),
        Horizon = Color.Hex(0xD2F5E4),
        Road = Color.Hex(0xFFFBEC),
        Rim = Color.Hex(0xE59A4E),
        Ground = Grass,
        Markings = [Patch(0x9BE266, 1.8f), Patch(0x74C954, 1.4f), Flowers],
        Cover = [Bush(0x36AD55), Toadstool, Sapling, Boulders(0xA9B4C6, 0.55f)],
        Props = [Pine, Tree(0x38B44E), Pine, Tree(0xFF9F38), Tree(0x6CC63C)],
        Skyline = new(Skyline.Hill, Color.Hex(0x6CCBA4), Color.White),
    };

    static void Pine(MeshBuilder model, Dice dice)
    {
        model.Shade(2, Grass);
        // Calls Scenery's extension method on the builder, not this method again.
        model.Pine(dice.Range(6.5f, 8), Color.Hex(0x168A58), Color.Hex(0x31B56C));
    }

    static SceneryModel Tree(uint leaf) => (model, dice) =>
    {
        model.Shade(1.8f, Grass);
        model.RoundTree(dice.Range(5.2f, 6.4f), Color.Hex(leaf));
    };

    static void Sapling(MeshBuilder model, Dice dice)
    {
        model.Shade(0.8f, Grass);
        model.Pine(dice.Range(2.2f, 3), Color.Hex(0x1C9A5C), Color.Hex(0x42C473));
    }

    /// <summary>
    /// The spots are pushed out to 0.705, just beyond the cap's 0.7 radius, before they are tilted,
    /// so the turn swings them up over the cap. Only then are they repeated and raised to the cap's
    /// base.
    /// </summary>
    static void Toadstool(MeshBuilder model, Dice dice) => model.Group(() =>
    {
        model.Shade(0.65f, Grass);
        model.Post(0.26f, 0.75f, Color.Hex(0xFFF1D6));
        model.Dome(new Vector3(0.7f), Color.Hex(0xF5484A), sides: 10).At(0, 0.6f, 0);
        model.Polygon(Outline.Circle(0.13f, 6), Color.White).At(0, 0, -0.705f).Turned(42, 0, 0).Around(5).At(0, 0.6f, 0);
    }).Scaled(dice.Range(0.75f, 1.1f));

    /// <summary>
    /// The colour is rolled once, before Around copies the flower, so the three in a cluster match.
    /// </summary>
    static void Flowers(MeshBuilder model, Dice dice) => model.Group(() =>
    {
        model.Polygon(Outline.Star(5, 0.22f, 0.14f), dice.Pick([Color.White, Color.Hex(0xFFC2E0)]));
        model.Polygon(Outline.Circle(0.08f, 5), Color.Hex(0xFFC928)).At(0, 0, -0.02f);
    }).Turned(90, 0, 0).At(0.45f, 0.08f, 0).Around(3);
}
