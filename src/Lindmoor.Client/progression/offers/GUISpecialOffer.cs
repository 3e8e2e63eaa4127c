/*
 * Fills the window from one offer and hands a purchase to SpecialOfferManager. Data is set by
 * Initialize and cleared by Close, and the frame and click handlers do nothing with an offer while
 * it is null.
 */
namespace Lindmoor.Client;

/// <summary>Shows what an offer holds and sells it.</summary>
internal sealed partial class GUISpecialOffer : GUIBase
{
    public SpecialOfferManager.Offer? Data { get; private set; }

    public void Initialize(SpecialOfferManager.Offer offer)
    {
        Data = offer;
        Open();
        labelHead.TextKey = $"popup_specialOffer_{offer.Name}_headTop";
        labelDescription.TextKey = $"popup_specialOffer_{offer.Name}_desc";
        deadline.Visible = offer.TimeRemaining.HasValue;
        labelDiscount.Text = $"{offer.DiscountPercent}%";
        buttonBuy.Price.Text = Texts.Number(offer.Price);

        list.Visible = offer.Style == 0;
        tileRow.Visible = !list.Visible;
        listEntries.Show(OfferContent.Listed(offer), (entry, content) => entry.Initialize(content));
        // Style is also the number of tiles: 2 takes the first two things of the offer, and 0
        // takes none, as the grid is shown instead.
        tiles.Show(OfferContent.All(offer).Take(offer.Style), (tile, content) => tile.Initialize(content));
    }

    public override void Close()
    {
        Data = null;
        base.Close();
    }

    protected override void OnFrame()
    {
        // Without a deadline the label is left alone; Initialize has hidden its row.
        if (Data?.TimeRemaining is { } remaining)
            labelTime.ShowDuration(Math.Floor(remaining), TimeAddon.TimeFormatOptions.HoursMinutesSeconds);
    }

    private void OnClickBuy()
    {
        if (Data is not null)
            SpecialOfferManager.BuyOffer(Data);
        Close();
    }
}
