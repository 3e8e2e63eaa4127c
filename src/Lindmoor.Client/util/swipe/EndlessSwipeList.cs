using Lindmoor.Client.Util.DragDrop;
using Lindmoor.Client.Util.Pointers;

namespace Lindmoor.Client.Util.Swipe;

/// <summary>
/// A row or column of equal cells that the player flings along, of which only those in view are active. Positions
/// count cells: at 2.5 the middle of cell 2 is at the start of the view. Speeds are cells a second.
/// </summary>
internal partial class EndlessSwipeList : PointerReceiver, IScrollable
{
    /// <summary>Distances and speeds below this are none.</summary>
    private const float Negligible = 0.01f;

    private Vector2 _cellsize = new(250);
    private float _position;
    private float _desiredPosition;
    private int _paddedItemCount;
    private int _pageCount;
    private bool _notEnoughItems;

    public event Action? EventAutoScrollFinished;
    public event Action? EventPageChanged;
    public event Action? EventItemChanged;
    public event Action<EndlessSwipeList>? EventChildcountChanged;

    /// <summary>Its children are the cells; unless set, the list's own widget.</summary>
    public Widget Content { get; set; } = null!;

    public ScrollAllignment Allignment { get; init; }
    public ScrollDirection Direction { get; init; }
    public SnapMode SnapMode { get; set; }

    /// <summary>Whether the first cell follows the last, once there are more than a page.</summary>
    public bool Endless { get; set; }

    /// <summary>Whether <see cref="ItemsPerPage"/> decides the list's length, rather than the other way round.</summary>
    public bool AutoSize { get; set; }

    /// <summary>With <see cref="AutoSize"/>: be only as long as its cells when they are fewer than a page.</summary>
    public bool AutoShrink { get; set; }

    public int ItemsPerPage { get; set; } = 5;
    public int ItemCount { get; set; }

    /// <summary>The gap between two pages, in widget units.</summary>
    public float PagePadding { get; init; }

    /// <summary>The room after the last cell, in widget units.</summary>
    public float ContentPadding { get; init; }

    /// <summary>Where the list is heading, from 0 to 1. Setting it more than half a cell away scrolls there.</summary>
    public float Position { get; set; }

    public Vector2 Cellsize
    {
        get => _cellsize;
        set
        {
            _cellsize = value;
            Rebuild();
        }
    }

    /// <summary>A cell's size along the axis.</summary>
    public float CellWidth => Along(_cellsize);

    /// <summary>A cell's size across the axis.</summary>
    public float CellHeight => Oriented(_cellsize).Y;

    public float Width => GetListWidth();
    public int Item => Maths.RoundToInt(_position);
    public int PageCount => Math.Max(_pageCount, 1);

    /// <summary>The page in the middle of the view.</summary>
    public int Page
    {
        get
        {
            var middle = _position + ItemsPerPage / 2f;
            var cell = Endless ? Wrap(middle) : Math.Clamp(middle, 0, Math.Max(_paddedItemCount - 1, 0));
            return (int)(cell / ItemsPerPage);
        }
    }

    public bool IsScrolling =>
        _dragging || MathF.Abs(_velocity) > Negligible || MathF.Abs(_desiredPosition - _position) > Negligible;

    private bool IsBounded => !Endless || _notEnoughItems;
    private int LastPageStart => _paddedItemCount - ItemsPerPage;
    private float _normalizedContentPadding => ContentPadding / _cellsize.X;

    /// <summary>The share of a cell by which the view falls short of a whole number of cells.</summary>
    private float _normalizedMaskSizeDeficit => AutoSize ? 0 : (CellWidth - Width % CellWidth) / CellWidth % 1;

    /// <summary>How far the list scrolls on past the start of its last page.</summary>
    private float Overhang => _normalizedMaskSizeDeficit + _normalizedContentPadding;

    public void GotoItem(int item)
    {
        if (ItemCount == 0)
            return;

        var target = Reachable(item, LastPageStart, _paddedItemCount);
        if (SnapMode == SnapMode.Page)
            GotoPage(target / ItemsPerPage);
        else
            (Position, _autoscroll) = ((float)target / ItemCount, false);
    }

    public void GotoPage(int page)
    {
        if (_pageCount > 0)
            (Position, _autoscroll) = ((float)Reachable(page, _pageCount - 1, _pageCount) / _pageCount, false);
    }

    /// <summary>1 when later cells lie to the right or above, -1 when to the left or below.</summary>
    public int GetDirection() =>
        (Allignment == ScrollAllignment.Horizontal) == (Direction == ScrollDirection.Forward) ? 1 : -1;

    protected override void OnFrame()
    {
        var (page, item) = (Page, Item);
        if (_items?.Count != ItemCount || !HasSameCells())
            Rebuild();
        if (ItemCount == 0)
            return;

        FitPageToView();
        Move();
        _pageBreak = ((int)_position % ItemsPerPage + ItemsPerPage) % ItemsPerPage == ItemsPerPage - 1;
        UpdateElementPosition();
        Position = _desiredPosition / _paddedItemCount;

        if (Page != page)
            EventPageChanged.Raise();
        if (Item != item)
            EventItemChanged.Raise();
    }

    /// <summary>An endless list may be sent up to one lap beyond either end, and then runs through its seam.</summary>
    private int Reachable(int index, int last, int lap)
    {
        if (IsBounded)
            return Math.Max(0, Math.Min(index, last));
        return index < -lap ? (index + 1) % lap - 1 : Math.Min(index, 2 * lap);
    }

    private float Wrap(float position) => Maths.Repeat(position, _paddedItemCount);

    private float Along(Vector2 vector) => Oriented(vector).X;

    /// <summary>Turns (x, y) into (along, across), and back.</summary>
    private Vector2 Oriented(Vector2 vector) =>
        Allignment == ScrollAllignment.Horizontal ? vector : new(vector.Y, vector.X);
}
