namespace Engine;

/// <summary>
/// An object's rectangle, anchored in its parent's. The object's local position is the offset of the pivot from the anchors.
/// An object without one passes its parent's rectangle on to its children.
/// </summary>
public sealed class UiRect : Component
{
    public UiRect()
    {
    }

    public UiRect(float width, float height) => Size = new Vector2(width, height);

    public Vector2 AnchorMin { get; set => Change(ref field, value); } = Anchor.Center;

    public Vector2 AnchorMax { get; set => Change(ref field, value); } = Anchor.Center;

    /// <summary>The point that the object's position names, and that it turns and scales about.</summary>
    public Vector2 Pivot { get; set => Change(ref field, value); } = Anchor.Center;

    /// <summary>Added to the span between the anchors: the whole size when they coincide.</summary>
    public Vector2 Size { get; set => Change(ref field, value); }

    /// <summary>The anchored position.</summary>
    public Vector2 Offset
    {
        get => new(Owner.LocalPosition.X, Owner.LocalPosition.Y);
        set => Owner.LocalPosition = new Vector3(value, Owner.LocalPosition.Z);
    }

    /// <summary>The rectangle in the object's own space.</summary>
    public Rect Bounds => BoundsOf(Owner);

    /// <summary>Where it is drawn, from the canvas's bottom left corner.</summary>
    public Rect OnCanvas => UiTree.AreaOf(Owner);

    /// <summary>The point in the parent's space that the offset is measured from.</summary>
    internal Vector2 AnchorPoint => SpanIn(BoundsOf(Owner.Parent)).At(Pivot);

    /// <summary>A rectangle that covers its parent's.</summary>
    public static UiRect Filling() => new() { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One };

    internal static Rect BoundsOf(SceneObject? target)
    {
        if (target == null || Canvas.IsRootAt(target))
            return Rect.Around(Vector2.Zero, Canvas.Size);

        var parent = BoundsOf(target.Parent);
        return target.Anchoring?.BoundsIn(parent) ?? parent;
    }

    internal Rect SpanIn(Rect parent) => Rect.Between(parent.At(AnchorMin), parent.At(AnchorMax));

    internal Rect BoundsIn(Rect parent)
    {
        var size = SpanIn(parent).Size + Size;
        return Rect.Between(-size * Pivot, size * (Vector2.One - Pivot));
    }

    internal override void AttachTo(SceneObject owner)
    {
        owner.Anchoring = this;
        owner.Invalidate();
        base.AttachTo(owner);
    }

    void Change(ref Vector2 stored, Vector2 value)
    {
        if (stored == value)
            return;

        stored = value;
        Owner?.Invalidate();
    }
}
