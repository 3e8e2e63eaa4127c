/*
 * Offers either buildings or packages on the same toggles and sends the one picked to
 * SpecialOfferManager. Both Initialize methods store their list and go through Fill, which opens
 * the window, clears what the last choice left and shows each entry. The index of a toggle is the
 * index in the list, which OnClickChoose relies on.
 */
namespace Lindmoor.Client;

/// <summary>Lets the player pick the one thing that a purchase offers a choice of: a building, or a package.</summary>
internal sealed partial class GUIPaymentSelectables : GUIBase
{
    private const int NPCPictures = 5;

    /// <summary>
    /// For buildings, the id of the selection being answered; for packages, set to the picked
    /// package's id on confirming.
    /// </summary>
    public int selectableID;
    public List<int>? buildingIDs;
    public List<PaymentPackage>? paymentPackage;

    /// <summary>Whether the choice is among packages, which are sent otherwise than buildings.</summary>
    public bool isChoices;

    public void Initialize(int id, List<int> buildings, int diamonds)
    {
        (selectableID, buildingIDs, isChoices) = (id, buildings, false);
        Fill(diamonds, buildings.Count, (slot, toggle) => toggle.Icon.Key = AtlasManager.BuildingIcon(buildings[slot]));
    }

    /// <summary>
    /// Clears buildingIDs because OnClickChoose tests it first: a list left from an earlier choice
    /// would be sent instead of the package.
    /// </summary>
    public void Initialize(List<PaymentPackage> packages, int diamonds)
    {
        (paymentPackage, buildingIDs, isChoices) = (packages, null, true);
        Fill(diamonds, packages.Count, ShowPackage);
    }

    private void Fill(int diamonds, int choices, Action<int, Toggle> show)
    {
        Open();
        labelDescription.Text =
            diamonds <= 0 ? "" : Texts.With("popup_paymentSelectBonus_desc", Texts.Number(diamonds));
        for (var slot = 0; slot < toggles.Length; slot++)
        {
            var toggle = toggles[slot];
            foreach (var picture in spriteNPCs[slot].Pictures)
                picture.Visible = false;
            toggle.Value = false;
            toggle.Icon.Key = null;
            // Toggles without an entry are hidden, and the checks for a pick skip hidden ones.
            toggle.Visible = slot < choices;
            if (slot < choices)
                show(slot, toggle);
        }
        // No toggle is set now, so this disables the button until the player picks one.
        OnToggle();
    }

    private void ShowPackage(int slot, Toggle toggle)
    {
        // Only the first item gives the picture. A package without items, or with a type or figure
        // number not handled below, shows none but can still be picked.
        if (paymentPackage![slot].Paymentitems is not [var first, ..])
            return;

        if (first.Type == "buildings")
            toggle.Icon.Key = AtlasManager.BuildingIcon(first.ID);
        else if (first.Type == "npcs" && first.ID is >= 0 and < NPCPictures)
            spriteNPCs[slot].Pictures[first.ID].Visible = true;
    }

    private void OnToggle() => buttonChoose.Enabled = toggles.Any(toggle => toggle.Visible && toggle.Value);

    private void OnClickChoose()
    {
        var chosen = Array.FindIndex(toggles, toggle => toggle.Visible && toggle.Value);
        if (chosen < 0)
            return;

        if (buildingIDs is { } buildings)
            SpecialOfferManager.SelectPaymentBonus(selectableID, buildings[chosen]);
        else if (paymentPackage is { } packages)
        {
            selectableID = packages[chosen].ID;
            // A package is sent with its own id in both places, a building with the selection's id
            // and its own.
            SpecialOfferManager.SelectPaymentBonus(selectableID, selectableID);
        }
        Close();
    }
}
