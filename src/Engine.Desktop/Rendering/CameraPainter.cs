using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Engine.Desktop;

/// <summary>Draws one camera's picture: solid things, then the sky behind them, then whatever is see-through.</summary>
sealed class CameraPainter(GraphicsDevice device, QuadPainter quads)
{
    // A second: a camera that is only hidden behind a menu for a moment keeps its picture of still things.
    const int IdleFrames = 60;

    readonly MeshPainter meshes = new(device);
    readonly SkyPainter sky = new(device);
    readonly IBatch[] batches = [new SpriteBatch(device, quads), new WorldTextBatch(device, quads)];
    readonly Vector4[] poses = new Vector4[MeshPainter.MaxInstances * 3];

    // A picture may show a texture that another camera has to film first, so several lists can be open at once.
    readonly Stack<DrawList> spareLists = [];

    readonly Dictionary<Camera, StillScenery> stills = [];
    readonly ShaderProgram layer = Layer(device);
    StillPicture? sparePicture;

    /// <summary>
    /// With <paramref name="mayLeaveOut"/>, what shows a picture that a worker is still painting waits for a later frame
    /// instead of holding this one up. Says whether anything was drawn over the clearing.
    /// </summary>
    public bool Draw(Camera camera, Lighting lighting, List<Renderer> renderers, SampleBuffer target, bool mayLeaveOut)
    {
        var list = spareLists.TryPop(out var spare) ? spare : new DrawList();
        list.Collect(camera, camera.Lighting ?? lighting, target.Width / (float)target.Height, renderers);
        PrepareTextures(list.Solid, mayLeaveOut);
        PrepareTextures(list.SeeThrough, mayLeaveOut);

        var still = mayLeaveOut ? StillFor(camera, list, target) : null;
        var plan = still?.Plan(camera, list, target.Width, target.Height, device.Frame) ?? StillPlan.DrawAll;
        if (plan == StillPlan.Retake)
        {
            PictureFor(still!).Bind();
            Clear(camera);
            DrawInOrder(still!.Kept, list.View);
            DrawSky(camera, list.View);
        }

        target.Bind();
        if (plan != StillPlan.DrawAll)
        {
            // The sky in the picture lies only where nothing solid is, so the moving things can go over it.
            still!.Picture!.LayWith(layer);
            DrawInOrder(still.Moving, list.View);
            device.Gl.DepthMask(false);
            device.Set(EnableCap.CullFace, false);
        }
        else
        {
            Clear(camera);
            DrawInOrder(list.Solid, list.View);
            DrawSky(camera, list.View);
        }
        still?.Clear();

        device.Set(EnableCap.Blend, true);
        DrawInOrder(list.SeeThrough, list.View);

        var drewAny = camera.Clear == ClearMode.Sky || list.Solid.Count + list.SeeThrough.Count > 0;
        list.Clear();
        spareLists.Push(list);
        return drewAny;
    }

    /// <summary>
    /// Lets go of the pictures of cameras that are gone or have not drawn for a while. A gone camera's still things would
    /// otherwise keep its whole scene alive, however seldom frames are drawn.
    /// </summary>
    public void ForgetIdleCameras()
    {
        foreach (var (camera, still) in stills)
        {
            if (device.Frame - still.LastDrawn <= IdleFrames && Camera.Live.Contains(camera))
                continue;
            stills.Remove(camera);
            // The next camera to need one most likely films the same screen.
            if (still.Picture is { } picture)
            {
                sparePicture?.Dispose();
                sparePicture = picture;
            }
        }
    }

    /// <summary>Whether a picture that the material shows is still being painted.</summary>
    public bool IsPainting(Material material) => meshes.IsPainting(material);

    /// <summary>Sets workers to the material's pictures, and says whether all of them are painted.</summary>
    public bool IsReady(Material material)
    {
        meshes.Order(material, filmsAhead: false);
        return !meshes.IsPainting(material);
    }

    void PrepareTextures(List<DrawItem> items, bool mayLeaveOut)
    {
        var kept = 0;
        for (var i = 0; i < items.Count; i++)
        {
            var material = items[i].Material;
            if (material != null)
                meshes.Order(material);
            if (!mayLeaveOut || material == null || !meshes.IsPainting(material))
                items[kept++] = items[i];
        }
        items.RemoveRange(kept, items.Count - kept);

        foreach (var item in items)
        {
            if (item.Material != null)
                meshes.Prepare(item.Material);
        }
    }

