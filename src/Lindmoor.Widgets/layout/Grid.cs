namespace Lindmoor.Widgets;

/// <summary>Puts its shown children into equal cells, row by row from the top left.</summary>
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

    private int ColumnCount => Columns > 0 ? Columns : Math.Max(1, Items.Count);

    internal override float ContentWidth() => Extent(ColumnCount, Cell().X);

    internal override float ContentHeight(float width) =>
        Extent((Items.Count + ColumnCount - 1) / ColumnCount, Cell().Y);

    internal override void ArrangeItems()
    {
        var (area, cell, columns, index) = (InnerArea, Cell(), ColumnCount, 0);
        var left = area.Min.X + (area.Size.X - ContentWidth()) * Justification.Share();
        var top = Columns > 0 ? area.Max.Y : area.Center.Y + cell.Y / 2;
        foreach (var item in Items)
        {
            var (row, column) = Math.DivRem(index++, columns);
            var corner = new Vector2(left + column * (cell.X + Spacing), top - row * (cell.Y + Spacing) - cell.Y);
            item.Settle(Rect.Between(corner, corner + cell), item.Stretches);
        }
    }

    private float Extent(int cells, float cellSize) => MathF.Max(0, cells * (cellSize + Spacing) - Spacing);

    private Vector2 Cell()
    {
        var width = CellWidth > 0 ? CellWidth : StackLayout.Width(this);
        return new Vector2(width, CellHeight > 0 ? CellHeight : StackLayout.Height(this, width));
    }
}
