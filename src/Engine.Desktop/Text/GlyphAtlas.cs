using Silk.NET.OpenGL;
using SkiaSharp;

namespace Engine.Desktop;

/// <summary>A glyph's box around its origin, in ems, and its place in the atlas.</summary>
readonly record struct AtlasGlyph(Rect Bounds, Rect Region);

/// <summary>One texture with the distance field of every glyph drawn so far.</summary>
sealed class GlyphAtlas
{
    public const int Size = 2048;
    public const int PixelsPerEm = 48;

    /// <summary>How far the field reaches from the edge, in pixels: 0 that far outside, 1 that far inside.</summary>
    public const int Reach = 10;

    const int Oversampling = 2;
    const int LowOnRoom = Size - 4 * PixelsPerEm;

    readonly GL gl;
    readonly Dictionary<(Typeface, ushort), AtlasGlyph> glyphs = [];
    readonly Dictionary<(Typeface, ushort), (SKRectI Area, Task<byte[]> Pixels)> ordered = [];
    readonly List<(Typeface, ushort)> finished = [];
    readonly DistanceField distances = new();
    int shelfX;
    int shelfY;
    int shelfHeight;

    public unsafe GlyphAtlas(GL gl)
    {
        this.gl = gl;
        Handle = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, Handle);
        fixed (byte* blank = new byte[Size * Size])
            gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.R8, Size, Size,
                0, PixelFormat.Red, PixelType.UnsignedByte, blank);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)TextureMagFilter.Linear);
    }

    public uint Handle { get; }

    /// <summary>Goes up when the atlas starts over; regions from an earlier generation are void.</summary>
    public int Generation { get; private set; }

    public AtlasGlyph Get(Typeface typeface, ushort id)
    {
        var key = (typeface, id);
        if (glyphs.TryGetValue(key, out var glyph))
            return glyph;

        // An ordered glyph is waited for: it is done sooner than drawn again.
        if (ordered.Remove(key, out var order))
            return glyphs[key] = Place(order.Area, order.Pixels.GetAwaiter().GetResult());
        return glyphs[key] =
            Outline(typeface, id) is var (outline, area) ? Place(area, Rasterise(outline, area, typeface, distances)) : default;
    }

    /// <summary>Sets a worker to a glyph that text will soon need.</summary>
    public void Order(Typeface typeface, ushort id)
    {
        var key = (typeface, id);
        if (glyphs.ContainsKey(key) || ordered.ContainsKey(key))
            return;
        if (Outline(typeface, id) is not var (outline, area))
        {
            glyphs[key] = default;
            return;
        }
        // Each worker measures with a field of its own.
        ordered[key] = (area, Task.Run(() => Rasterise(outline, area, typeface, new DistanceField())));
    }

    /// <summary>Puts the glyphs that workers have drawn into the atlas. Call between frames.</summary>
    public void PlaceFinished()
    {
        foreach (var (key, order) in ordered)
        {
            if (order.Pixels.IsCompleted)
                finished.Add(key);
        }
        foreach (var key in finished)
            Get(key.Item1, key.Item2);
        finished.Clear();
    }

    /// <summary>Call between frames, when no queued quad points into the atlas.</summary>
    public void StartOverIfFull()
    {
        if (shelfY < LowOnRoom)
            return;

        glyphs.Clear();
        (shelfX, shelfY, shelfHeight) = (0, 0, 0);
        Generation++;
    }

    /// <summary>A glyph's outline at the atlas's size and the pixels that its field takes, or null if it draws nothing.</summary>
    static (SKPath Outline, SKRectI Area)? Outline(Typeface typeface, ushort id)
    {
        var outline = typeface.Outline(id, PixelsPerEm);
        if (outline == null || outline.IsEmpty)
        {
            outline?.Dispose();
            return null;
        }
        return (outline, SKRectI.Ceiling(SKRect.Inflate(outline.TightBounds, Reach + 1, Reach + 1), outwards: true));
    }

    AtlasGlyph Place(SKRectI area, byte[] pixels)
    {
        if (shelfX + area.Width > Size)
            (shelfX, shelfY, shelfHeight) = (0, shelfY + shelfHeight, 0);
        if (shelfY + area.Height > Size)
            return default;

        Upload(pixels, area.Width, area.Height);

        // Half a pixel in, so that filtering never reads a neighbour.
        var inset = new Vector2(0.5f);
        var corner = new Vector2(shelfX, shelfY);
        var (low, high) = (new Vector2(area.Left, -area.Bottom), new Vector2(area.Right, -area.Top));
        var bounds = Rect.Between((low + inset) / PixelsPerEm, (high - inset) / PixelsPerEm);
        var region = Rect.Between((corner + inset) / Size, (corner + high - low - inset) / Size);
        shelfX += area.Width;
        shelfHeight = Math.Max(shelfHeight, area.Height);
        return new AtlasGlyph(bounds, region);
    }

    /// <summary>Draws the field of a glyph, and lets go of its outline.</summary>
    static byte[] Rasterise(SKPath outline, SKRectI area, Typeface typeface, DistanceField distances)
    {
        using var _ = outline;
        var extraStroke = typeface.ExtraStroke * PixelsPerEm;
        var (width, height) = (area.Width * Oversampling, area.Height * Oversampling);
        using var bitmap = new SKBitmap(width, height, SKColorType.Alpha8, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        using var paint = new SKPaint { IsAntialias = true, StrokeWidth = extraStroke, StrokeJoin = SKStrokeJoin.Round };
        paint.Style = extraStroke > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
        canvas.Clear();
        canvas.Scale(Oversampling, -Oversampling);
        canvas.Translate(-area.Left, -area.Bottom);
        canvas.DrawPath(outline, paint);
        distances.Measure(bitmap.GetPixelSpan(), width, height);

        var pixels = new byte[area.Width * area.Height];
        for (var i = 0; i < pixels.Length; i++)
        {
            var first = (i / area.Width * width + i % area.Width) * Oversampling;
            var sum = distances[first] + distances[first + 1] + distances[first + width] + distances[first + width + 1];
            var distance = sum / 4 / Oversampling;
            pixels[i] = (byte)MathF.Round(255 * Math.Clamp(0.5f + distance / (2 * Reach), 0, 1));
        }
        return pixels;
    }

    void Upload(ReadOnlySpan<byte> pixels, int width, int height)
    {
        gl.BindTexture(TextureTarget.Texture2D, Handle);
        gl.PixelStore(PixelStoreParameter.UnpackAlignment, 1);
        gl.TexSubImage2D(
            TextureTarget.Texture2D, 0, shelfX, shelfY, (uint)width, (uint)height,
                PixelFormat.Red, PixelType.UnsignedByte, pixels);
    }
}
