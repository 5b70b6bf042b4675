using System.Diagnostics;
using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Engine.Desktop;

/// <summary>There is no display, or no OpenGL that is recent enough. The message is fit to show as it is.</summary>
public sealed class DisplayException(string message) : Exception(message);

/// <summary>The native window: a portrait picture, letterboxed into whatever size the user gives it.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    const int RoomForTitleBar = 100;

    // Long enough for a new scene's pictures to be painted on a slow first launch.
    static readonly TimeSpan LongestHold = TimeSpan.FromSeconds(1);

    readonly SDL_Window* window;
    readonly SDL_GLContextState* context;
    readonly GL gl;
    readonly FrameRenderer renderer;
    readonly WindowEvents events;
    ScreenOrientation orientation;
    bool hasComposed, hasShown, isComposedWhole;
    long seenLoads, composedLoads, holdsUntil;

    /// <summary>Without a height, the window is as tall as fits the desktop.</summary>
    /// <exception cref="DisplayException"/>
    public GameWindow(string title, bool isHidden = false, int? height = null)
    {
        NativeHeap.ReturnLargeBlocks();
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new DisplayException("There is no display to open a window on.");

        window = Create(title, isHidden, height ?? HeightThatFits());
        context = window == null ? null : SDL_GL_CreateContext(window);
        if (context == null)
            throw new DisplayException($"OpenGL 3.3 is not available: {SDL_GetError()}");

        gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
        renderer = new FrameRenderer(gl);
        events = new WindowEvents(this);
        SDL_SetWindowMinimumSize(window, Display.Width / 4, Display.Height / 4);
        SDL_StartTextInput(window);
    }

    /// <summary>What the last frame asked of the GPU.</summary>
    public FrameStats Stats => renderer.Stats;

    /// <summary>Whether the last frame left out pictures that it had no time to take; the next ones will show them.</summary>
    public bool IsMissingPictures => renderer.IsMissingPictures;

    public string GraphicsName => gl.GetStringS(StringName.Renderer);

    Vector2 PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            return new Vector2(Math.Max(1, width), Math.Max(1, height));
        }
    }

    /// <summary>Asks for frames to wait for the display, and says whether they will.</summary>
    public bool SetVerticalSync(bool isOn) => SDL_GL_SetSwapInterval(isOn ? 1 : 0) && isOn;

    /// <summary>Hands what the user has done to the engine.</summary>
    public void PumpEvents()
    {
        FollowOrientation();
        events.Pump();
    }

    /// <summary>Draws a frame and shows it; when the renderer overlaps frames, this one is shown by the next call.</summary>
    public void ShowFrame()
    {
        NoteSceneLoads();
        var pixels = PixelSize;
        var area = Letterbox(pixels);
        Display.PixelScale = area.Height / Display.Height;
        renderer.Film(framebuffer: 0, pixels, area);
        if (!renderer.OverlapsFrames)
        {
            renderer.Compose();
            Show(isWhole: !renderer.IsMissingPictures, seenLoads);
            return;
        }

        if (hasComposed)
            Show(isComposedWhole, composedLoads);
        renderer.Compose();
        (hasComposed, isComposedWhole, composedLoads) = (true, !renderer.IsMissingPictures, seenLoads);
    }

    /// <summary>Shows a frame and waits until every pixel is done, so that it can be timed.</summary>
    public void FinishFrame()
    {
        ShowFrame();
        gl.Finish();
    }

    /// <summary>Draws a frame into a PNG file, whatever the window's size.</summary>
    public void Screenshot(string path, int height = Display.Height)
    {
        using var picture = new GpuTexture(gl, height * Display.Width / Display.Height, height);
        var windowScale = Display.PixelScale;
        Display.PixelScale = (float)height / Display.Height;
        var size = new Vector2(picture.Width, picture.Height);
        renderer.Draw(picture.Framebuffer, size, Rect.Between(Vector2.Zero, size));
        Display.PixelScale = windowScale;
        Files.Replace(path, Png.Encode(gl, picture));
    }

    /// <summary>
    /// A new scene's first frames may lack pictures that workers are still painting. For a moment the window goes on
    /// showing the last scene's whole picture rather than a half-built world.
    /// </summary>
    void NoteSceneLoads()
    {
        if (Scenes.LoadCount == seenLoads)
            return;
        seenLoads = Scenes.LoadCount;
        if (hasShown)
            holdsUntil = Stopwatch.GetTimestamp() + (long)(LongestHold.TotalSeconds * Stopwatch.Frequency);
    }

    /// <param name="loads">How many scenes had loaded when the frame was drawn.</param>
    void Show(bool isWhole, long loads)
    {
        if (!isWhole && Stopwatch.GetTimestamp() < holdsUntil)
            return;
        // The last scene's frames are whole too, but only a whole one of the new scene ends the wait.
        if (isWhole && loads == seenLoads)
            holdsUntil = 0;
        SDL_GL_SwapWindow(window);
        hasShown = true;
    }

    public void Dispose()
    {
        renderer.Dispose();
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    /// <summary>From the window's own coordinates, origin top left, to the game's screen.</summary>
    internal Vector2 PointToScreen(Vector2 point) => ShareToScreen(point * SDL_GetWindowPixelDensity(window) / PixelSize);

    /// <summary>From a share of the window's size, origin top left, to the game's screen.</summary>
    internal Vector2 ShareToScreen(Vector2 share)
    {
        var area = Letterbox(PixelSize);
        return (new Vector2(share.X, 1 - share.Y) * PixelSize - area.Min) / area.Size * Display.Size;
    }

    static Rect Letterbox(Vector2 pixels)
    {
        var size = Vector2.Max(
            Vector2.One, Vector2.Round(Display.Size * MathF.Min(pixels.X / Display.Width, pixels.Y / Display.Height)));
        var corner = Vector2.Round((pixels - size) / 2);
        return Rect.Between(corner, corner + size);
    }

    static int HeightThatFits()
    {
        SDL_Rect desktop;
        var isKnown = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &desktop);
        return Math.Clamp(isKnown ? desktop.h - RoomForTitleBar : 800, Display.Height / 4, Display.Height) / 16 * 16;
    }

    static SDL_Window* Create(string title, bool isHidden, int height)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        var flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        return SDL_CreateWindow(
            title, height * Display.Width / Display.Height, height, flags | (isHidden ? SDL_WindowFlags.SDL_WINDOW_HIDDEN : 0));
    }

    void FollowOrientation()
    {
        if (orientation == Display.Orientation)
            return;

        orientation = Display.Orientation;
        int width, height;
        SDL_GetWindowSize(window, &width, &height);
        SDL_SetWindowSize(window, height, width);
    }
}
