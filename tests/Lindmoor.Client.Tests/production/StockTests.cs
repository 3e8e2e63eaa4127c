/*
 * Checks the stock, recipes and animals that ProductionManager keeps in static state, and the
 * server answers that NetworkCallbacks writes into it. The constructor sets the same three items
 * before each test: 5 wheat, 2 bread and 9 planks. Tests then change that state through the
 * callbacks or the manager and read it back. Dispose clears the productions and animals that they
 * added.
 */
namespace Lindmoor.Client.Tests;

public sealed class StockTests : IDisposable
{
    private const int Wheat = 1,
        Bread = 25,
        Plank = 100,
        Unknown = 999;

    private readonly SteppedHost host = new();

    public StockTests()
    {
        Scene.Add(new NetworkManager());
        ProductionManager.SetItems([
            new()
            {
                ItemID = Wheat,
                Category = "crop",
                Amount = 5,
            },
            new()
            {
                ItemID = Bread,
                Category = "product",
                Amount = 2,
            },
            new()
            {
                ItemID = Plank,
                Category = "tool",
                Amount = 9,
            },
        ]);
        // Recipes outlive a test, and the recipe test compares the whole list, so it has to start
        // empty.
        ProductionManager.Recipes.Clear();
    }

    public void Dispose()
    {
        ProductionManager.Productions.Clear();
        ProductionManager.Animals.Clear();
        host.Dispose();
    }

    /// <summary>
    /// With 5 wheat in stock, giving 5 or 6 would leave none to sow, but giving 4 leaves one. A
    /// field that already grows wheat lifts the rule, and neither a product nor an unknown ID falls
    /// under it.
    /// </summary>
    [Theory]
    [InlineData(Wheat, 5, false, true)]
    [InlineData(Wheat, 6, false, true)]
    [InlineData(Wheat, 4, false, false)]
    [InlineData(Wheat, 5, true, false)]
    [InlineData(Bread, 2, false, false)]
    [InlineData(Unknown, 1, false, false)]
    public void OnlyTheLastOfACropThatNoFieldGrowsIsALastSeed(int itemID, int amount, bool growing, bool expected)
    {
        if (growing)
            ProductionManager.Productions.Add(new() { ItemID = itemID });

        Assert.Equal(expected, ProductionManager.IsLastAgricultureItem(itemID, amount));
    }

    [Fact]
    public void TheServersTotalWinsOverTheChangeAndUnknownItemsAreDropped()
    {
        NetworkCallbacks.ApplyItemChanges(
            Json(
                """
                {"itemChanges": [
                  {"itemID": 100, "amount": -1, "totalAmount": 4},
                  {"itemID": 100, "amount": -2},
                  {"itemID": 999, "amount": -1, "totalAmount": 7}]}
                """
            )
        );

        // Wheat's 5 and bread's 2 make up the silo's 7, so the 4 is the planks alone. The named
        // total replaced their 9, the later entry without a total did not take them down to 2, and
        // item 999 added nothing.
        Assert.Equal(4, ProductionManager.GetItemAmount(fromSilo: false));
        Assert.Equal(7, ProductionManager.GetItemAmount(fromSilo: true));
    }

    [Fact]
    public void ARecipeForAnUnknownItemIsSkippedAndAReloadDoublesNothing()
    {
        var configuration = Json(
            """
            {"recipes": [
              {"recipeID": 7, "itemID": 999, "amount": 1, "structureID": 24, "ingredients": []},
              {"recipeID": 8, "itemID": 25, "amount": 3, "structureID": 24, "ingredients": [{"itemID": 1, "amount": 2}]}]}
            """
        );
        // The player's own recipe is there before the answer arrives, so the test also shows that
        // loading the configuration keeps it.
        ProductionManager.SetRecipes(
            [new() { ID = Wheat, Item = ProductionManager.GetItem(Wheat)!.ReturnCopy(2) }],
            hasOwnRecipe: true
        );

        NetworkCallbacks.GetProductionRecipesCallback(configuration);
        NetworkCallbacks.GetProductionRecipesCallback(configuration);

        // Recipe 7 makes the unknown item 999 and is left out; recipe 8 appears once although the
        // answer was applied twice.
        Assert.Equal([(Wheat, 2), (8, 3)], ProductionManager.Recipes.Select(recipe => (recipe.ID, recipe.Item.Amount)));
        // The recipe's amount of 3 belongs to the recipe's own item and must not overwrite the 2
        // breads in stock.
        Assert.Equal(2, ProductionManager.Owned(Bread));
    }

    [Fact]
    public void AStableThatLosesItsLastAnimalForgetsItsKindAndSkins()
    {
        ProductionManager.AddAnimal(
            new()
            {
                ID = 401,
                BuildingID = 7,
                Amount = 1,
                Skins = [2, 0],
            }
        );

        // The argument is the building's ID, not the animal's; the amount falls from 1 to 0 here.
        ProductionManager.RemoveAnimal(7);
        ProductionManager.AddAnimal(
            new()
            {
                ID = 402,
                BuildingID = 7,
                Amount = 1,
            }
        );

        var animals = Assert.Single(ProductionManager.Animals);
        Assert.Equal((402, 1), (animals.ID, animals.Amount));
        // A 2 in the first place would mean that the new kind of animal had inherited the skin of
        // the old one.
        Assert.Equal([0, 0], animals.Skins);
    }

    private static JsonObject Json(string text) => JsonLib.Decode(text)!.ToObject();
}
