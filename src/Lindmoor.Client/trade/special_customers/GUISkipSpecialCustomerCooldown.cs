/*
 * Asks whether to end a special customer's cooldown for diamonds. A subclass's Layout calls Offer
 * with its texts and picture, Initialize opens the window and writes the price, and the button
 * sends the manager's request and closes the window.
 */
namespace Lindmoor.Client;

/// <summary>Offers to have the ship or the plane here at once.</summary>
internal abstract class GUISkipSpecialCustomerCooldown<TManager> : GUIPriceQuote
    where TManager : SpecialCustomerManager<TManager>
{
    private Button buttonSkip = null!;

    public void Initialize()
    {
        Open();
        // Read at each opening, so the offer shows the manager's current price.
        buttonSkip.Price.Text = Texts.Number(SpecialCustomerManager<TManager>.SkipCooldownDiamondPrice);
    }

    protected Widget Offer(string titleKey, string picture, string descriptionKey) =>
        Prompt.Dialog(
            titleKey,
            Prompt.Picture(picture),
            Theme.Body(descriptionKey),
            buttonSkip = Theme.Premium("wholesale_skip_btn", nameof(OnClickSkipCooldown))
        );

    protected void OnClickSkipCooldown()
    {
        SpecialCustomerManager<TManager>.SkipCustomerCooldownRequest();
        Close();
    }
}
