namespace Engine;

/// <summary>
/// Places its active children that have a rectangle, by moving their anchors. Their own offsets are added to that,
/// so a child can still be nudged or animated.
/// </summary>
public abstract class LayoutGroup : Component
{
    /// <summary>Where the children gather when they leave room.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    /// <summary>Whether the group's own rectangle takes the size of its children.</summary>
    public bool FitsChildren { get; set; }

    internal void Arrange()
    {
        var content = Measure();
        var room = UiRect.BoundsOf(Owner).Size;
        if (FitsChildren)
            room = content;

        var topLeft = (room - content) * Alignment + new Vector2(0, content.Y);
        PlaceChildren(topLeft, content, Vector2.Max(room, Vector2.One));
    }

    protected abstract Vector2 ContentSize();

    protected abstract void PlaceChildren(Vector2 topLeft, Vector2 content, Vector2 room);

    /// <summary>The rectangle of a child that takes part, or null.</summary>
    protected UiRect? Member(int index) => Owner.Children[index] is { ActiveSelf: true } child ? child.Anchoring : null;

    protected static Vector2 SizeOf(UiRect member)
    {
        member.Owner.Find<LayoutGroup>()?.Measure();
        return member.Size;
    }

    protected static void Put(UiRect member, Vector2 center, Vector2 room) =>
        member.AnchorMin = member.AnchorMax = (center + (member.Pivot - Anchor.Center) * member.Size) / room;

    protected override void OnEnable() => Arrange();

    Vector2 Measure()
    {
        var content = ContentSize();
        if (FitsChildren)
            Owner.Rect.Size = content;
        return content;
    }
}
