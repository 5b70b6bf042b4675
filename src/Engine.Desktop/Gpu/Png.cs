using Silk.NET.OpenGL;
using SkiaSharp;

namespace Engine.Desktop;

/// <summary>Reads a texture back from the GPU as a PNG file.</summary>
static unsafe class Png
{
    public static byte[] Encode(GL gl, GpuTexture texture)
    {
        using var bitmap = new SKBitmap(texture.Width, texture.Height, SKColorType.Rgb888x, SKAlphaType.Opaque);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, texture.Framebuffer);

        // OpenGL counts rows from the bottom, and pictures from the top.
        for (var row = 0; row < texture.Height; row++)
        {
            var start = (void*)bitmap.GetAddress(0, texture.Height - 1 - row);
            gl.ReadPixels(0, row, (uint)texture.Width, 1, PixelFormat.Rgba, PixelType.UnsignedByte, start);
        }

        using var file = bitmap.Encode(SKEncodedImageFormat.Png, quality: 100);
        return file.ToArray();
    }
}
