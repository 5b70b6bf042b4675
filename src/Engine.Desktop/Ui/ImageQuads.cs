/*
 * Draws an image as a grid of three by three slices, so that its borders keep their proportions
 * while the middle stretches. The box is first fitted to the picture's shape if asked, then cut at
 * the same borders in space and in the texture. Each slice is cropped to the filled part, and its
 * texture region by the same share, before it goes to the batch.
 */
namespace Engine.Desktop;

/// <summary>Cuts an image into its slices, up to nine, and crops them to its fill.</summary>
static class ImageQuads
{
    public static void AddImage(this QuadBatch batch, Image image, Rect bounds, Color color, float grey)
    {
        var pixels = image.Texture is { } texture ? new Vector2(texture.Width, texture.Height) : Vector2.One;
        // Abs because a region that runs backwards has a negative size.
        if (image.KeepsAspect)
            bounds = Fitted(pixels * Vector2.Abs(image.Region.Size), bounds);

        var (near, far) = (image.Border.Min, image.Border.Max);
        var room = bounds.Size / (near + far);
        // Shrinks borders that would overlap: 20 and 20 in a box 30 wide give 0.75, so each takes
        // 15. Without borders the division gives infinity, which sets no limit, and only the
        // middle slice has any area.
        var scale = MathF.Min(image.BorderScale, MathF.Min(room.X, room.Y));
        var region = image.Region;
        ReadOnlySpan<Vector2> cuts = [bounds.Min, bounds.Min + near * scale, bounds.Max - far * scale, bounds.Max];
        ReadOnlySpan<Vector2> uvCuts = [region.Min, region.Min + near / pixels, region.Max - far / pixels, region.Max];
        var filled = Rect.Between(bounds.Min, bounds.At(Vector2.One.WithElement((int)image.FillAxis, Maths.Clamp01(image.Fill))));

        for (var i = 0; i < 9; i++)
        {
            var slice = Slice(cuts, i % 3, i / 3);
            var shown = slice.Intersect(filled);
            if (shown.IsEmpty)
                continue;

            var uvs = Slice(uvCuts, i % 3, i / 3);
            var (bottom, top) = (ColorAt(shown.Y), ColorAt(shown.Y + shown.Height));
            // The fill starts at the minimum corner, so only a slice's far end is cropped: 10
            // shown of 40 takes the first quarter of its region.
            batch.Add(image.Texture, shown, Rect.Between(uvs.Min, uvs.At(shown.Size / slice.Size)), bottom, top, grey);
        }

        // The colour given is the image's with its element's fading, which both ends of a fade take.
        Color ColorAt(float y)
        {
            if (image is not { Texture: null, BottomColor: { } bottomColor })
                return color;
            // Measured over the whole box, so slices join without a step and a partial fill cuts
            // the blend short instead of squeezing it.
            var faded = Color.Lerp(bottomColor, image.Color, Maths.Clamp01((y - bounds.Y) / bounds.Height));
            // The ratio recovers the element's fading: a given alpha of 0.4 over the image's own
            // 0.8 halves both ends.
            return faded.WithAlpha(faded.A * color.A / image.Color.A);
        }
    }

    static Rect Fitted(Vector2 size, Rect bounds) =>
        Rect.Around(bounds.Center, size * MathF.Min(bounds.Width / size.X, bounds.Height / size.Y));

    static Rect Slice(ReadOnlySpan<Vector2> cuts, int column, int row) =>
        Rect.Between(new Vector2(cuts[column].X, cuts[row].Y), new Vector2(cuts[column + 1].X, cuts[row + 1].Y));
}
