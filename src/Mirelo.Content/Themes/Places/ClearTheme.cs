/*
 * Describes the plain theme as colours and a few simple shapes that Landscape draws into ground
 * tiles and props. Ball and Cube return model functions for a given size, so the same shape serves
 * as low cover and as a large prop.
 */
using static Mirelo.Content.Scenery;

namespace Mirelo.Content;

/// <summary>The plain one: a calm floor with pastel toy blocks.</summary>
public static class ClearTheme
{
    static readonly Color Floor = Color.Hex(0x8ED3FA);
    static readonly Color[] Pastels = [.. new uint[] { 0xFFB8A3, 0xFFE79A, 0xC9BBFF, 0xB5F2D6 }.Select(rgb => Color.Hex(rgb))];

    /// <summary>
    /// Floor must be set above this, since static fields are filled from top to bottom.
    /// </summary>
    public static Theme Theme { get; } = new()
    {
        Sky = Color.Hex(0x4FB0FF),
        Horizon = Color.Hex(0xD3F0FF),
        Road = Color.Hex(0xF9F7FD),
        Rim = Color.Hex(0xFFAE95),
        Ground = Floor,
        Markings = [Dot],
        Cover = [Ball(0.45f), Cube(0.8f)],
        Props = [Ball(1.5f), Cube(2.5f), Pillar],
        Skyline = new(Skyline.Hill, Color.Hex(0xAEDDFF), Color.White) { Spacing = 16, Height = 7 },
    };

    static void Dot(MeshBuilder model, Dice dice) =>
        model.Polygon(Outline.Circle(dice.Range(0.5f, 1.1f), 16), Floor.Lighter(0.2f)).Turned(90, 0, 0);

    static SceneryModel Ball(float radius) => (model, dice) =>
    {
        model.Shade(radius * 1.05f, Floor);
        // Raised by its radius to rest on the ground. Small balls make do with 10 sides.
        model.Sphere(radius, dice.Pick(Pastels), sides: radius > 1 ? 16 : 10).At(0, radius, 0);
    };

    static SceneryModel Cube(float size) => (model, dice) =>
    {
        model.Shade(size * 0.85f, Floor);
        // A square looks the same after a quarter turn, so 90 degrees cover every heading.
        model.Block(size, size, size, dice.Pick(Pastels), bevel: size * 0.14f).Turned(0, dice.Range(0f, 90f), 0);
    };

    static void Pillar(MeshBuilder model, Dice dice)
    {
        var height = dice.Range(3.5f, 5.5f);
        model.Shade(1.5f, Floor);
        // The cylinder is centred on its origin, so it is raised by half its height.
        model.Cylinder(1.1f, height, dice.Pick(Pastels), bevel: 0.3f, sides: 14).At(0, height / 2, 0);
    }
}
