namespace Engine;

/// <summary>Anything that cameras draw: a mesh, a shadow, 3D text, particles.</summary>
public abstract class Renderer : Component
{
    static readonly List<Renderer> live = [];

    int liveIndex = -1;

    /// <summary>A higher order is drawn later. See-through things of equal order are drawn far to near.</summary>
    public int SortingOrder { get; set; }

    /// <summary>The box that culling tests, in world space. Unless overridden it is a generous one around the object.</summary>
    public virtual Bounds WorldBounds => Bounds.Around(Owner.Position, new Vector3(8));

    internal static List<Renderer> Live => live;

    protected override void OnEnable()
    {
        liveIndex = live.Count;
        live.Add(this);
    }

    protected override void OnDisable()
    {
        if (liveIndex < 0)
            return;

        live[liveIndex] = live[^1];
        live[liveIndex].liveIndex = liveIndex;
        live.RemoveAt(live.Count - 1);
        liveIndex = -1;
    }

    [OnLoad(LoadPhase.Reset)]
    static void Reset()
    {
        foreach (var renderer in live)
            renderer.liveIndex = -1;
        live.Clear();
    }
}
