using System.Diagnostics;

namespace Engine.Desktop;

/// <summary>Films cameras into textures: the screen's picture, render textures, snapshots and videos.</summary>
sealed class Studio(GraphicsDevice device, QuadPainter quads)
{
    const int RehearsalSize = 8;

    // A software renderer takes a tenth of a second to build a program for a new look, and next to nothing once it has
    // one, so a frame readies as many looks as fit until it has taken this long, and at least one. A frame whose own
    // work has already taken half of it leaves them all to the next.
    const double RehearsalMilliseconds = 8;

    static readonly Lighting Daylight = new();

    // What a taken still shows never changes.
    static readonly (object?, double) Taken = (null, 0);

    readonly CameraPainter painter = new(device, quads);
    readonly SampleBufferPool buffers = new(device);
    readonly EdgeSmoother edges = new(device);
    readonly Stack<List<Renderer>> spareLists = [];
    readonly List<(SampleBuffer Picture, Destination Target)> held = [];
    readonly List<GpuTexture> unmipped = [];
    (SampleBuffer? Picture, Destination Target) screen;

    // The screen's latest picture, to be shown again when asked while no camera films the screen.
    SampleBuffer? lastScreen;
    bool showsLast;
    bool isHolding;

    // Multisampling nearly doubles a software renderer's frame, and makes each new card picture a stall.
    bool Multisamples => !device.IsSoftware;

