/*
 * Measures and arranges children in cells of one size. Both passes take the cell height and the
 * number of children from LargestChild, which measures each child at the width of a full row's
 * cell.
 */
namespace Vesk.Engine;

/// <summary>Equal cells, filled row by row, with a short last row centred.</summary>
public class Grid(int columns, float gap) : Widget
{
    protected override Vector2 MeasureContent(Vector2 room)
    {
        var (cell, count) = LargestChild(room.X);
        var cells = new Vector2(Math.Min(columns, count), MathF.Ceiling((float)count / columns));
        return count == 0 ? default : (cells * (cell + new Vector2(gap))) - new Vector2(gap);
    }

    protected override void ArrangeContent(SKRect area)
    {
        var (cell, count) = LargestChild(area.Width);
        // Fewer children than columns share the whole width: two in three columns take half each.
        // The clamp avoids dividing by zero.
        var step = new Vector2((area.Width + gap) / Math.Clamp(count, 1, columns), cell.Y + gap);
        for (int i = 0, placed = 0; i < Children.Count; i++)
        {
            if (LaidOutChild(i) is { } child)
            {
                var (row, column) = Math.DivRem(placed++, columns);
                var inRow = Math.Min(columns, count - (row * columns));
                // Counts columns from the middle: two children in a row start at one step left of
                // it and at the middle, each plus half a gap.
                var x = area.MidX + ((column - (inRow / 2f)) * step.X) + (gap / 2);
                child.Arrange(SKRect.Create(x, area.Top + (row * step.Y), step.X - gap, cell.Y), Anchor.Fill);
            }
        }
    }

    private (Vector2 Size, int Count) LargestChild(float width)
    {
        var room = new Vector2(((width + gap) / columns) - gap, float.PositiveInfinity);
        var (size, count) = (Vector2.Zero, 0);
        for (var i = 0; i < Children.Count; i++)
        {
            if (LaidOutChild(i) is { } child)
            {
                size = Vector2.Max(size, child.Measure(room));
                count++;
            }
        }

        return (size, count);
    }
}
