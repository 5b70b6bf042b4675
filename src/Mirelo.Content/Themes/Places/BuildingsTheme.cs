/*
 * Describes the town as colours and model functions, which Landscape calls with a mesh builder and
 * dice to make tiles and props. Square towers share Storeys, which draws walls, roof edge and
 * windows and returns the height on which the caller sets the next piece. The dice pick paints and
 * sizes, so the order of the draws decides how a model looks.
 */
using static Mirelo.Content.Scenery;

namespace Mirelo.Content;

/// <summary>A candy-coloured town of towers, houses, cars and street trees.</summary>
public static class BuildingsTheme
{
    /// <summary>
    /// Walls, windows and the pieces on top are all spaced by this, so they stay in step when it
    /// changes.
    /// </summary>
    const float Storey = 1.15f;

    static readonly Color Paving = Color.Hex(0xA9BBE3);
    static readonly Color Glass = Color.Hex(0xE3F8FF);
    static readonly Color[] Paints =
        [.. new uint[] { 0xFF7F73, 0xFFC445, 0x4FAEFF, 0xA585FA, 0x3FD0B0 }.Select(rgb => Color.Hex(rgb))];

    /// <summary>
    /// Paving has to be set above this, as static fields are filled in order. Block is listed three
    /// times to be more common, and Landscape seeds the dice by place in the list, so each entry
    /// gets its own rolls.
    /// </summary>
    public static Theme Theme { get; } = new()
    {
        Sky = Color.Hex(0x3FA4FF),
        Horizon = Color.Hex(0xCFEBFF),
        Road = Color.Hex(0xFAF8FF),
        Rim = Color.Hex(0xFF8A6B),
        Ground = Paving,
        Markings = [Plot(0x93DB72), Plot(0xC2CFF0), Crossing],
        Cover = [House, StreetTree, Car, StreetTree],
        Props = [Block, RoundTower, Block, Spire, Block],
        Skyline = new(Skyline.Tower, Color.Hex(0x8EB9F5), Color.White) { Spacing = 3.4f, Height = 10 },
    };

    static void Block(MeshBuilder model, Dice dice)
    {
        var (paint, storeys) = (dice.Pick(Paints), dice.Range(4, 8));
        var top = Storeys(model, width: 3.2f, storeys, paint);
        model.Block(1.2f, 0.7f, 1.2f, paint.Lighter(0.3f)).At(0.5f, top, 0.3f);
    }

    static void Spire(MeshBuilder model, Dice dice)
    {
        var paint = dice.Pick(Paints);
        // Five storeys give 5 * 1.15 + 0.4 + 0.26 = 6.41, where the narrower part starts.
        var top = Storeys(model, width: 3, count: 5, paint);
        model.Group(() => Storeys(model, width: 2, count: 2, paint.Lighter(0.2f))).At(0, top, 0);
        // The upper roof is at 2.96 above the lower one and the cone at 2.9, so it is slightly
        // sunk in.
        model.Cone(0.5f, 1.8f, Color.White, sides: 6).At(0, top + 2 * Storey + 0.6f, 0);
    }

    /// <summary>Returns the height of the roof.</summary>
    static float Storeys(MeshBuilder model, float width, int count, Color paint)
    {
        var height = count * Storey + 0.4f;
        model.Block(width, height, width, paint.Darker(0.08f)).FadedTo(paint.Lighter(0.1f));
        model.Block(width + 0.24f, 0.26f, width + 0.24f, paint.Lighter(0.6f)).At(0, height, 0);
        // One pane is mirrored into a pair, copied up the storeys and then around the walls, so
        // each step multiplies the one before: 4 storeys give 2 * 4 * 3 = 24 panes. The back wall
        // gets none.
        model.Quad(width * 0.27f, 0.62f, Glass).At(width * 0.21f, 0.85f, -width / 2 - 0.02f).Mirrored()
            .Repeated(count, (copy, storey) => copy.At(0, storey * Storey, 0))
            .Repeated(3, (copy, wall) => copy.Turned(0, wall == 1 ? 90 : -90, 0));
        // Includes the roof edge, so what is put here stands on top of it.
        return height + 0.26f;
    }

    static void RoundTower(MeshBuilder model, Dice dice)
    {
        var (paint, storeys) = (dice.Pick(Paints), dice.Range(4, 7));
        var height = storeys * Storey + 0.4f;
        model.Lathe([new(1.5f, 0), new(1.5f, height)], paint, 12);
        // The band is 0.03 wider than the wall, or it would be hidden inside.
        model.Lathe([new(1.53f, 0.6f), new(1.53f, 1.1f)], Glass, 12)
            .Repeated(storeys, (copy, storey) => copy.At(0, storey * Storey, 0));
        model.Dome(new(1.62f, 1.2f, 1.62f), paint.Lighter(0.35f), sides: 12).At(0, height, 0);
    }

    static void House(MeshBuilder model, Dice dice)
    {
        model.Extrude(
            [new(-0.75f, 0), new(-0.75f, 1.15f), new(0, 1.8f), new(0.75f, 1.15f), new(0.75f, 0)], 1.5f, Color.Hex(0xFFF3DC));
        // The gable climbs 0.65 over 0.75, which is a slope of about 41 degrees, so the slab lies
        // along it. The mirrored copy covers the other side.
        model.Box(new(1.25f, 0.14f, 1.75f), dice.Pick(Paints)).Turned(0, 0, -41).At(0.44f, 1.48f, 0).Mirrored();
        // The front wall is at -0.75, so the door and window stand 0.02 clear of it.
        model.Quad(0.36f, 0.75f, Bark).At(-0.3f, 0.38f, -0.77f);
        model.Quad(0.4f, 0.4f, Color.Hex(0x6CC6FF)).At(0.3f, 0.7f, -0.77f);
    }

    static void StreetTree(MeshBuilder model, Dice dice)
    {
        model.Shade(0.75f, Paving);
        model.Post(0.12f, 1, Bark);
        model.Sphere(dice.Range(0.6f, 0.75f), Color.Hex(0x3CB858), sides: 9).FadedTo(Color.Hex(0x8CE271)).At(0, 1.4f, 0);
    }

    static void Car(MeshBuilder model, Dice dice)
    {
        var paint = dice.Pick(Paints);
        model.Block(0.75f, 0.36f, 1.5f, paint, bevel: 0.12f).At(0, 0.14f, 0);
        model.Block(0.62f, 0.28f, 0.75f, Glass).At(0, 0.48f, -0.08f);
        model.Block(0.66f, 0.06f, 0.8f, paint).At(0, 0.75f, -0.08f);
        // One dark block serves as a pair of wheels: at 0.82 it sticks out 0.035 on each side of
        // the body. The copy around the middle makes the other axle.
        model.Block(0.82f, 0.3f, 0.3f, Color.Hex(0x35365A)).At(0, 0, 0.45f).Around(2);
    }

    static SceneryModel Plot(uint color) => (model, dice) =>
        model.Polygon(Outline.RoundedRectangle(dice.Range(2.2f, 3.4f), dice.Range(2.4f, 4), 0.5f, 2), Color.Hex(color))
            .Turned(90, 0, 0);

    /// <summary>
    /// Stripes of 0.22 every 0.45 leave gaps about as wide as themselves.
    /// </summary>
    static void Crossing(MeshBuilder model, Dice dice) =>
        model.Quad(1.2f, 0.22f, Glass).Turned(90, 0, 0).Repeated(4, (copy, stripe) => copy.At(0, 0, 0.45f * stripe));
}