    static ShaderProgram Layer(GraphicsDevice device)
    {
        var program = new ShaderProgram(device.Gl, ("cover", "still"));
        program.Use();
        program.Set("uDepth", 1);
        return program;
    }

    // A graphics card draws still things again quicker than it lays a picture of them, and few are quicker to draw anyway.
    StillScenery? StillFor(Camera camera, DrawList list, SampleBuffer target)
    {
        // Checked every frame, since a camera may come to keep what earlier ones drew.
        if (!StillScenery.Suits(camera))
            return null;
        if (stills.TryGetValue(camera, out var still))
            return still;
        if (!device.IsSoftware || Triangles(list.Solid) < StillScenery.LeastTriangles)
            return null;
        sparePicture ??= Readied(new StillPicture(device, target.Width, target.Height), target);
        return stills[camera] = new StillScenery();
    }

    /// <summary>
    /// Touches a new picture's memory and readies the program that lays it, on a frame that draws everything anyway: the
    /// first picture taken would otherwise cost as much as several frames.
    /// </summary>
    StillPicture Readied(StillPicture picture, SampleBuffer target)
    {
        picture.Bind();
        device.Gl.DepthMask(true);
        device.Gl.ClearColor(0, 0, 0, 0);
        device.Gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        target.Bind();
        picture.LayWith(layer);
        return picture;
    }

    StillPicture PictureFor(StillScenery still)
    {
        var (width, height) = still.Size;
        if (still.Picture is { } held && held.Width == width && held.Height == height)
            return held;

        still.Picture?.Dispose();
        if (sparePicture is { } kept && kept.Width == width && kept.Height == height)
            (still.Picture, sparePicture) = (kept, null);
        else
            still.Picture = new StillPicture(device, width, height);
        return still.Picture;
    }

    static int Triangles(List<DrawItem> items)
    {
        var triangles = 0;
        foreach (var item in items)
            triangles += item.Part.Count / 3;
        return triangles;
    }

    void DrawSky(Camera camera, CameraView view)
    {
        device.Gl.DepthMask(false);
        device.Set(EnableCap.CullFace, false);
        if (camera.Clear == ClearMode.Sky)
            sky.Draw(view);
    }

    void Clear(Camera camera)
    {
        var background = camera.Background.Premultiplied;
        device.Set(EnableCap.Blend, false);
        device.Set(EnableCap.DepthTest, true);
        device.Gl.DepthMask(true);
        device.Gl.ClearColor(background.X, background.Y, background.Z, background.W);
        // The sky fills whatever is left, so its colour would only be painted over.
        device.Gl.Clear(
            ClearBufferMask.DepthBufferBit | (camera.Clear == ClearMode.Color ? ClearBufferMask.ColorBufferBit : 0));
    }

    void DrawInOrder(List<DrawItem> list, CameraView view)
    {
        IBatch? open = null;
        Material? inUse = null;
        for (var items = CollectionsMarshal.AsSpan(list); items.Length > 0;)
        {
            var batch = items[0].Material == null ? BatchFor(items[0].Renderer) : null;
            if (batch != open)
                open?.Flush(view);
            open = batch;

            if (items[0].Material is { } material)
            {
                if (material != inUse)
                    meshes.Use(inUse = material, view);
                items = items[DrawCopies(items)..];
                continue;
            }

            inUse = null;
            device.Set(EnableCap.CullFace, false);
            batch?.Add(items[0].Renderer, view);
            items = items[1..];
        }

        open?.Flush(view);
    }

    /// <summary>Draws the first item together with the copies that follow it, and returns how many that made.</summary>
    int DrawCopies(ReadOnlySpan<DrawItem> items)
    {
        var (first, count) = (items[0], 0);
        for (; count < Math.Min(items.Length, MeshPainter.MaxInstances) && first.SharesDrawWith(items[count]); count++)
        {
            var rows = Matrix4x4.Transpose(items[count].Renderer.Owner.WorldMatrix);
            (poses[count * 3], poses[count * 3 + 1], poses[count * 3 + 2]) = (rows.X, rows.Y, rows.Z);
        }

        device.Set(EnableCap.CullFace, !first.Material!.IsDoubleSided);
        device.Gl.FrontFace(first.IsMirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        meshes.Draw(first.Mesh, first.Part, poses.AsSpan(0, count * 3));
        return count;
    }

    IBatch? BatchFor(Renderer renderer)
    {
        foreach (var batch in batches)
        {
            if (batch.Accepts(renderer))
                return batch;
        }

        return null;
    }
}
