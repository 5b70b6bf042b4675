using SkiaSharp;
using Svg.Skia;

namespace Engine.Desktop;

/// <summary>Turns picture descriptions into premultiplied RGBA bytes, bottom row first.</summary>
static class Rasterizer
{
    public static byte[] Rasterize(SvgTexture texture)
    {
        using var svg = new SKSvg();
        var picture =
            svg.FromSvg(texture.Svg) ?? throw new InvalidDataException($"The picture '{texture.Name}' is not valid SVG.");
        using var bitmap = new SKBitmap(texture.Width, texture.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        canvas.Translate(0, texture.Height);
        canvas.Scale(texture.Width / picture.CullRect.Width, -texture.Height / picture.CullRect.Height);
        canvas.DrawPicture(picture);
        return bitmap.Bytes;
    }

    public static byte[] Rasterize(PixelTexture texture)
    {
        var bytes = new byte[texture.Width * texture.Height * 4];
        for (var i = 0; i < bytes.Length; i += 4)
        {
            var color = texture.Pixel(i / 4 % texture.Width, i / 4 / texture.Width).Premultiplied;
            for (var channel = 0; channel < 4; channel++)
                bytes[i + channel] = (byte)(Math.Clamp(color[channel], 0, 1) * byte.MaxValue + 0.5f);
        }
        return bytes;
    }

    extension(Color color)
    {
        public Vector4 Premultiplied => new(color.R * color.A, color.G * color.A, color.B * color.A, color.A);
    }
}
