/*
 * Runs a free place in the tray: a faint picture of the building or animal, and over it a preview
 * of the recipe the player has chosen on the ring. CheckForChosenRecipe compares
 * GUIRingMenuRecipe.ActualChosenRecipe with the recipe last shown and switches the preview on a
 * change. ShowPreview takes its numbers from ProductionBonuses and, in the tavern, from the
 * waiting customer.
 */
namespace Lindmoor.Client;

partial class GUIRingMenuProduction
{
    private const float FreeAlpha = 100 / 255f;
    private const float PreviewedAlpha = 20 / 255f;

    private ProductionManager.Recipe? currentChosenRecipe;

    private static ProductionManager.Animal? SelectedAnimals =>
        GameManager.SelectedBuilding is BuildingStable stable ? ProductionManager.GetAnimals(stable.Data.ID) : null;

    /// <summary>Shows the faint picture of the building or, in a stable, of the animal in this place.</summary>
    public void SetGraphicForEmptySlot()
    {
        var picture = GameManager.SelectedBuilding switch
        {
            null => "",
            BuildingStable => SelectedAnimals is { } animals ? AnimalPicture(animals) : "",
            var building => AtlasManager.BuildingIcon(building.Data.Type),
        };
        spriteEmptySlotGraphic.ShowIcon(picture);
        spriteEmptySlotGraphic.Alpha = FreeAlpha;
    }

    /// <summary>
    /// Null when no customer wants the recipe. The tip is rounded down and never lowers the pay: a
    /// factor of 0.1 on 55 gives 5.5, so 60 is shown, marked as a bonus.
    /// </summary>
    private static PreviewFigure? TavernPayment(ProductionManager.Recipe recipe)
    {
        if (TavernManager.Customers.Find(customer => customer.RecipeID == recipe.ID) is not { } customer)
            return null;

        var tip = (int)MathF.Floor(TavernManager.TavernCustomerTipPercent * customer.Money);
        return new(customer.Money + Math.Max(tip, 0), IsBonus: tip > 0);
    }

    /// <summary>
    /// The skin is looked up by this slot, so animals of one stable can look different; without a
    /// skin the plain icon remains.
    /// </summary>
    private string AnimalPicture(ProductionManager.Animal animals) =>
        AtlasManager.AnimalIcon(animals.ID)
        + (SkinManager.Find(animals.SkinAt(slotID)) is { } skin ? "_" + skin.Name : "");

    private void ShowFreePlace()
    {
        SetGraphicForEmptySlot();
        buttonSellAnimal.Visible = GameManager.SelectedBuilding is BuildingStable;
        buttonSetSkin.Visible =
            SelectedAnimals is { } animals && SkinManager.GetSkinConfigForAnimal(animals.ID).Count > 0;
    }

    /// <summary>
    /// Jumps to the hidden state without playing the tween backwards. Forgetting the recipe also
    /// makes the next check treat one that is still chosen as new.
    /// </summary>
    private void ResetPreview()
    {
        currentChosenRecipe = null;
        containerNextProduction.Visible = false;
        tweenPreview.Enabled = false;
        tweenPreview.Factor = 0;
        Depth = 0;
    }

    private void CheckForChosenRecipe()
    {
        // Two nulls count as equal, so nothing happens while no recipe is chosen or the same one
        // stays chosen.
        var chosen = GUIRingMenuRecipe.ActualChosenRecipe;
        if (chosen?.ID == currentChosenRecipe?.ID)
            return;

        currentChosenRecipe = chosen;
        containerNextProduction.Visible = chosen is not null;
        // The picture fades further behind a preview and returns to its usual strength once the
        // choice is dropped.
        spriteEmptySlotGraphic.Alpha = chosen is null ? FreeAlpha : PreviewedAlpha;
        Depth = chosen is null ? 0 : 1;
        if (chosen is null)
        {
            tweenPreview.PlayReverse();
            return;
        }

        tweenPreview.PlayForward();
        ShowPreview(chosen);
    }

    private void ShowPreview(ProductionManager.Recipe recipe)
    {
        var (time, experience, amount) = ProductionBonuses.Preview(recipe, GameManager.SelectedBuilding?.Data.ID);
        var payment = GameManager.ActualGameState == GameManager.GameState.Tavern ? TavernPayment(recipe) : null;
        // A customer's payment takes the place of the amount, and the money symbol that of the
        // item's icon; time and experience stay those of the recipe.
        var gain = payment ?? amount;

        labelNextProductionTime.Text = time.Marked(TimeAddon.ConvertSecondsToTimeString(time.Value, TimeFormat, false));
        labelNextProductionExp.Text = experience.Marked(Texts.Number(experience.Value));
        labelNextProductionItem.Text = gain.Marked(Texts.Number(gain.Value));
        spriteNextProductionItem.ShowIcon(
            payment is null ? AtlasManager.ItemIcon(recipe.Item.ItemID) : AtlasManager.MoneySymbolName
        );
    }

    private void OnClickSellAnimal() => ProductionManager.InitializeSellAnimalMenuRequest();

    private void OnClickSetSkin()
    {
        if (SelectedAnimals is { } animals)
            GameManager
                .GetGUIElement<GUISkins>()
                .Initialize(animals.BuildingID, animals.ID, slotID, this, SkinManager.SkinType.Animal);
    }
}
