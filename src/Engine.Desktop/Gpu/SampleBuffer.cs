/*
 * Gives cameras a colour and depth target whose result ends up in a texture. With one sample, they
 * draw straight into the texture's own framebuffer; with several, they draw into a separate
 * framebuffer that Resolve averages into the texture. Call Bind before drawing and Resolve after
 * it. The texture that Resolve returns still belongs to this buffer and is disposed with it.
 */
using Silk.NET.OpenGL;

namespace Engine.Desktop;

/// <summary>The colour and depth that cameras draw into, with one sample a pixel or several.</summary>
sealed class SampleBuffer : IDisposable
{
    const uint ManySamples = 4;

    readonly GL gl;
    readonly GpuTexture picture;
    readonly uint framebuffer, color, depth;

    public SampleBuffer(GL gl, int width, int height, bool isMultisampled)
    {
        (this.gl, IsMultisampled) = (gl, isMultisampled);
        picture = new GpuTexture(gl, width, height);
        framebuffer = isMultisampled ? gl.GenFramebuffer() : picture.Framebuffer;
        // Attach works on whichever framebuffer is bound, so this has to come first. It also
        // changes the viewport.
        Bind();
        color = isMultisampled ? Attach(InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0) : 0;
        depth = Attach(InternalFormat.DepthComponent24, FramebufferAttachment.DepthAttachment);
    }

    public int Width => picture.Width;

    public int Height => picture.Height;

    public bool IsMultisampled { get; }

    public long LastUsedFrame { get; set; }

    /// <summary>Whether a camera that drew here wants the picture smoothed as it is copied out.</summary>
    public bool SmoothsEdges { get; set; } = true;

    public void Bind()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }

    /// <summary>What has been drawn, with each pixel's samples averaged.</summary>
    public GpuTexture Resolve()
    {
        if (!IsMultisampled)
            return picture;

        // Leaves the texture's framebuffer bound for drawing, so Bind is needed again before more
        // is drawn here.
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, picture.Framebuffer);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, framebuffer);
        // Averaging samples requires source and destination areas of the same size, so any
        // stretching has to happen in a later copy.
        gl.BlitFramebuffer(
            0, 0, Width, Height, 0, 0, Width, Height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
        return picture;
    }

    public void Dispose()
    {
        // With one sample the framebuffer belongs to the picture, which deletes it itself. The
        // colour buffer is then 0, a name that OpenGL ignores when deleting.
        if (IsMultisampled)
            gl.DeleteFramebuffer(framebuffer);
        gl.DeleteRenderbuffer(color);
        gl.DeleteRenderbuffer(depth);
        picture.Dispose();
    }

    uint Attach(InternalFormat format, FramebufferAttachment attachment)
    {
        // Zero samples gives ordinary storage, which matches the texture. All attachments of a
        // framebuffer must agree on their sample count, or it is incomplete.
        var (buffer, samples) = (gl.GenRenderbuffer(), IsMultisampled ? ManySamples : 0);
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, samples, format, (uint)Width, (uint)Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
        return buffer;
    }
}
