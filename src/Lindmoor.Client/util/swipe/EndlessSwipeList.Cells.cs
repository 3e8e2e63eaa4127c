/*
 * Keeps the list's cells and lays out those in view. ItemsChanged reads the content's children
 * into _items and recounts the pages, then UpdateElementPosition turns _position into a place for
 * each cell in view and hides those that have left it. Rebuild runs both, with sizing and
 * snapping, when the children or the cell size change. OnCreate must settle the content and the
 * mask first; until it calls InitItems, _items is null and a rebuild does nothing.
 */
namespace Lindmoor.Client.Util.Swipe;

partial class EndlessSwipeList
{
    private List<Widget>? _items;
    private List<Widget> _lastItems = [];
    private List<Widget> _leavingItems = [];
    private LayoutMinimum? _layoutElement;
    private float _lastWidth;
    private bool _pageBreak;
    private bool _forceUpdate;

    /// <summary>The widget whose edges are the view; unless set, the content or the list's own, if it clips.</summary>
    public Widget? Mask { get; set; }

    /// <summary>The length of the view.</summary>
    public float GetListWidth() => Along((Mask ?? Content).Size);

    public float GetDesiredWidth() =>
        AutoShrink && ItemCount <= ItemsPerPage ? CellWidth * ItemCount + ContentPadding : CellWidth * ItemsPerPage;

    public void InitItems()
    {
        _items = [];
        // With no cell counted as shown, ItemsChanged hides them all.
        _lastItems.Clear();
        ItemsChanged();
        _position = 0;
    }

    /// <summary>Takes the content's children for its cells anew, and stays on the same place among them.</summary>
    public void ItemsChanged()
    {
        if (_items == null)
            return;

        _items = [.. Content.Node.Children.Select(child => child.Require<Widget>())];
        ItemCount = _items.Count;
        // Cells already in view stay visible, so a rebuild doesn't make them flicker.
        foreach (var cell in _items.Except(_lastItems))
            cell.Visible = false;

        var formerCount = _paddedItemCount;
        _notEnoughItems = ItemCount <= ItemsPerPage;
        // Rounds up: 11 cells at 5 a page make 3 pages. Page snapping then pads the count to 15,
        // so that the last page is a full one; otherwise it stays 11, and it is never less than
        // one page.
        _pageCount = (ItemCount + ItemsPerPage - 1) / ItemsPerPage;
        _paddedItemCount = Math.Max(SnapMode == SnapMode.Page ? _pageCount * ItemsPerPage : ItemCount, ItemsPerPage);
        // Position is a share of the padded count, so it is rescaled to mean the same cell: 0.4 of
        // 10 and 0.2 of 20 are both cell 4. The first count has nothing to rescale from.
        if (formerCount != 0)
            Position = Position * formerCount / _paddedItemCount;
        EventChildcountChanged.Raise(this);
    }

    public void UpdateSize()
    {
        if (!AutoSize)
            return;

        var size = Oriented(new(GetDesiredWidth(), CellHeight));
        if (_layoutElement.Exists())
            _layoutElement.Offer(size);
        else
            Mask?.Size = size;
    }

    public void UpdateList()
    {
        _forceUpdate = true;
        Rebuild();
    }

    protected override void OnCreate()
    {
        var own = Node.Require<Widget>();
        Content ??= own;
        _lastWidth = Width;
        _layoutElement = Content.Node.Get<LayoutMinimum>() ?? Node.Get<LayoutMinimum>();
        Mask ??= Array.Find([Content, own], widget => widget.Clips);
        // A list that sizes itself needs something to size, so without a mask or a layout element
        // it becomes its own clipping mask.
        if (AutoSize && Mask == null && _layoutElement == null)
            (Mask, own.Clips) = (own, true);

        InitItems();
        UpdateSize();
    }

    // This also reports every cell that the list itself shows or hides.
    protected override void OnChildrenChanged()
    {
        if (!HasSameCells())
            Rebuild();
    }

    private bool HasSameCells()
    {
        if (_items == null)
            return true;

        var count = 0;
        // Compares in order, so a moved child counts as a change, as does an extra or a missing
        // one; dying children are passed over.
        foreach (var child in Content.Node.ChildSpan)
            if (!child.IsDying && (count == _items.Count || _items[count++].Node != child))
                return false;
        return count == _items.Count;
    }

    private void Rebuild()
    {
        if (_items == null)
            return;

        // The counts come first, because the size, the places and the snapping are all worked out
        // from them.
        ItemsChanged();
        UpdateSize();
        UpdateElementPosition();
        Snap();
    }

    // A page that was given by hand stays as long as the view keeps its length and is filled by it.
    private void FitPageToView()
    {
        var width = Width;
        if (AutoSize || (!_forceUpdate && width == _lastWidth && ItemsPerPage * CellWidth >= width))
            return;

        _lastWidth = width;
        // Counts the cell that is cut off at the edge: a view of 1100 with cells of 250 gives 4 +
        // 1 = 5.
        var fitting = (int)(width / CellWidth) + 1;
        if (fitting == ItemsPerPage)
            return;

        ItemsPerPage = fitting;
        ItemsChanged();
    }

    private void UpdateElementPosition()
    {
        (_leavingItems, _lastItems) = (_lastItems, _leavingItems);
        // The two lists have just changed places: _leavingItems now holds the cells shown by the
        // previous pass, and the older list is emptied for reuse.
        _lastItems.Clear();

        var (first, fraction) = ((int)_position, _position % 1);
        // While the first cell in view is the last of its page, the gap behind it slides past
        // along with it. At 4.5 with 5 a page, half a gap has passed, so cell 4 is shifted back by
        // half of PagePadding and cell 5 forward by half.
        var gapsPassed = first / ItemsPerPage + (_pageBreak && _position >= 0 ? fraction : 0);
        // Measured from the middle of the view: with cells of 250 in a view of 1250 the first
        // centre is at -500, and at position 2.5 it is at -625, the very edge.
        var firstCentre = (CellWidth - Width) / 2 - fraction * CellWidth;
        var middle = (Anchor.Center - Content.Pivot) * Content.Size;
        // Between two whole positions a cell is cut off at each end, which takes one slot more.
        var slots = fraction == 0 && !_forceUpdate ? ItemsPerPage : ItemsPerPage + 1;
        for (var slot = 0; slot < slots; slot++)
        {
            if (CellAt(first + slot) is not { } cell)
                continue;

            var along = firstCentre + slot * CellWidth + ((first + slot) / ItemsPerPage - gapsPassed) * PagePadding;
            var place = middle + Oriented(new(GetDirection() * along, 0));
            _lastItems.Add(cell);
            cell.At(place.X, place.Y).Visible = true;
        }

        HideLeavingCells();
        _forceUpdate = false;
    }

    private Widget? CellAt(int place)
    {
        // Adding a lap first keeps the remainder from being negative: with 15 places, -1 becomes
        // 14. Places that only pad the last page have no cell and give null.
        var index = IsBounded ? place : (place + _paddedItemCount) % _paddedItemCount;
        return index >= 0 && index < _items!.Count ? _items[index] : null;
    }

    private void HideLeavingCells()
    {
        // A cell that was destroyed or moved to another parent is no longer the list's to hide.
        for (var i = 0; i < _leavingItems.Count; i++)
            if (
                _leavingItems[i].IfExists() is { } cell
                && cell.Node.Parent == Content.Node
                && !_lastItems.Contains(cell)
            )
                cell.Visible = false;
    }
}
