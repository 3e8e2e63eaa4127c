/*
 * Lets the player choose how many units of a good to donate and sends the choice. Initialize opens
 * the dialog, draws the star rows and works out the largest amount allowed, OnChangeValue turns
 * the amount into points, and OnClickInsert closes the dialog, sends the request and redraws the
 * book.
 */
namespace Lindmoor.Client;

/// <summary>How many units of one good go to the library, at most what its present star still needs.</summary>
internal sealed partial class GUILibraryDonate : GUIBase
{
    private int maxInputItemAmount;
    private LibraryManager.LibraryPage? currentPage;

    public GUILibraryDonate() => Instance = this;

    public static GUILibraryDonate? Instance { get; private set; }

    public static ProductionManager.Item? CurrentItem { get; private set; }

    public void Initialize(ProductionManager.Item item, LibraryManager.LibraryPage page)
    {
        Open();
        (currentPage, CurrentItem) = (page, item);
        // A good without an entry on the page is drawn from a new one that carries just its ID.
        var entry = page.LibraryBookItems.Find(slot => slot.ItemID == item.ItemID) ?? new() { ItemID = item.ItemID };
        var amounts = LibraryManager.ConfigOf(item.ItemID)?.Amount ?? [0, 0, 0];

        labelItem.Text = $"{Texts.Get(item.Name)} ({Texts.Number(item.Amount)}x)";
        spriteItem.ShowIcon(AtlasManager.ItemIcon(item.ItemID));
        foreach (var (index, row) in buffList.Index())
        {
            var stars = index + 1;
            // Each row counts from the threshold before it. With amounts 10, 30 and 60 and 15
            // units given, the second row has floor 10, span 20 and progress 5.
            var floor = index == 0 ? 0 : amounts[index - 1];
            var (span, progress) = (amounts[index] - floor, entry.ItemAmount - floor);
            var reached = entry.Level >= stars - 1;
            // The last reached row wins, which is the star now being worked for. In the example,
            // at level 1, the first row writes -5 and the second 15, and 15 stays.
            if (reached)
                maxInputItemAmount = span - progress;
            // A finished row has more progress than span, so it is capped: 15 of 10 shows as
            // 10/10.
            row.Draw(Math.Min(progress, span), span, stars, reached, entry.Level >= stars);
        }
        foreach (var (level, star) in spriteStarsDonation.Index())
            star.ShowIcon(entry.Level > level ? "Star_Fill" : "Star_Socket");

        maxInputItemAmount = Math.Min(maxInputItemAmount, ProductionManager.MostToGive(item));

        // Nothing to give leaves the input at nothing, not at one unit that the player does not have.
        if (maxInputItemAmount < 1)
            SetAmount(0, 0, 0);
        else
            SetAmount(1, maxInputItemAmount, 1);
    }

    /// <summary>Shows the points that the amount brings.</summary>
    public void OnChangeValue() => labelConvertPointsCount.Text = Texts.Number(inputItemAmount.ActualValue * 2 / 4);

    public void OnClickInsert()
    {
        Close();
        if (LibraryManager.LibraryBuilding?.Data.ID is { } library && CurrentItem is { } item)
            NetworkRequests.InsertLibraryItem(library, item.ItemID, inputItemAmount.ActualValue);
        if (GUILibraryBook.Instance is { } book)
        {
            book.Initialize();
            book.RefreshAllBookPages();
        }
    }

    /// <summary>
    /// Sets the input, then refreshes the points itself, so that the label fits before the player
    /// changes anything.
    /// </summary>
    private void SetAmount(int value, int maximum, int minimum)
    {
        inputItemAmount.Initialize(new Callback(this, nameof(OnChangeValue)), value, maximum, minimum);
        OnChangeValue();
    }
}
