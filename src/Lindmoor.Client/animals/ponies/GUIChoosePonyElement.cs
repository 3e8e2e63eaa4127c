/*
 * Holds the customer and pony that one card of the chooser stands for. Initialize sets the pair
 * and the pictures, a tap passes this card to GUIChoosePony, and that window calls SetAsSelected
 * back on the old and the new card. Starting the ride reads both values from the selected card.
 */
namespace Lindmoor.Client;

/// <summary>One pony of the chooser, in the skin it wears.</summary>
internal sealed partial class GUIChoosePonyElement : View
{
    private const float SelectedTilt = 5f;
    private const float SelectedScale = 1.1f;

    public ProductionManager.Pony? Pony { get; private set; }

    public PonyManager.Customer? Customer { get; private set; }

    /// <summary>The icon of a pony in its skin, which the ring menu's slots show too.</summary>
    public static string IconOf(ProductionManager.Pony pony) =>
        AtlasManager.PonySymbolName
        + pony.PonyID
        + (pony.Skin > 0 && SkinManager.Find(pony.Skin) is { } skin ? "_" + skin.Name : "");

    public void Initialize(PonyManager.Customer customer, ProductionManager.Pony? pony)
    {
        (Customer, Pony) = (customer, pony);
        // Without a pony only the slot's background remains, so there is nothing to tap; the old
        // icon and name stay set behind the hidden button.
        buttonSlot.Visible = pony is not null;
        if (pony is not null)
        {
            spriteIcon.ShowIcon(IconOf(pony));
            spriteQualityBadge.Key = $"QualityLevel_{pony.PonyID}";
            labelName.Text = pony.Name ?? "";
        }

        Run(CardTaps.Settle(buttonSlot));
    }

    public void SetAsSelected(bool selected)
    {
        // Switched off while selected, so that tapping the chosen card does not select it again.
        buttonSlot.Enabled = !selected;
        buttonSlot.Node.LocalRotation = Rotations.Euler(0, 0, selected ? SelectedTilt : 0);
        buttonSlot.Node.LocalScale = new(selected ? SelectedScale : 1);
        spriteShadow.Visible = selected;
    }

    private void OnClickActiveSlot() => GameManager.GetGUIElement<GUIChoosePony>().SelectActivePonyElement(this);
}
