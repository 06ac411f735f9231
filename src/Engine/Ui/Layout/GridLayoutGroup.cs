/*
 * Fills rows from the start with equal cells, wrapping after the column count that ColumnsIn
 * derives from the width; measuring and arranging both use it, so they agree on the rows.
 */
namespace Gamehub.Engine.Ui.Layout;

/// <summary>Cells of one size, in as many columns as fit.</summary>
public sealed class GridLayoutGroup : LayoutGroup
{
    public Vector2 CellSize { get; set => Change(ref field, value); } = new(100);

    /// <summary>Whether the cells are widened to use up the row.</summary>
    public bool FillsRow { get; set => Change(ref field, value); }

    protected override float ContentWidth(List<RectTransform> items) => Span(items.Count, CellSize.X);

    /// <summary>
    /// Rounds up to whole rows: 7 items in 3 columns give (7 + 2) / 3 = 3.
    /// </summary>
    protected override float ContentHeight(List<RectTransform> items, float width) =>
        Span((items.Count + ColumnsIn(width) - 1) / ColumnsIn(width), CellSize.Y);

    protected override void Arrange(List<RectTransform> items, Vector2 room)
    {
        var columns = ColumnsIn(room.X);
        var cell = FillsRow ? CellSize with { X = (room.X - Gaps(columns)) / columns } : CellSize;
        var corner = (room - new Vector2(Span(Math.Min(columns, items.Count), cell.X), ContentHeight(items, room.X))) * Bias;
        for (var i = 0; i < items.Count; i++)
        {
            var (row, column) = Math.DivRem(i, columns);
            Put(items[i], corner.X + column * (cell.X + Spacing), corner.Y + row * (cell.Y + Spacing), cell.X, cell.Y);
        }
    }

    /// <summary>
    /// The last column needs no gap after it, hence the added spacing: width 320, cells of 100 and
    /// spacing 10 give 330 / 110 = 3. At least one column avoids dividing by zero.
    /// </summary>
    private int ColumnsIn(float width) => Math.Max(1, (int)((width + Spacing + 0.01f) / (CellSize.X + Spacing)));

    private float Span(int count, float cell) => count * cell + Gaps(count);
}
