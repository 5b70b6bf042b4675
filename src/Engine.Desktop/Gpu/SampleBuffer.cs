using Silk.NET.OpenGL;

namespace Engine.Desktop;

/// <summary>The multisampled colour and depth that cameras draw into, which is what smooths edges.</summary>
sealed class SampleBuffer : IDisposable
{
    const uint Samples = 4;

    readonly GL gl;
    readonly uint framebuffer, color, depth;

    public SampleBuffer(GL gl, int width, int height)
    {
        (this.gl, Width, Height, framebuffer) = (gl, width, height, gl.GenFramebuffer());
        Bind();
        color = Attach(InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0);
        depth = Attach(InternalFormat.DepthComponent24, FramebufferAttachment.DepthAttachment);
    }

    public int Width { get; }

    public int Height { get; }

    public long LastUsedFrame { get; set; }

    public void Bind()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }

    public void ResolveInto(GpuTexture target)
    {
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, target.Framebuffer);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, framebuffer);
        gl.BlitFramebuffer(0, 0, Width, Height, 0, 0, Width, Height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(framebuffer);
        gl.DeleteRenderbuffer(color);
        gl.DeleteRenderbuffer(depth);
    }

    uint Attach(InternalFormat format, FramebufferAttachment attachment)
    {
        var buffer = gl.GenRenderbuffer();
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, Samples, format, (uint)Width, (uint)Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
        return buffer;
    }
}
