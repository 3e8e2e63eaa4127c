namespace Lindmoor.Widgets;

/// <summary>
/// Puts its shown children into equal cells, row by row from the top left, or column by column when it is given a
/// number of rows.
/// </summary>
public class Grid : Widget
{
    /// <param name="columns">0 for a single row.</param>
    /// <param name="cellWidth">0 for the widest child's.</param>
    /// <param name="cellHeight">0 for the tallest child's.</param>
    public Grid(int columns = 0, float cellWidth = 0, float cellHeight = 0) =>
        (Columns, CellWidth, CellHeight, Spacing) = (columns, cellWidth, cellHeight, Layouts.StandardGap);

    public int Columns
    {
        get;
        set => Relayout(ref field, value);
    }
    public float CellWidth
    {
        get;
        set => Relayout(ref field, value);
    }
    public float CellHeight
    {
        get;
        set => Relayout(ref field, value);
    }

    /// <summary>Above 0, it fills each column with this many children before it begins the next.</summary>
    public int Rows
    {
        get;
        set => Relayout(ref field, value);
    }

    /// <summary>Begins at the right and adds each further column to the left, as a grid that hugs the right edge.</summary>
    public bool FromRight
    {
        get;
        set => Relayout(ref field, value);
    }

    /// <summary>The number of shown children, leaving out dying ones.</summary>
    public int Count
    {
        get
        {
            base.Reposition();
            return Items.Count;
        }
    }

    internal override bool Shrinks => false;

    private int ColumnCount =>
        Rows > 0 ? Math.Max(1, (Items.Count + Rows - 1) / Rows)
        : Columns > 0 ? Columns
        : Math.Max(1, Items.Count);

    private int RowCount => Rows > 0 ? Rows : (Items.Count + ColumnCount - 1) / ColumnCount;

    internal override float ContentWidth() => Extent(ColumnCount, Cell().X);

    internal override float ContentHeight(float width) => Extent(RowCount, Cell().Y);

    internal override void ArrangeItems()
    {
        var (area, cell, columns, index) = (InnerArea, Cell(), ColumnCount, 0);
        var left = area.Min.X + (area.Size.X - ContentWidth()) * Justification.Share();
        var top = Columns > 0 || Rows > 0 ? area.Max.Y : area.Center.Y + cell.Y / 2;
        foreach (var item in Items)
        {
            var (row, column) = Place(index++, columns);
            if (FromRight)
                column = columns - 1 - column;
            var corner = new Vector2(left + column * (cell.X + Spacing), top - row * (cell.Y + Spacing) - cell.Y);
            item.Settle(Rect.Between(corner, corner + cell), item.Stretches);
        }
    }

    private (int Row, int Column) Place(int index, int columns)
    {
        if (Rows <= 0)
            return Math.DivRem(index, columns);

        var (column, row) = Math.DivRem(index, Rows);
        return (row, column);
    }

    private float Extent(int cells, float cellSize) => MathF.Max(0, cells * (cellSize + Spacing) - Spacing);

    private Vector2 Cell()
    {
        var width = CellWidth > 0 ? CellWidth : StackLayout.Width(this);
        return new Vector2(width, CellHeight > 0 ? CellHeight : StackLayout.Height(this, width));
    }
}
