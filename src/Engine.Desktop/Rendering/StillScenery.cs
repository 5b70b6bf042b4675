using System.Runtime.InteropServices;

namespace Engine.Desktop;

/// <summary>How a camera's solid things go down in a frame.</summary>
enum StillPlan
{
    /// <summary>All of them are drawn, as if there were no picture.</summary>
    DrawAll,

    /// <summary>The picture of the still ones is laid down, and the moving ones drawn over it.</summary>
    Lay,

    /// <summary>The still ones are drawn into the picture first, which is then laid as it is from now on.</summary>
    Retake,
}

/// <summary>
/// Which of one camera's solid things have stood still, so that a picture of them, taken once, can stand in for drawing
/// them again. A software renderer hands every triangle over on the game's own core, and a course that waits behind the
/// menus is most of a frame's triangles; the picture is laid on the other cores.
/// </summary>
sealed class StillScenery
{
    /// <summary>Below this, drawing the still things again costs less than laying a whole picture.</summary>
    public const int LeastTriangles = 6000;

    // Half a second. A thing that only pauses is not taken into the picture, and a picture is only taken again once the
    // view has been calm for as long: a frame in which much changes has enough to do.
    const int FramesToSettle = 30;

    readonly Dictionary<(Renderer, int Slot), Track> tracks = [];
    View view;
    long calmSince, taken;
    int inPicture;

    /// <summary>What the still things are drawn into; null until a picture is first taken.</summary>
    public StillPicture? Picture { get; set; }

    /// <summary>The solid things that the picture doesn't hold, in drawing order, when <see cref="Plan"/> says to lay it.</summary>
    public List<DrawItem> Moving { get; } = [];

    /// <summary>After a retake, the solid things to draw into the picture, in drawing order.</summary>
    public List<DrawItem> Kept { get; } = [];

    public long LastDrawn { get; private set; }

    public (int Width, int Height) Size => (view.Width, view.Height);

    /// <summary>Whether the camera can use a picture at all: it must cover what earlier cameras drew.</summary>
    public static bool Suits(Camera camera) => camera.Clear != ClearMode.DepthOnly;

    public StillPlan Plan(Camera camera, DrawList list, int width, int height, long frame)
    {
        LastDrawn = frame;
        var seen = new View(list.View, camera, width, height);
        if (seen != view)
            (view, calmSince, taken) = (seen, frame, 0);

        Moving.Clear();
        Kept.Clear();
        var (kept, settled, settledOutside) = (0, 0, 0);
        foreach (var item in list.Solid)
        {
            ref var track = ref CollectionsMarshal.GetValueRefOrAddDefault(tracks, (item.Renderer, item.Slot), out var isKnown);
            var material = item.Material!;
            var pose = item.Renderer.Owner.WorldMatrix;
            if (!isKnown || track.Pose != pose || track.Mesh != item.Mesh || track.Material != material
                || track.Version != material.Version)
            {
                track = new Track(pose, item.Mesh, material, material.Version, StillSince: frame, Picture: 0, Seen: 0);
            }
            track.Seen = frame;

            var triangles = item.Part.Count / 3;
            var isSettled = IsSettled(track, frame);
            settled += isSettled ? triangles : 0;
            if (taken != 0 && track.Picture == taken)
            {
                kept++;
            }
            else
            {
                Moving.Add(item);
                settledOutside += isSettled ? triangles : 0;
            }
        }

        if (taken != 0 && kept == inPicture && settledOutside < LeastTriangles)
            return StillPlan.Lay;

        // Something that the picture holds has moved, changed or gone, or enough has come to rest beside it.
        if (taken != 0)
            (calmSince, taken) = (frame, 0);
        Forget(frame);
        if (frame - calmSince < FramesToSettle || settled < LeastTriangles)
            return StillPlan.DrawAll;

        Retake(list, frame);
        return StillPlan.Retake;
    }

    /// <summary>Lets go of what the lists hold of the scene.</summary>
    public void Clear()
    {
        Moving.Clear();
        Kept.Clear();
    }

    // A card's shine sweeps with the clock, and a film or video changes under the same material.
    static bool IsSettled(in Track track, long frame) =>
        frame - track.StillSince >= FramesToSettle && track.Material.Shading != Shading.Card
        && track.Material.Texture is not (RenderTexture or VideoTexture);

    void Retake(DrawList list, long frame)
    {
        (taken, inPicture) = (frame, 0);
        Moving.Clear();
        foreach (var item in list.Solid)
        {
            ref var track = ref CollectionsMarshal.GetValueRefOrNullRef(tracks, (item.Renderer, item.Slot));
            if (IsSettled(track, frame))
            {
                track.Picture = frame;
                inPicture++;
                Kept.Add(item);
            }
            else
            {
                Moving.Add(item);
            }
        }
    }

    // What the camera no longer shows would only keep its renderer alive.
    void Forget(long frame)
    {
        foreach (var (key, track) in tracks)
        {
            if (track.Seen != frame)
                tracks.Remove(key);
        }
    }

    record struct Track(Matrix4x4 Pose, Mesh Mesh, Material Material, int Version, long StillSince, long Picture, long Seen);

    /// <summary>All that a picture of still things depends on besides the things themselves.</summary>
    readonly record struct View(
        Matrix4x4 ViewProjection, Vector3 Eye, Vector4 FogPlane, Lighting Lighting, Color FogColor, Vector3 SunDirection,
        Color SunColor, Color ShadeColor, Color RimColor, Material Sky, int SkyVersion, ClearMode Clear, Color Background,
        int Width, int Height)
    {
        public View(CameraView view, Camera camera, int width, int height) : this(
            view.ViewProjection, view.Position, view.FogPlane, view.Lighting, view.Lighting.FogColor,
            view.Lighting.SunDirection, view.Lighting.SunColor, view.Lighting.ShadeColor, view.Lighting.RimColor,
            view.Lighting.Sky, view.Lighting.Sky.Version, camera.Clear, camera.Background, width, height)
        {
        }
    }
}
