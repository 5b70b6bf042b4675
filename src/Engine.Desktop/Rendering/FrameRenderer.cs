using Silk.NET.OpenGL;

namespace Engine.Desktop;

/// <summary>Draws a whole frame: the cameras' picture, then the interface over it at the framebuffer's own sharpness.</summary>
sealed class FrameRenderer : IDisposable
{
    readonly GraphicsDevice device;
    readonly QuadPainter quads;
    readonly Studio studio;
    readonly UiRenderer ui;
    uint target;
    Rect area;
    bool isLetterboxed;

    public FrameRenderer(GL gl)
    {
        device = new GraphicsDevice(gl);
        quads = new QuadPainter(device);
        studio = device.Textures.Studio = new Studio(device, quads);
        ui = new UiRenderer(device, quads);
        device.Textures.Keep(BuiltInPictures.Sprites);
        device.Textures.Keep(BuiltInPictures.Noise);

        // A driver readies its way of making smaller levels at first use, for each kind of size, which would hold up
        // the first stills.
        foreach (var (width, height) in new[] { (8, 8), (10, 14) })
        {
            using var sample = new GpuTexture(gl, width, height);
            sample.Clear();
            sample.BuildMipmaps();
        }
    }

    public FrameStats Stats => device.Stats;

    public bool IsMissingPictures => device.Textures.IsMissingPictures;

    /// <summary>
    /// Whether to show each frame while the next one is drawn. A software renderer fills pixels on other cores, and this
    /// keeps them busy while the game draws; a graphics card works on its own anyway, and would only show frames later.
    /// </summary>
    public bool OverlapsFrames => device.IsSoftware;

    /// <summary>
    /// <paramref name="viewport"/> is where the game goes in a framebuffer of <paramref name="size"/>, in pixels; the rest
    /// turns black.
    /// </summary>
    public void Draw(uint framebuffer, Vector2 size, Rect viewport)
    {
        Film(framebuffer, size, viewport);
        Compose();
    }

    /// <summary>
    /// Begins a frame, as <see cref="Draw"/> does, with the cameras' picture, and hands it over to be filled in. The films
    /// go into their textures.
    /// </summary>
    public void Film(uint framebuffer, Vector2 size, Rect viewport)
    {
        device.BeginFrame();
        studio.ForgetIdleCameras();
        Interpolation.Apply();
        studio.HoldFilms();
        var elements = UiTree.Collect();
        ui.OrderPictures(elements);
        var isHidden = ui.Cover(elements) >= 0;
        studio.RehearseWaiting();

        (target, area, isLetterboxed) = (framebuffer, viewport, viewport != Rect.Between(Vector2.Zero, size));
        // A scene about to give way is not drawn again: its last picture stands in for the frame.
        if (isHidden)
            studio.SkipScreen();
        else if (Scenes.IsEnding)
            studio.HoldScreen(Capped(framebuffer, viewport));
        else
            studio.FilmScreen(Capped(framebuffer, viewport), holdsLast: Display.IsPictureHeld);
        device.Gl.Flush();

        // Copying a film out waits for all that was handed over to be filled in, which showing the last frame would
        // wait for anyway. Copied before that, the films are filled in by the time the interface draws them.
        studio.DeliverFilms();
    }

    /// <summary>
    /// Ends the frame that <see cref="Film"/> began: the picture goes into the framebuffer, the interface over it.
    /// </summary>
    public void Compose()
    {
        var gl = device.Gl;
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, target);

        // The picture, or a solid one in the interface, covers the viewport anyway, and clearing a whole screen costs a
        // software renderer half a millisecond.
        var elements = UiTree.Collect();
        var cover = ui.Cover(elements);
        if (isLetterboxed || !studio.HasScreen && cover < 0)
        {
            gl.ClearColor(0, 0, 0, 1);
            gl.Clear(ClearBufferMask.ColorBufferBit);
        }
        studio.DeliverScreen();
        // The picture is filled in while the interface is laid over it.
        device.HandOver();
        ui.Draw(elements, area, cover);
        gl.Flush();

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
