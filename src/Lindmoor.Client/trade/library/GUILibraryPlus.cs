/*
 * Supplies the library tab for the pages that have a price. The base class picks the pages with
 * Holds, then calls ShowsPages and, when there is a page to draw, ShowPurchase, so these overrides
 * only set what is visible and the cost. A click on the buy button leads through a confirm
 * question to LibraryManager.BuyNewPage, and the server's answer returns here through
 * InitializeWhenActive.
 */
namespace Lindmoor.Client;

/// <summary>The extra pages, which the player buys before he can donate to them.</summary>
internal sealed class GUILibraryPlus : GUILibraryPages
{
    public GUILibraryPlus() => Instance = this;

    public static GUILibraryPlus? Instance { get; private set; }

    protected override GUILibrary.LibraryState State => GUILibrary.LibraryState.Plus;

    protected override bool Holds(LibraryManager.LibraryPage page) => page.Cost > 0;

    protected override string? BuyHandler => nameof(OnClickBuy);

    /// <summary>Redraws when the tab is on show, after a purchase.</summary>
    public void InitializeWhenActive()
    {
        if (GUILibrary.Instance?.IsShowing(State) == true)
            Initialize();
    }

    public void OnClickBuy()
    {
        if (LibraryManager.CurrentLibraryPage is not { } page || LibraryManager.Instance is not { } library)
            return;

        library.PageOffered = page.PageID;
        Popups.Confirm(
            Texts.Get("library_wannaBuySomePages").Replace("%%VARIABLE%%", Texts.Number(page.Cost)),
            library,
            nameof(LibraryManager.BuyNewPage),
            "btn_yes",
            "btn_nein"
        );
    }

    protected override bool ShowsPages(bool hasPages)
    {
        spriteTeaser.Visible = !hasPages;
        pageContent.Visible = hasPages;
        // A false result makes RefreshBookPage stop before it indexes bookPages, which is empty in
        // that case.
        return hasPages;
    }

    protected override void ShowPurchase(LibraryManager.LibraryPage page)
    {
        foreach (var row in rewardList)
            row.ShowBackground(page.Bought);
        purchase.Visible = buttonBuyPage.Visible = labelRewardDesc.Visible = !page.Bought;
        amountCosts.Text = Texts.Number(page.Cost);
    }
}
