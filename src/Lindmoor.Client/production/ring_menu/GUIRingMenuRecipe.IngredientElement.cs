/*
 * Shows one ingredient in the bubble of a recipe button; Layout builds the picture and the number
 * once, and Show refills them whenever the bubble opens.
 */
namespace Lindmoor.Client;

partial class GUIRingMenuRecipe
{
    /// <summary>One ingredient, with the player's stock of it.</summary>
    private sealed class IngredientElement : View
    {
        private Sprite background = null!;
        private Sprite icon = null!;
        private Label labelAmount = null!;

        public void Show(ProductionManager.Item? ingredient)
        {
            // An amount of 0 hides the element just as null does.
            Visible = ingredient is { Amount: > 0 };
            if (ingredient is null)
                return;

            var stock = ProductionManager.Owned(ingredient.ItemID);
            icon.ShowIcon(AtlasManager.ItemIcon(ingredient.ItemID));
            // The number is what the player owns, not what the recipe needs; with none owned, the
            // disabled background stands without a number.
            background.Key = stock > 0 ? "Ingredient_Enabled" : "Ingredient_Disabled";
            labelAmount.Visible = stock > 0;
            labelAmount.Text = Texts.Number(stock);
        }

        protected override Widget Layout() =>
            background = new Sprite()
                .Sized(56)
                .With(
                    icon = Theme.Icon(null, 44),
                    labelAmount = Theme.Number().FontSized(22).Anchored(Anchor.BottomRight, 4, -4)
                );
    }
}
