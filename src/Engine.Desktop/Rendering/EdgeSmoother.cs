using Silk.NET.OpenGL;

namespace Engine.Desktop;

/// <summary>
/// Copies a picture while blurring along its edges: anti-aliasing for a fraction of what multisampling costs a CPU.
/// </summary>
sealed class EdgeSmoother(GraphicsDevice device)
{
    readonly ShaderProgram pixelForPixel = new(device.Gl, ("cover", "edges"));
    readonly ShaderProgram stretching = new(device.Gl, ("cover", "edges"), "STRETCHED");

    public void Copy(GpuTexture picture, uint framebuffer, Rect area)
    {
        var gl = device.Gl;
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport((int)area.X, (int)area.Y, (uint)area.Width, (uint)area.Height);
        device.Set(EnableCap.Blend, false);
        device.Set(EnableCap.DepthTest, false);
        device.Set(EnableCap.CullFace, false);

        // Pixel for pixel, the smoothing needs only the pixels around each one; stretched, it blends between them.
        var shader = area.Width == picture.Width && area.Height == picture.Height ? pixelForPixel : stretching;
        shader.Use();
        shader.Set("uPixel", new Vector2(1f / picture.Width, 1f / picture.Height));
        picture.Bind(TextureUnit.Texture0);
        device.DrawCover();
    }
}
