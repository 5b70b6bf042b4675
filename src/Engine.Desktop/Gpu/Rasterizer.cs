using System.Runtime.InteropServices;
using SkiaSharp;
using Svg.Skia;
using Words = System.Numerics.Vector<uint>;

namespace Engine.Desktop;

/// <summary>Turns picture descriptions into premultiplied RGBA pixels, bottom row first. Any thread may call it.</summary>
static class Rasterizer
{
    // Alpha is the last of the four bytes, so the highest of a little-endian word.
    const uint AlphaBits = 0xFF000000;

    /// <summary>The picture and then its mipmaps, which a software renderer would make far more slowly.</summary>
    public static List<SKBitmap> Rasterize(Texture texture)
    {
        List<SKBitmap> levels = [Blank(texture.Width, texture.Height)];
        if (texture is SvgTexture svg)
            Paint(svg, levels[0]);
        else if (texture is PixelTexture pixels)
            Paint(pixels, levels[0].GetPixelSpan());

        while (levels[^1] is var last && last.Width * last.Height > 1)
        {
            levels.Add(Blank(Math.Max(1, last.Width / 2), Math.Max(1, last.Height / 2)));
            last.ScalePixels(levels[^1], new SKSamplingOptions(SKFilterMode.Linear));
        }
        return levels;
    }

    /// <summary>Whether every pixel's alpha is full. Most pictures give up at their first corner.</summary>
    public static bool IsOpaque(ReadOnlySpan<byte> rgba)
    {
        var pixels = MemoryMarshal.Cast<byte, uint>(rgba);
        var alpha = new Words(AlphaBits);
        var i = 0;
        for (; i + Words.Count <= pixels.Length; i += Words.Count)
        {
            if ((new Words(pixels[i..]) & alpha) != alpha)
                return false;
        }
        for (; i < pixels.Length; i++)
        {
            if ((pixels[i] & AlphaBits) != AlphaBits)
                return false;
        }
        return true;
    }

    public static SKBitmap Blank(int width, int height)
    {
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        bitmap.Erase(SKColors.Transparent);
        return bitmap;
    }

    static void Paint(SvgTexture texture, SKBitmap bitmap)
    {
        using var svg = new SKSvg();
        var picture =
            svg.FromSvg(texture.Svg) ?? throw new InvalidDataException($"The picture '{texture.Name}' is not valid SVG.");
        using var canvas = new SKCanvas(bitmap);
        canvas.Translate(0, texture.Height);
        canvas.Scale(texture.Width / picture.CullRect.Width, -texture.Height / picture.CullRect.Height);
        canvas.DrawPicture(picture);
    }

    static void Paint(PixelTexture texture, Span<byte> bytes)
    {
        for (var i = 0; i < bytes.Length; i += 4)
        {
            var color = texture.Pixel(i / 4 % texture.Width, i / 4 / texture.Width).Premultiplied;
            for (var channel = 0; channel < 4; channel++)
                bytes[i + channel] = (byte)(Math.Clamp(color[channel], 0, 1) * byte.MaxValue + 0.5f);
        }
    }

    extension(Color color)
    {
        public Vector4 Premultiplied => new(color.R * color.A, color.G * color.A, color.B * color.A, color.A);
    }
}
