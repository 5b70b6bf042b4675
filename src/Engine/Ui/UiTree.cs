/*
 * Turns the live canvases into one flat list of elements, which painting can walk forwards and hit
 * testing backwards. Collect starts at each root canvas, and Visit goes down the tree, letting
 * each object's components change a copy of the element before its children inherit it. ToLocal
 * and AreaOf take another path: Locate climbs the parents and works out the geometry alone,
 * without touching the shared list.
 */
using System.Runtime.InteropServices;

namespace Engine;

/// <summary>
/// Lays the canvases out and lists what is on them. Drawing and hit testing share the list, so they always agree.
/// </summary>
static class UiTree
{
    static readonly List<UiElement> elements = [];

    /// <summary>Every showing graphic and control from back to front. The list holds until the next call.</summary>
    public static ReadOnlySpan<UiElement> Collect()
    {
        elements.Clear();
        foreach (var canvas in Canvas.Live)
        {
            if (canvas.IsRoot)
                Visit(RootElement(canvas.Owner));
        }
        // List.Sort is not stable, so Sequence, the order of the visit, settles ties: a parent
        // stays behind its children, and an earlier sibling behind a later one.
        elements.Sort(static (a, b) => (a.SortingOrder, a.Sequence).CompareTo((b.SortingOrder, b.Sequence)));
        return CollectionsMarshal.AsSpan(elements);
    }

    public static Vector2 ToLocal(SceneObject target, Vector2 canvasPoint) =>
        Matrix3x2.Invert(Locate(target).ToCanvas, out var toLocal) ? Vector2.Transform(canvasPoint, toLocal) : Vector2.Zero;

    public static Rect AreaOf(SceneObject target)
    {
        var element = Locate(target);
        return element.Bounds.Transform(element.ToCanvas);
    }

    /// <summary>
    /// Skips components, so only Bounds and ToCanvas mean anything in the result; alpha, clip and
    /// sorting order are still the root's.
    /// </summary>
    static UiElement Locate(SceneObject target) =>
        target.Parent == null || Canvas.IsRootAt(target) ? RootElement(target) : ChildElement(Locate(target.Parent), target);

    /// <summary>
    /// Local space has its origin in the middle of the canvas, while canvas space starts at a
    /// corner, hence the shift by half the size.
    /// </summary>
    static UiElement RootElement(SceneObject root) => new()
    {
        Owner = root,
        Bounds = Rect.Around(Vector2.Zero, Canvas.Size),
        ToCanvas = Matrix3x2.CreateScale(root.LocalScale.XY) * Matrix3x2.CreateTranslation(Canvas.Size / 2),
        Clip = Rect.Between(Vector2.Zero, Canvas.Size),
        Alpha = 1,
    };

    static UiElement ChildElement(in UiElement parent, SceneObject child)
    {
        var rect = child.Anchoring;
        var bounds = rect?.BoundsIn(parent.Bounds) ?? parent.Bounds;
        var anchor = rect?.SpanIn(parent.Bounds).At(rect.Pivot) ?? Vector2.Zero;
        var origin = anchor + new Vector2(child.LocalPosition.X, child.LocalPosition.Y);
        // Only x and y of the turned axes are kept, so a turn of 60 degrees about the y axis draws
        // the child at half its width.
        var right = Vector3.Transform(Vector3.UnitX * child.LocalScale.X, child.LocalRotation);
        var up = Vector3.Transform(Vector3.UnitY * child.LocalScale.Y, child.LocalRotation);
        var toParent = new Matrix3x2(right.X, right.Y, up.X, up.Y, origin.X, origin.Y);
        // Control is left as inherited, so that a press on a button's label still finds the
        // button.
        return parent with { Owner = child, Graphic = null, Bounds = bounds, ToCanvas = toParent * parent.ToCanvas };
    }

    static void Visit(UiElement element)
    {
        var owner = element.Owner;
        if (owner.Find<Canvas>() is { Enabled: false })
            return;

        for (var i = 0; i < owner.Components.Count; i++)
        {
            if (owner.Components[i].Enabled)
                Apply(owner.Components[i], ref element);
        }

        if (element.Graphic != null || element.Control?.Owner == owner)
            elements.Add(element with { Sequence = elements.Count });

        for (var i = 0; i < owner.Children.Count; i++)
        {
            if (owner.Children[i] is not { ActiveSelf: true } child)
                continue;

            // Arranged before ChildElement reads the child, so that what the layout moves counts
            // in this same pass.
            if (child.Find<LayoutGroup>() is { Enabled: true } layout)
                layout.Arrange();
            Visit(ChildElement(element, child));
        }
    }

    static void Apply(Component component, ref UiElement element)
    {
        switch (component)
        {
            case Graphic graphic:
                element.Graphic = graphic;
                break;
            case Control control:
                element.Control = control;
                element.IsGrey |= control.GreysOut && !control.Interactable;
                break;
            case Canvas canvas:
                element.SortingOrder = canvas.SortingOrder;
                break;
            case CanvasGroup group:
                element.Alpha *= Math.Clamp(group.Alpha, 0, 1);
                element.LetsPointerThrough |= !group.BlocksPointer;
                break;
            case ClipMask:
                // Intersecting can only narrow the clip, so a nested mask never shows what an
                // outer one hides.
                element.Clip = element.Clip.Intersect(element.Bounds.Transform(element.ToCanvas));
                break;
        }
    }

    [OnLoad(LoadPhase.Reset)]
    static void Reset() => elements.Clear();
}
