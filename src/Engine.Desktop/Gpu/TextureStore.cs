using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Engine.Desktop;

/// <summary>Realises texture descriptions on first use and keeps the filmed ones up to date.</summary>
sealed class TextureStore(GraphicsDevice device)
{
    const long MaxBytes = 28 << 20;

    // A new still is a little scene of its own to draw, so a screen of unseen cards takes them a frame apiece.
    const int NewStillsPerFrame = 1;

    // A still not asked for in about a second has gone out of sight; what it waited with is let go.
    const int WaitingLifeFrames = 60;

    // A frame whose step took this long takes no new still: it would stutter twice as much.
    static readonly TimeSpan BusyStep = TimeSpan.FromMilliseconds(4);

    static readonly PixelTexture NotYetTaken = new(1, 1, _ => Color.Clear);

    readonly GpuCache<Texture, GpuTexture> cache = new(MaxBytes);
    readonly ConditionalWeakTable<Texture, Task<List<SKBitmap>>> ordered = [];
    readonly Dictionary<SnapshotTexture, WaitingStill> waiting = [];
    readonly List<SnapshotTexture> unseen = [];
    readonly HashSet<Texture> kept = [];
    long stillsFrame, leftOutFrame = -1, busyStep;
    int stillsTaken;

    /// <summary>Whether the last frame showed a still as blank because it had already taken its share of new ones.</summary>
    public bool IsMissingStills { get; private set; }

    /// <summary>Whether the last frame left out a picture, or showed a still as blank, that a later one will show.</summary>
    public bool IsMissingPictures => IsMissingStills || leftOutFrame == device.Frame;

    /// <summary>Draws snapshots, videos and render textures.</summary>
    public Studio Studio { get; set; } = null!;

    /// <summary>Binds a texture, or plain white for none. It is safe in the middle of a batch: all other state is kept.</summary>
    public void Bind(Texture? texture, int unit = 0)
    {
        Prepare(texture ?? PixelTexture.White).Bind(TextureUnit.Texture0 + unit);
        if (unit != 0)
            device.Gl.ActiveTexture(TextureUnit.Texture0);
    }

    /// <summary>Sets a worker to a picture that is about to be needed, and says whether there is nothing to wait for.</summary>
    public bool Order(Texture? texture)
    {
        if (texture == null || cache.TryGet(texture, device.Frame, out _))
            return true;
        if (texture is SnapshotTexture still)
            return Waiting(still).Groundwork is not { IsCompleted: false };
        return !IsPainted(texture) || ordered.GetOrAdd(texture, PaintOnWorker).IsCompleted;
    }

    /// <summary>
    /// Orders a picture that is drawn now and then all game long, and keeps it once made. Let go, it would be painted
    /// again where it is next needed, in the middle of a frame.
    /// </summary>
    public void Keep(Texture texture)
    {
        kept.Add(texture);
        Order(texture);
    }

    /// <summary>
    /// Whether a picture is still being painted on a worker, and so is best left out of this frame than waited for. It
    /// is ordered if it wasn't, and the frame counts as missing a picture.
    /// </summary>
    public bool IsPainting(Texture? texture)
    {
        if (texture == null || !IsPainted(texture) || cache.TryGet(texture, device.Frame, out _)
            || ordered.GetOrAdd(texture, PaintOnWorker).IsCompleted)
            return false;

        leftOutFrame = device.Frame;
        return true;
    }

    /// <summary>Whether a film, as last filmed, shows nothing at all.</summary>
    public bool IsBlank(Texture? texture) =>
        texture is RenderTexture or VideoTexture && cache.TryGet(texture, device.Frame, out var realised) && realised.IsBlank;

    /// <summary>Whether a painted picture, or a video as last filmed, is ready and solid all over.</summary>
    public bool IsOpaque(Texture? texture) =>
        texture != null && cache.TryGet(texture, device.Frame, out var realised) && realised.IsOpaque;

    /// <summary>
    /// Films now what a camera or a video shows, before the frame's own drawing begins. Filmed in the middle of it, the
    /// picture would hold up what comes after until it is done.
    /// </summary>
    public void FilmAhead(Texture? texture)
    {
        if (texture is RenderTexture or VideoTexture)
            Prepare(texture);
    }

    public GpuTexture Prepare(Texture texture)
    {
        if (!cache.TryGet(texture, device.Frame, out var realised))
        {
            if (texture is SnapshotTexture still)
                return Take(still) ?? Prepare(NotYetTaken);
            realised = cache.Add(texture, device.Frame, Create(texture), kept.Contains(texture));
        }
        Studio.Refresh(texture, realised);
        return realised;
    }

