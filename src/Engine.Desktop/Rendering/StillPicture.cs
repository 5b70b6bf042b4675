using Silk.NET.OpenGL;

namespace Engine.Desktop;

/// <summary>Colour and depth that can be drawn into, and then laid over the whole of another framebuffer in one pass.</summary>
sealed unsafe class StillPicture : IDisposable
{
    readonly GraphicsDevice device;
    readonly GpuTexture color;
    readonly uint depth;

    public StillPicture(GraphicsDevice device, int width, int height)
    {
        var gl = device.Gl;
        (this.device, color, depth) = (device, new GpuTexture(gl, width, height), gl.GenTexture());
        gl.ActiveTexture(TextureUnit.Texture7);
        gl.BindTexture(TextureTarget.Texture2D, depth);
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.DepthComponent24, (uint)width, (uint)height, 0,
            PixelFormat.DepthComponent, PixelType.UnsignedInt, null);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.Nearest);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)TextureMagFilter.Nearest);
        gl.ActiveTexture(TextureUnit.Texture0);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, color.Framebuffer);
        gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, TextureTarget.Texture2D, depth, 0);
    }

    public int Width => color.Width;

    public int Height => color.Height;

    public void Bind()
    {
        device.Gl.BindFramebuffer(FramebufferTarget.Framebuffer, color.Framebuffer);
        device.Gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }

    /// <summary>
    /// Lays colour and depth over the bound framebuffer, which must be as large. <paramref name="layer"/> takes the colour
    /// from unit 0 and the depth from unit 1.
    /// </summary>
    public void LayWith(ShaderProgram layer)
    {
        var gl = device.Gl;
        device.Set(EnableCap.Blend, false);
        device.Set(EnableCap.CullFace, false);
        device.Set(EnableCap.DepthTest, true);
        gl.DepthMask(true);
        gl.DepthFunc(DepthFunction.Always);
        layer.Use();
        color.Bind(TextureUnit.Texture0);
        gl.ActiveTexture(TextureUnit.Texture1);
        gl.BindTexture(TextureTarget.Texture2D, depth);
        gl.ActiveTexture(TextureUnit.Texture0);
        device.DrawCover();
        gl.DepthFunc(DepthFunction.Lequal);
    }

    public void Dispose()
    {
        color.Dispose();
        device.Gl.DeleteTexture(depth);
    }
}
