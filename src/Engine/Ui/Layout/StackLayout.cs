/*
 * Adds up member sizes along the axis and takes the largest across it, then places members one
 * after another from the top left.
 */
namespace Engine;

/// <summary>Lines its children up from left to right or from top to bottom.</summary>
public sealed class StackLayout(Axis axis, float spacing = 0) : LayoutGroup
{
    protected override Vector2 ContentSize()
    {
        // Starts one gap short, as n members have n - 1 gaps: 100 and 50 with spacing 10 give 160.
        // With no members, the clamp below yields 0.
        var (length, breadth) = (-spacing, 0f);
        for (var i = 0; i < Owner.Children.Count; i++)
        {
            if (Member(i) is not { } member)
                continue;

            // SizeOf measures a nested layout group first, so PlaceChildren can later read
            // member.Size directly.
            var size = SizeOf(member);
            length += size[(int)axis] + spacing;
            breadth = MathF.Max(breadth, size[1 - (int)axis]);
        }
        length = MathF.Max(length, 0);
        return axis == Axis.Horizontal ? new Vector2(length, breadth) : new Vector2(breadth, length);
    }

    protected override void PlaceChildren(Vector2 topLeft, Vector2 content, Vector2 room)
    {
        var travelled = 0f;
        for (var i = 0; i < Owner.Children.Count; i++)
        {
            if (Member(i) is not { } member)
                continue;

            var slack = content - member.Size;
            var corner = axis == Axis.Horizontal
                ? new Vector2(travelled, slack.Y * (1 - Alignment.Y))
                : new Vector2(slack.X * Alignment.X, travelled);
            Put(member, topLeft + (corner + member.Size / 2) * new Vector2(1, -1), room);
            travelled += member.Size[(int)axis] + spacing;
        }
    }
}