    public void Trim()
    {
        cache.Trim(device.Frame);
        if (stillsFrame < device.Frame - 1)
            IsMissingStills = false;

        foreach (var (still, wait) in waiting)
        {
            if (wait.Asked < device.Frame - WaitingLifeFrames)
                unseen.Add(still);
        }
        foreach (var still in unseen)
            waiting.Remove(still);
        unseen.Clear();
    }

    /// <summary>
    /// Takes a still once every picture in it is painted, and its share of the frame's new stills allows. A still is taken
    /// once, so it would wait for a worker still painting one and hold the frame up; it is better taken a frame later.
    /// </summary>
    GpuTexture? Take(SnapshotTexture still)
    {
        if (!IsReadyToTake(still) || !MayTakeStill())
            return null;

        var set = waiting[still].Set!;
        waiting.Remove(still);
        var taken = cache.Add(still, device.Frame, new GpuTexture(device.Gl, still.Width, still.Height, still.Repeats));
        Studio.TakeStill(still, set, taken);
        return taken;
    }

    bool IsReadyToTake(SnapshotTexture still)
    {
        var wait = Waiting(still);
        if (wait.Set == null && wait.Groundwork is not { IsCompleted: false })
        {
            // The set now holds what the groundwork made, so the work is let go.
            (wait.Set, wait.Groundwork) = (BuildSet(still, wait.Groundwork), null);
        }

        var isReady = wait.Set != null && Studio.IsPainted(wait.Set);
        if (!isReady)
            leftOutFrame = device.Frame;
        return isReady;
    }

    // A still that cannot be built is reported once and taken blank; it must not end the game.
    static SceneObject BuildSet(SnapshotTexture still, Task<object>? groundwork)
    {
        try
        {
            if (groundwork is { IsFaulted: true })
                groundwork.GetAwaiter().GetResult();
            return still.BuildSet(groundwork?.Result);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, $"Building the still \"{still.Name}\"");
            return new SceneObject("Blank", new SceneObject("Camera", new Camera { Clear = ClearMode.Color }));
        }
    }

    /// <summary>What a still waits with until it is taken, its groundwork set going on a worker when first asked for.</summary>
    WaitingStill Waiting(SnapshotTexture still)
    {
        if (!waiting.TryGetValue(still, out var wait))
            waiting[still] = wait = new WaitingStill { Groundwork = still.Groundwork is { } work ? Task.Run(work) : null };
        wait.Asked = device.Frame;
        return wait;
    }

    bool MayTakeStill()
    {
        if (stillsFrame != device.Frame)
        {
            (stillsFrame, stillsTaken, IsMissingStills) = (device.Frame, 0, false);
            // Only the first frame drawn after a busy step: without steps, frames go on taking them.
            if (Runtime.StepTime > BusyStep && Runtime.StepStarted != busyStep)
                (busyStep, stillsTaken) = (Runtime.StepStarted, NewStillsPerFrame);
        }
        IsMissingStills |= stillsTaken >= NewStillsPerFrame;
        return stillsTaken++ < NewStillsPerFrame;
    }

    GpuTexture Create(Texture texture)
    {
        if (!IsPainted(texture))
            return new GpuTexture(device.Gl, texture.Width, texture.Height, texture.Repeats);

        var levels = Collect(texture);
        var created = new GpuTexture(device.Gl, texture.Width, texture.Height, texture.Repeats, levels.Count)
        {
            IsOpaque = Rasterizer.IsOpaque(levels[0].GetPixelSpan()),
        };
        foreach (var (level, pixels) in levels.Index())
            created.Fill(level, pixels.GetPixelSpan());
        levels.ForEach(level => level.Dispose());
        return created;
    }

    static bool IsPainted(Texture texture) => texture is SvgTexture or PixelTexture;

    static Task<List<SKBitmap>> PaintOnWorker(Texture texture) => Task.Run(() => Rasterizer.Rasterize(texture));

    List<SKBitmap> Collect(Texture texture)
    {
        try
        {
            return ordered.Remove(texture, out var painting) ? painting.GetAwaiter().GetResult() : Rasterizer.Rasterize(texture);
        }
        catch (Exception exception)
        {
            // One broken picture is reported once and left blank; it must not end the game.
            Log.Exception(exception);
            return [Rasterizer.Blank(texture.Width, texture.Height)];
        }
    }

    sealed class WaitingStill
    {
        public Task<object>? Groundwork;
        public SceneObject? Set;
        public long Asked;
    }
}
