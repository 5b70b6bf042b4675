/*
 * Draws facial features as thin layers on the surface of a Bulge, so the same code suits heads of
 * different shapes. Eyes go into the sculpt's separate Eyes builder, which lets FigureMotions
 * blink them by squashing that mesh. Brows, cheeks and mouths go into the bulge's own model and
 * stay still. Where spots overlap, the higher layer number belongs to the one meant to be in
 * front.
 */
namespace Mirelo.Content;

/// <summary>Eyes, brows, cheeks and mouths. Faces start out wide-eyed and grow more determined with each rarity.</summary>
static class Face
{
    public static readonly Color Ink = Color.Hex(0x261B38);
    static readonly Color Gullet = Color.Hex(0x6E1733), Tongue = Color.Hex(0xFF7C93), Blush = Color.Hex(0xFF8FA0);

    public static void DrawEyes(this Sculpt sculpt, Bulge skull, float x, float y, float size, Color iris, Color? brow = null)
    {
        var (height, top) = (size * 1.16f, sculpt.Grown(1.25f, 0.62f));
        foreach (var side in (float[])[-1, 1])
        {
            // A bulge off the middle carries one eye, and its reflection the other.
            var eye = skull with { Model = sculpt.Eyes, Center = skull.Center with { X = side * skull.Center.X } };
            var (centre, slope) = (side * x, side * sculpt.Grown(0, 0.38f));
            var gaze = centre - side * size * 0.14f;
            eye.Spot(centre, y + size * 0.04f, size * 1.13f, height * 1.14f, Ink, 3, top + 0.04f, slope);
            eye.Spot(centre, y, size, height, Color.White, 4, top, slope);
            // The lid's cut is a fraction of the spot's own height. The iris has 0.78 of the eye's
            // height, so dividing by 0.78 keeps its cut level with the white's.
            eye.Spot(gaze, y - size * 0.06f, size * 0.74f, height * 0.78f, iris.Lighter(0.35f), 5, top / 0.78f, slope)
                .FadedTo(iris.Darker(0.45f));
            eye.Spot(gaze, y, size * 0.44f, height * 0.5f, Ink, 6);
            // The highlights are offset the same way in both eyes, as if lit from one side, so the
            // eyes cannot simply be mirrored.
            eye.Spot(gaze - size * 0.27f, y + size * 0.3f, size * 0.26f, size * 0.26f, Color.White, 7);
            eye.Spot(gaze + size * 0.3f, y - size * 0.42f, size * 0.12f, size * 0.12f, Color.White, 7);
        }

        // A positive frown lowers the brow's inner end and raises the outer by 0.6 as much; a
        // negative one does the reverse. For size 0.05 and a factor of 0.4, that is 0.02 down and
        // 0.012 up.
        var (level, frown) = (y + height * sculpt.Grown(1.55f, 1.1f), size * sculpt.Grown(-0.12f, 0.4f));
        skull.Line(size * sculpt.Grown(0.15f, 0.22f), brow ?? Ink,
            new(x - size * 0.7f, level - frown), new(x, level + size * 0.12f), new(x + size * 0.7f, level + frown * 0.6f))
                .Mirrored();
    }

    public static void Cheeks(this Bulge skull, float x, float y, float size = 0.036f) =>
        skull.Spot(x, y, size, size * 0.62f, Blush, 2).Mirrored();

    public static void Smile(this Bulge skull, float y, float width) =>
        skull.Line(0.009f, Ink, new(-width, y + width * 0.35f), new(0, y - width * 0.1f), new(width, y + width * 0.35f));

    /// <summary>An open, laughing mouth whose upper lip is at <paramref name="y"/>.</summary>
    public static void Grin(this Bulge skull, float y, float width, float depth, bool hasFangs = false)
    {
        // Slightly larger than the mouth and cut just above the lip, so a thin ink rim shows all
        // round.
        skull.Spot(0, y, width + 0.008f, depth + 0.008f, Ink, 2, top: 0.007f / depth);
        skull.Spot(0, y, width, depth, Gullet, 3, top: 0);
        skull.Spot(0, y - depth * 0.68f, width * 0.56f, depth * 0.3f, Tongue, 4);
        if (hasFangs)
            skull.Spot(width * 0.58f, y, width * 0.2f, depth * 0.5f, Color.White, 5, top: 0).Mirrored();
        else
            skull.Spot(0, y, width * 0.76f, depth * 0.24f, Color.White, 5, top: 0);
    }
}
