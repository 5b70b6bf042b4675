using Silk.NET.OpenGL;

namespace Engine.Desktop;

/// <summary>Draws a whole frame: the cameras' picture, then the interface over it at the framebuffer's own sharpness.</summary>
sealed class FrameRenderer : IDisposable
{
    readonly GraphicsDevice device;
    readonly QuadPainter quads;
    readonly Studio studio;
    readonly UiRenderer ui;

    public FrameRenderer(GL gl)
    {
        device = new GraphicsDevice(gl);
        quads = new QuadPainter(device);
        studio = device.Textures.Studio = new Studio(device, quads);
        ui = new UiRenderer(device, quads);
        device.Textures.Order(BuiltInPictures.Sprites);
        device.Textures.Order(BuiltInPictures.Noise);
    }

    public FrameStats Stats => device.Stats;

    public bool IsMissingStills => device.Textures.IsMissingStills;

    /// <summary><paramref name="viewport"/> is where the game goes, in pixels; the rest of the framebuffer turns black.</summary>
    public void Draw(uint framebuffer, Rect viewport)
    {
        var gl = device.Gl;
        device.BeginFrame();
        Interpolation.Apply();
        var elements = UiTree.Collect();
        ui.OrderPictures(elements);
        if (Preload.Waiting.TryPeek(out var material) && device.Textures.Order(material.Texture))
            studio.Rehearse(Preload.Waiting.Dequeue());

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.ClearColor(0, 0, 0, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit);
        studio.FilmScene(aim: null, Capped(framebuffer, viewport));
        ui.Draw(elements, viewport);

        Interpolation.Restore();
    }

    public void Dispose() => quads.Dispose();

    static Destination Capped(uint framebuffer, Rect viewport)
    {
        var scale = MathF.Min(1, (Display.Resolution?.Width ?? viewport.Width) / viewport.Width);
        var size = Vector2.Max(Vector2.One, Vector2.Round(viewport.Size * scale));
        return new Destination(framebuffer, viewport, (int)size.X, (int)size.Y);
    }
}
