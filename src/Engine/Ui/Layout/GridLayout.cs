/*
 * Sizes the grid from the number of members, then turns each member's running number into a row
 * and column; the column count must be at least 1.
 */
namespace Engine;

/// <summary>Centres its children in equal cells, row by row from the top. A short last row follows the alignment.</summary>
public sealed class GridLayout(int columns, Vector2 cell, Vector2 spacing) : LayoutGroup
{
    protected override Vector2 ContentSize()
    {
        var count = CountMembers();
        // Rows round up: 7 members in 3 columns give 3 by 3 cells, while 2 members take only 2 by
        // 1.
        var cells = new Vector2(Math.Min(count, columns), (count + columns - 1) / columns);
        return Vector2.Max(cells * (cell + spacing) - spacing, Vector2.Zero);
    }

    protected override void PlaceChildren(Vector2 topLeft, Vector2 content, Vector2 room)
    {
        var (count, placed) = (CountMembers(), 0);
        for (var i = 0; i < Owner.Children.Count; i++)
        {
            if (Member(i) is not { } member)
                continue;

            var (row, column) = Math.DivRem(placed++, columns);
            // With 7 members in 3 columns the last row has 2 empty cells, so an Alignment.X of 0.5
            // shifts it by one cell.
            var emptyCells = Math.Min(count, columns) - Math.Min(count - row * columns, columns);
            var corner = new Vector2(column + emptyCells * Alignment.X, row) * (cell + spacing);
            Put(member, topLeft + (corner + cell / 2) * new Vector2(1, -1), room);
        }
    }

    int CountMembers()
    {
        var count = 0;
        for (var i = 0; i < Owner.Children.Count; i++)
            count += Member(i) == null ? 0 : 1;
        return count;
    }
}
