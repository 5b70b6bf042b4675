namespace Engine;

/// <summary>
/// The root of an interface drawn over the screen, wherever its object is. A canvas inside another one only gives
/// its branch a sorting order of its own.
/// </summary>
public sealed class Canvas : Component
{
    public const float Width = 1080;
    public const float Height = 1920;

    static readonly List<Canvas> live = [];

    public static Vector2 Size => new(Width, Height);

    /// <summary>
    /// A higher order is drawn over a lower one and is asked first about a press. Of equals, the last enabled is on top.
    /// </summary>
    public int SortingOrder { get; set; }

    /// <summary>The window always has the canvas's own proportions, so every mode lays it out alike.</summary>
    public ScreenMatch ScreenMatch { get; set; }

    internal static List<Canvas> Live => live;

    internal bool IsRoot => IsRootAt(Owner);

    public static Vector2 FromScreen(Vector2 screenPoint) => screenPoint * Size / Display.Size;

    public static Vector2 ToScreen(Vector2 canvasPoint) => canvasPoint / Size * Display.Size;

    internal static bool IsRootAt(SceneObject candidate)
    {
        if (candidate.Find<Canvas>() == null)
            return false;

        for (var above = candidate.Parent; above != null; above = above.Parent)
        {
            if (above.Find<Canvas>() != null)
                return false;
        }
        return true;
    }

    protected override void OnEnable() => live.Add(this);

    protected override void OnDisable() => live.Remove(this);

    [OnLoad(LoadPhase.Reset)]
    static void Reset() => live.Clear();
}

/// <summary>How a canvas is fitted to a screen of other proportions.</summary>
public enum ScreenMatch
{
    MatchWidthOrHeight,
    Expand,
    Shrink,
}
