namespace Engine;

/// <summary>Draws what lies along its object's forward axis, to the screen or to a texture.</summary>
public sealed class Camera : Component
{
    public const string MainTag = "MainCamera";

    static readonly List<Camera> live = [];

    /// <summary>
    /// The enabled camera tagged <see cref="MainTag"/>, or else the first enabled one that draws to the screen.
    /// </summary>
    public static Camera? Main =>
        live.Find(static camera => camera.Owner.Tag == MainTag) ?? live.Find(static camera => camera.Target == null);

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public bool IsOrthographic { get; set; }

    /// <summary>Half the height that an orthographic camera sees.</summary>
    public float OrthographicSize { get; set; } = 5;

    public float NearClip { get; set; } = 0.3f;

    public float FarClip { get; set; } = 300;

    /// <summary>Cameras with a greater depth draw later, over the others.</summary>
    public int Depth { get; set; }

    /// <summary>The layers that this camera sees.</summary>
    public LayerMask LayerMask { get; set; } = LayerMask.Everything;

    public ClearMode Clear { get; set; } = ClearMode.Sky;

    /// <summary>What <see cref="ClearMode.Color"/> clears to; transparent unless set.</summary>
    public Color Background { get; set; }

    /// <summary>A texture to draw to in place of the screen. With a <see cref="Film"/>, the film's texture of the moment.</summary>
    public RenderTexture? Target { get => Film?.Texture ?? field; set; }

    public ScreenFilm? Film { get; set; }

    /// <summary>
    /// Whether its picture is smoothed along its edges. Off where everything faces the camera squarely, whose straight
    /// edges need none: the smoothing would only soften its pictures and letters.
    /// </summary>
    public bool SmoothsEdges { get; set; } = true;

    /// <summary>Replaces the scene's light, sky and fog for this camera. It need not be on any object.</summary>
    public Lighting? Lighting { get; set; }

    public float Aspect => Target == null ? ScreenSize.X / ScreenSize.Y : (float)Target.Width / Target.Height;

    /// <summary>World space to the camera's own, whatever the scale of its object.</summary>
    public Matrix4x4 View =>
        Matrix4x4.CreateTranslation(-Owner.Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(Owner.Rotation));

    internal static List<Camera> Live => live;

    static Vector2 ScreenSize => new(Display.Width, Display.Height);

    public bool Sees(Layer layer) => LayerMask.Contains(layer);

    /// <summary>The ray through a pointer position, starting on the near plane.</summary>
    public Ray ScreenPointToRay(Vector2 screenPoint)
    {
        var start = ScreenToWorld(screenPoint, NearClip);
        return new Ray(start, Vector3.Normalize(ScreenToWorld(screenPoint, NearClip + 10) - start));
    }

    /// <summary>The point seen at a pointer position, at a distance along the camera's forward axis.</summary>
    public Vector3 ScreenToWorld(Vector2 screenPoint, float distance)
    {
        var offset = (screenPoint / ScreenSize * 2 - Vector2.One) * HalfExtentAt(distance, Aspect);
        return Owner.Position + Vector3.Transform(new Vector3(offset, distance), Owner.Rotation);
    }

    /// <summary>The pointer position over a point, with its distance in front of the camera as z (negative behind it).</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var local = Vector3.Transform(point, View);
        var fromCenter = new Vector2(local.X, local.Y) / HalfExtentAt(local.Z, Aspect);
        return new Vector3((fromCenter + Vector2.One) / 2 * ScreenSize, local.Z);
    }

    /// <summary>Half the width and height in view at a distance.</summary>
    internal Vector2 HalfExtentAt(float distance, float aspect) =>
        new Vector2(aspect, 1)
        * (IsOrthographic ? OrthographicSize : distance * MathF.Tan(float.DegreesToRadians(FieldOfView) / 2));

    protected override void OnEnable() => live.Add(this);

    protected override void OnDisable() => live.Remove(this);

    [OnLoad(LoadPhase.Reset)]
    static void Reset() => live.Clear();
}

/// <summary>What a camera puts behind the things it sees.</summary>
public enum ClearMode
{
    Sky,
    Color,

    /// <summary>Keeps what earlier cameras drew.</summary>
    DepthOnly,
}
