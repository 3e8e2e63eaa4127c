/*
 * Turns button clicks into GotoPage or GotoItem calls on one swipe list, as ScrollMode decides,
 * and keeps the buttons and dots in step with it. Init attaches the list and finds the dots;
 * OnCreate calls it when SwipeList is set, and ChangeList alone is enough to swap the list later.
 * The buttons are refreshed in every late frame, but the dots only after UpdateController has
 * raised _update, so several changes in a frame cost one rebuild.
 */
namespace Lindmoor.Client.Util.Swipe;

/// <summary>Drives a swipe list from buttons, and shows its page as one of a row of dots.</summary>
internal sealed partial class SwipeListController : Component
{
    private EndlessSwipeList? _itemList;
    private bool _update;

    public enum SLScrollMode
    {
        Page,
        Item,
    }

    public EndlessSwipeList? SwipeList { get; init; }
    public SLScrollMode ScrollMode { get; set; }

    public Button? BtnPageLeft { get; init; }
    public Button? BtnPageRight { get; init; }
    public Button? BtnPageFirst { get; init; }
    public Button? BtnPageLast { get; init; }
    public Node? BtnPageLeftContainer { get; init; }
    public Node? BtnPageRightContainer { get; init; }

    /// <summary>Hide the back and forward buttons, rather than grey them, where they lead nowhere.</summary>
    public bool RemoveInactiveButtons { get; set; } = true;

    /// <summary>The same for the first and last buttons.</summary>
    public bool RemoveInactiveMinMaxButtons { get; set; } = true;

    /// <summary>Hide the two containers while all cells fit on one page.</summary>
    public bool RemoveInactiveButtonContainers { get; set; }

    /// <summary>
    /// Reads as null once the list is gone, so that callers need a single check.
    /// </summary>
    private EndlessSwipeList? Served => _itemList.IfExists();

    public void Init(EndlessSwipeList list)
    {
        // This only requests the dots, which are built in a late frame, so finding them afterwards
        // is early enough.
        ChangeList(list);
        FindDots();
    }

    public void ChangeList(EndlessSwipeList list)
    {
        // The former list must no longer request dots here, and attaching the same list twice must
        // leave a single subscription.
        _itemList?.EventChildcountChanged -= OnSwipelistItemsChanged;
        _itemList = list;
        list.EventChildcountChanged += OnSwipelistItemsChanged;
        UpdateController();
    }

    /// <summary>Has the dots rebuilt at the end of the frame.</summary>
    public void UpdateController() => _update = true;

    public void OnMovePageFirst() => Goto(item: 0, page: 0);

    public void OnMovePageLeft() => MovePage(-1);

    public void OnMovePageRight() => MovePage(1);

    public void OnMovePageLast()
    {
        // The list itself holds the item back to the start of its last full view: with 12 unpadded
        // cells at 5 a page, a bounded list asked for 11 goes to 7.
        if (Served is { } list)
            Goto(list.ItemCount - 1, list.PageCount - 1);
    }

    public void MovePage(int dir)
    {
        // In item mode the page buttons step by one cell instead.
        if (ScrollMode == SLScrollMode.Item)
            MoveItem(dir);
        else if (Served is { } list)
            list.GotoPage(ValidateDirection(list.Page, dir, list.PageCount));
    }

    public void MoveItem(int dir)
    {
        if (Served is { } list)
            list.GotoItem(ValidateDirection(list.Item, dir, list.ItemCount));
    }

    public void RefreshButtons()
    {
        // An endless list has no end at which a button would lead nowhere, so its buttons are left
        // as they are.
        if (Served is not { Endless: false } list)
            return;

        var byItem = ScrollMode == SLScrollMode.Item;
        var at = byItem ? list.Item : list.Page;
        // By item, the last stop is the first cell of the last full view: 12 cells at 5 a page
        // give 7. With less than a page it is negative, so the forward buttons stay off.
        var last = byItem ? list.ItemCount - list.ItemsPerPage : list.PageCount - 1;
        var showsContainers = list.ItemsPerPage < list.ItemCount || !RemoveInactiveButtonContainers;

        Offer(BtnPageLeft, at != 0, RemoveInactiveButtons);
        BtnPageLeftContainer?.Active = showsContainers;
        Offer(BtnPageRight, at < last, RemoveInactiveButtons);
        BtnPageRightContainer?.Active = showsContainers;
        Offer(BtnPageFirst, at > 0, RemoveInactiveMinMaxButtons);
        Offer(BtnPageLast, at < last, RemoveInactiveMinMaxButtons);
    }

    protected override void OnCreate()
    {
        if (SwipeList != null)
            Init(SwipeList);

        BtnPageLeft?.Click.Add(OnMovePageLeft);
        BtnPageRight?.Click.Add(OnMovePageRight);
        BtnPageFirst?.Click.Add(OnMovePageFirst);
        BtnPageLast?.Click.Add(OnMovePageLast);
    }

    protected override void OnLateFrame()
    {
        RefreshButtons();
        if (!_update)
            return;

        // Lowered before the rebuild, so that a request made during it holds for the next frame.
        _update = false;
        UpdatePagemarkers();
    }

    private static void Offer(Button? button, bool usable, bool hidesOtherwise)
    {
        // An unusable button is disabled in either case; hidesOtherwise only decides whether it
        // also disappears.
        button?.Enabled = usable;
        button?.Visible = usable || !hidesOtherwise;
    }

    private void Goto(int item, int page)
    {
        if (ScrollMode == SLScrollMode.Item)
            Served?.GotoItem(item);
        else
            Served?.GotoPage(page);
    }

    /// <summary>
    /// On the last of 3 pages, a step forward gives 3 for an endless list, which then runs through
    /// its seam, and stays at 2 for any other. An empty list gives 0, as the lower bound is applied
    /// last.
    /// </summary>
    private int ValidateDirection(int current, int direction, int max) =>
        Served is { Endless: true } ? current + direction : Math.Max(0, Math.Min(current + direction, max - 1));

    private void OnSwipelistItemsChanged(EndlessSwipeList list) => UpdateController();
}