    /// <summary>Films a texture anew if what it shows has changed.</summary>
    public void Refresh(Texture texture, GpuTexture target)
    {
        (object?, double)? content = texture switch
        {
            SnapshotTexture => Taken,
            VideoTexture video => video.Moment,
            RenderTexture => (null, device.Frame),
            _ => null,
        };
        if (content == target.Content)
            return;

        // Set first, so that a camera which sees its own texture doesn't film for ever.
        target.Content = content;
        using var state = new SavedState(device);
        try
        {
            Film(texture, target);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, $"Filming \"{texture.Name}\"");
        }
    }

    /// <summary>
    /// Draws the live cameras that aim at <paramref name="aim"/> (null is the screen), and says whether there were any.
    /// </summary>
    public bool FilmScene(RenderTexture? aim, in Destination target)
    {
        if (FilmCameras(aim, target) is not { } buffer)
            return false;
        Hand(buffer, target);
        return true;
    }

    /// <summary>Keeps the films of cameras and videos from now on until <see cref="DeliverFilms"/>.</summary>
    public void HoldFilms() => isHolding = true;

    /// <summary>Lets go of the pictures of still things that cameras no longer use.</summary>
    public void ForgetIdleCameras() => painter.ForgetIdleCameras();

    public void DeliverFilms()
    {
        isHolding = false;
        foreach (var (picture, target) in held)
            Deliver(picture, target);
        held.Clear();

        // Stills taken since the last delivery are filled in by now, so making their smaller levels waits for nothing.
        // Until then, they are drawn without. One let go of in the meantime needs none.
        foreach (var still in unmipped)
        {
            if (!still.IsDisposed)
                still.BuildMipmaps();
        }
        unmipped.Clear();
    }

    /// <summary>Draws the screen's cameras, and keeps their picture until <see cref="DeliverScreen"/>.</summary>
    /// <param name="holdsLast">Without a camera filming the screen, whether to show its last picture again.</param>
    public void FilmScreen(in Destination target, bool holdsLast)
    {
        screen = (FilmCameras(aim: null, target), target);
        showsLast = screen.Picture == null && holdsLast && lastScreen != null;
    }

    /// <summary>Films no camera and shows no picture: the interface hides the screen.</summary>
    public void SkipScreen() => (screen, showsLast) = (default, false);

    /// <summary>Films no camera, and shows the screen's last picture again, if there is one.</summary>
    public void HoldScreen(in Destination target) => (screen, showsLast) = ((null, target), lastScreen != null);

    /// <summary>Whether there is a picture for the screen, which covers all it was bound for.</summary>
    public bool HasScreen => screen.Picture != null || showsLast;

    /// <summary>Copies the screen's picture, if there is one, to where it was bound for.</summary>
    public void DeliverScreen()
    {
        if (screen.Picture is { } picture)
        {
            Copy(picture, screen.Target);
            if (lastScreen != null)
                buffers.Return(lastScreen);
            lastScreen = picture;
        }
        else if (showsLast)
        {
            Copy(lastScreen!, screen.Target);
        }
        (screen, showsLast) = (default, false);
    }

    SampleBuffer? FilmCameras(RenderTexture? aim, in Destination target)
    {
        var cameras = Camera.Live;
        SortByDepth(cameras);

        // Whatever comes before the last camera that clears would only be painted over.
        var first = -1;
        for (var i = 0; i < cameras.Count; i++)
        {
            if (cameras[i].Target == aim && (first < 0 || cameras[i].Clear != ClearMode.DepthOnly))
                first = i;
        }

        if (first < 0)
            return null;

        var buffer = buffers.Rent(target.Width, target.Height, Multisamples);
        var (isEmpty, smoothsEdges) = (true, false);
        for (var i = first; i < cameras.Count; i++)
        {
            if (cameras[i].Target != aim)
                continue;
            isEmpty &= !painter.Draw(cameras[i], Lighting.Current, Renderer.Live, buffer, mayLeaveOut: true);
            smoothsEdges |= cameras[i].SmoothsEdges;
        }
        buffer.SmoothsEdges = smoothsEdges;

        // A film of nothing on clear glass needs no smoothing, and the interface need not show it.
        if (aim != null && isEmpty && cameras[first] is { Clear: ClearMode.Color, Background.A: 0 })
        {
            buffers.Return(buffer);
            return null;
        }
        return buffer;
    }

    /// <summary>Whether every picture in a still's set is painted.</summary>
    public bool IsPainted(SceneObject set)
    {
        var renderers = spareLists.TryPop(out var spare) ? spare : [];
        CollectRenderers(set, renderers);
        var isReady = true;
        foreach (var renderer in renderers)
        {
            if (renderer is not MeshRenderer { Materials: var materials })
                continue;
            foreach (var material in materials)
                isReady &= material == null || !painter.IsPainting(material);
        }

        renderers.Clear();
        spareLists.Push(renderers);
        return isReady;
    }

    /// <summary>Films a still's set into its texture, once: a still never changes.</summary>
    public void TakeStill(SnapshotTexture still, SceneObject set, GpuTexture target)
    {
        target.Content = Taken;
        using var state = new SavedState(device);
        try
        {
            FilmSet(set, new(target), Multisamples, isStill: true);
            unmipped.Add(target);
            target.IsBlank = false;
        }
        catch (Exception exception)
        {
            Log.Exception(exception, $"Filming \"{still.Name}\"");
        }
    }

    /// <summary>Readies the materials waiting in <see cref="Preload"/>, in order, each once its pictures are painted.</summary>
    public void RehearseWaiting()
    {
        Preload.Drawn();
        var start = Math.Min(Runtime.StepStarted, Stopwatch.GetTimestamp());
        if (Stopwatch.GetElapsedTime(start).TotalMilliseconds > RehearsalMilliseconds / 2)
            return;
        while (Preload.Waiting.TryPeek(out var material) && painter.IsReady(material))
        {
            Rehearse(Preload.Waiting.Dequeue());
            if (Stopwatch.GetElapsedTime(start).TotalMilliseconds > RehearsalMilliseconds)
                break;
        }
    }

    /// <summary>
    /// Draws a material where nobody sees it. Drivers finish a shader only once it is really drawn with, and a material
    /// whose pictures are still painting would not be drawn at all.
    /// </summary>
    void Rehearse(Material material)
    {
        var camera = new SceneObject("Camera", new Camera { Clear = ClearMode.Color }).At(0, 0, -1);
        var buffer = buffers.Rent(RehearsalSize, RehearsalSize, Multisamples);
        var sample = new SceneObject("Sample").Add(new MeshRenderer(Mesh.Quad, material));
        painter.Draw(camera.Get<Camera>(), Daylight, [sample], buffer, mayLeaveOut: true);
        buffers.Return(buffer);
    }

    // An insertion sort: it keeps equals in order and costs nothing once they are sorted.
    static void SortByDepth(List<Camera> cameras)
    {
        for (var next = 1; next < cameras.Count; next++)
        {
            for (var i = next; i > 0 && cameras[i - 1].Depth > cameras[i].Depth; i--)
                (cameras[i - 1], cameras[i]) = (cameras[i], cameras[i - 1]);
        }
    }

    void Film(Texture texture, GpuTexture target)
    {
        if (texture is VideoTexture video && video.PoseSet() is { } set)
        {
            FilmSet(set, new(target), Multisamples, isStill: false);
            // A video filmed over a solid colour or the sky hides whatever lies behind it on a canvas.
            target.IsOpaque =
                set.GetInChildren<Camera>() is { Clear: ClearMode.Sky } or { Clear: ClearMode.Color, Background.A: >= 1 };
        }
        else if (texture is not RenderTexture aim || !FilmScene(aim, new(target)))
        {
            // Clearing a screenful costs a software renderer half a millisecond, and a blank film is blank already.
            if (!target.IsBlank)
                target.Clear();
            return;
        }
        target.IsBlank = false;
    }

    void FilmSet(SceneObject set, in Destination target, bool isMultisampled, bool isStill)
    {
        var buffer = buffers.Rent(target.Width, target.Height, isMultisampled);
        var renderers = spareLists.TryPop(out var spare) ? spare : [];
        CollectRenderers(set, renderers);
        var camera = set.GetInChildren<Camera>();
        buffer.SmoothsEdges = camera.SmoothsEdges;
        painter.Draw(camera, set.FindInChildren<Lighting>() ?? Daylight, renderers, buffer, mayLeaveOut: !isStill);
        if (isStill)
            Deliver(buffer, target);
        else
            Hand(buffer, target);
        renderers.Clear();
        spareLists.Push(renderers);
    }

    // By index, since a video's set is searched in every frame and must leave no garbage.
    static void CollectRenderers(SceneObject item, List<Renderer> found)
    {
        for (var i = 0; i < item.Components.Count; i++)
        {
            if (item.Components[i] is Renderer { Enabled: true } renderer)
                found.Add(renderer);
        }

        for (var i = 0; i < item.Children.Count; i++)
        {
            if (item.Children[i].ActiveSelf)
                CollectRenderers(item.Children[i], found);
        }
    }

    // Copying a picture out waits until it is filled in. Held until the frame is composed, it costs no wait of its own.
    void Hand(SampleBuffer buffer, in Destination target)
    {
        if (isHolding)
            held.Add((buffer, target));
        else
            Deliver(buffer, target);
    }

    void Deliver(SampleBuffer buffer, in Destination target)
    {
        Copy(buffer, target);
        buffers.Return(buffer);
    }

    void Copy(SampleBuffer buffer, in Destination target)
    {
        if (buffer.IsMultisampled || !buffer.SmoothsEdges)
            buffer.Resolve().CopyTo(target.Framebuffer, target.Area);
        else
            edges.Copy(buffer.Resolve(), target.Framebuffer, target.Area);
    }
}
