using Silk.NET.OpenGL;

namespace Engine.Desktop;

/// <summary>Draws a whole frame: the cameras' picture, then the interface over it at the framebuffer's own sharpness.</summary>
sealed class FrameRenderer : IDisposable
{
    readonly GraphicsDevice device;
    readonly QuadPainter quads;
    readonly Studio studio;
    readonly UiRenderer ui;
    GpuTexture? picture;

    public FrameRenderer(GL gl)
    {
        device = new GraphicsDevice(gl);
        quads = new QuadPainter(device);
        studio = device.Textures.Studio = new Studio(device, quads);
        ui = new UiRenderer(device, quads);
    }

    public FrameStats Stats => device.Stats;

    /// <summary><paramref name="viewport"/> is where the game goes, in pixels; the rest of the framebuffer turns black.</summary>
    public void Draw(uint framebuffer, Rect viewport)
    {
        var gl = device.Gl;
        device.BeginFrame();
        Interpolation.Apply();

        var scene = PictureFor(viewport);
        var hasScene = studio.FilmScene(aim: null, scene);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.ClearColor(0, 0, 0, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit);
        if (hasScene)
            scene.CopyTo(framebuffer, viewport);
        ui.Draw(viewport);

        Interpolation.Restore();
    }

    public void Dispose() => quads.Dispose();

    GpuTexture PictureFor(Rect viewport)
    {
        var scale = MathF.Min(1, (Display.Resolution?.Width ?? viewport.Width) / viewport.Width);
        var (width, height) = (Math.Max(1, Maths.RoundToInt(viewport.Width * scale)), Math.Max(1, Maths.RoundToInt(viewport.Height * scale)));
        if (picture != null && picture.Width == width && picture.Height == height)
            return picture;

        picture?.Dispose();
        return picture = new GpuTexture(device.Gl, width, height);
    }
}
