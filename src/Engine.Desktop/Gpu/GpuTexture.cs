using Silk.NET.OpenGL;

namespace Engine.Desktop;

/// <summary>Premultiplied RGBA pixels on the GPU, bottom row first. It can also be drawn into.</summary>
sealed unsafe class GpuTexture : GpuResource
{
    // No shader samples this unit, so making a texture never disturbs a batch in progress.
    const TextureUnit WorkUnit = TextureUnit.Texture7;

    // Sampling one mip level costs half as much as blending two; the bias keeps the chosen one sharp.
    const float MipBias = -0.4f;

    readonly GL gl;
    uint framebuffer;

    /// <summary>A picture to be drawn into, its content undefined until then.</summary>
    public GpuTexture(GL gl, int width, int height, bool repeats = false)
    {
        (this.gl, Width, Height, Handle) = (gl, width, height, gl.GenTexture());
        Bind(WorkUnit);
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0, PixelFormat.Rgba,
            PixelType.UnsignedByte, (void*)0);
        Settle(repeats, hasMipmaps: false);
    }

    /// <summary>
    /// Room for a picture and its smaller levels, made at once, each level to be filled in. A software renderer given
    /// the levels one by one makes room for them again and copies, which costs it more than the pixels themselves.
    /// </summary>
    public GpuTexture(GL gl, int width, int height, bool repeats, int levels)
    {
        (this.gl, Width, Height, Handle) = (gl, width, height, gl.GenTexture());
        Bind(WorkUnit);
        gl.TexStorage2D(TextureTarget.Texture2D, (uint)levels, SizedInternalFormat.Rgba8, (uint)width, (uint)height);
        Settle(repeats, hasMipmaps: levels > 1);
    }

    public uint Handle { get; }

    public int Width { get; }

    public int Height { get; }

    /// <summary>Stands for what was last drawn into it, so that the same picture is not drawn twice.</summary>
    public (object? Source, double Moment)? Content { get; set; }

    public override long Bytes => Width * Height * 4L * 4 / 3;

    public uint Framebuffer => framebuffer != 0 ? framebuffer : framebuffer = CreateFramebuffer();

    public void Bind(TextureUnit unit)
    {
        gl.ActiveTexture(unit);
        gl.BindTexture(TextureTarget.Texture2D, Handle);
    }

    public void BuildMipmaps()
    {
        Bind(WorkUnit);
        gl.GenerateMipmap(TextureTarget.Texture2D);
        UseMipmaps();
    }

    /// <summary>Whether the picture was cleared, and nothing drawn in it since.</summary>
    public bool IsBlank { get; set; }

    /// <summary>Whether every pixel of the picture is solid, so that nothing behind it ever shows.</summary>
    public bool IsOpaque { get; set; }

    public void Clear()
    {
        (IsBlank, IsOpaque) = (true, false);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        gl.ClearColor(0, 0, 0, 0);
        gl.Clear(ClearBufferMask.ColorBufferBit);
    }

    /// <summary>Stretches the picture over an area of a framebuffer, which is left bound.</summary>
    public void CopyTo(uint destination, Rect area)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Framebuffer);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, destination);
        var filter = area.Width == Width ? BlitFramebufferFilter.Nearest : BlitFramebufferFilter.Linear;
        var (min, max) = (area.Min, area.Max);
        gl.BlitFramebuffer(
            0, 0, Width, Height, (int)min.X, (int)min.Y, (int)max.X, (int)max.Y, ClearBufferMask.ColorBufferBit, filter);
    }

    public bool IsDisposed { get; private set; }

    public override void Dispose()
    {
        gl.DeleteFramebuffer(framebuffer);
        gl.DeleteTexture(Handle);
        IsDisposed = true;
    }

    /// <summary>Fills in a level of the room that the levelled constructor made.</summary>
    public void Fill(int level, ReadOnlySpan<byte> pixels)
    {
        Bind(WorkUnit);
        var (width, height) = ((uint)Math.Max(1, Width >> level), (uint)Math.Max(1, Height >> level));
        fixed (byte* first = pixels)
            gl.TexSubImage2D(TextureTarget.Texture2D, level, 0, 0, width, height, PixelFormat.Rgba, PixelType.UnsignedByte, first);
        gl.ActiveTexture(TextureUnit.Texture0);
    }

    void Settle(bool repeats, bool hasMipmaps)
    {
        var wrap = (int)(repeats ? TextureWrapMode.Repeat : TextureWrapMode.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, wrap);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, wrap);
        if (hasMipmaps)
            UseMipmaps();
        else
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.Linear);
        gl.ActiveTexture(TextureUnit.Texture0);
    }

    void UseMipmaps()
    {
        gl.TexParameter(
            TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.LinearMipmapNearest);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureLodBias, MipBias);
        gl.ActiveTexture(TextureUnit.Texture0);
    }

    uint CreateFramebuffer()
    {
        var created = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, created);
        gl.FramebufferTexture2D(
            FramebufferTarget.DrawFramebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, Handle, 0);
        return created;
    }
}
