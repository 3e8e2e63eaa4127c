namespace Lindmoor.Client.Util.Swipe;

partial class SwipeListController
{
    private Node? _inactivePages;
    private Sprite? _inactivePage;
    private Sprite? _activePage;

    /// <summary>Holds "InactivePages", with the first dot in it, and the sprite "ActivePage".</summary>
    public Widget? PageMarkers { get; init; }

    public int DotDistance { get; init; } = 50;

    /// <summary>Makes it one dot a page, and centres the row on the place where the layout puts its holder.</summary>
    public void UpdatePagemarkers()
    {
        if (
            PageMarkers == null
            || _inactivePages == null
            || _inactivePage == null
            || Served is not { PageCount: var pages }
        )
            return;

        for (var page = _inactivePages.ChildCount; page < pages; page++)
            _inactivePages.Add(_inactivePage.Node.Copy()).Require<Sprite>().At(page * DotDistance, 0);
        foreach (var surplus in _inactivePages.Children.Skip(pages))
            surplus.Destroy();
        PageMarkers.Offset = PageMarkers.Offset with { X = -DotDistance / 2f * (pages - 1) };
    }

    protected override void OnFrame()
    {
        if (Served is { } list)
            _activePage.IfExists()?.At(list.Page * DotDistance, 0);
    }

    private void FindDots()
    {
        _inactivePages = PageMarkers?.Node.Find("InactivePages");
        _inactivePage = _inactivePages?.GetInChildren<Sprite>(includeHidden: true);
        _activePage = PageMarkers?.Node.Find("ActivePage")?.Get<Sprite>();
    }
}
