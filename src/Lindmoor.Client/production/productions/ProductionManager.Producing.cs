namespace Lindmoor.Client;

partial class ProductionManager
{
    private const float NextFieldSeconds = 1;
    private const float NextFieldCameraHeight = 5;

    private static bool IsSelectedFieldFull =>
        GameManager.SelectedBuilding is { } selected && GetProductions(selected).Count == BuildingField.PlotCount;

    private static Building? FreeField => GetFreeBuilding(StructureTypes.Field, isAnimalID: false);

    /// <summary>
    /// Starts a recipe in the selected building. With the ingredients in stock it runs at once and the server hears of
    /// it with the next batch; without them the server is asked now, and answers with the price of what is missing.
    /// </summary>
    public static void ProduceItemRequest(Recipe recipe)
    {
        if (GameManager.SelectedBuilding is not BuildingProducer { Data.ID: { } buildingID } building)
            return;

        if (!recipe.Item.CanBeStarted(NightTimeManager.IsNightActive))
        {
            NightTimeManager.OpenLighthousePopup();
            return;
        }

        if (!HasFreeSlot(building))
        {
            OfferMoreSlots(building, buildingID);
            return;
        }

        var inStock = recipe.Ingredients.TrueForAll(item =>
            Owned(item.ItemID) >= GetIngredientAmountInRecipe(item, recipe)
        );
        if (!inStock)
            NetworkRequests.SendBatchedRequests();

        // Sowing a last seed is how it stops being the last.
        if (building is not BuildingField && FindLastSeed(recipe) is { } lastSeed)
        {
            GameManager.GetGUIElement<GUILastItem>().Initialize(lastSeed, recipe);
            return;
        }

        if (inStock)
            CreateFakeProduction(recipe, building, buildingID);
        building.Actions.Start(buildingID, recipe.ID, inStock);

        if (building is BuildingField && GameManager.Settings.AllowAutomaticChangeOfField)
            JumpToNextFreeField();
    }

    public static int GetIngredientAmountInRecipe(Item itemToCount, Recipe recipe) =>
        recipe.Ingredients.Where(item => item.ItemID == itemToCount.ItemID).Sum(item => item.Amount);

    /// <summary>Puts the server's productions in the place of the local ones they confirm.</summary>
    public static void ChangeFakeToRealProductions(List<Production> productions)
    {
        foreach (var real in productions)
        {
            var index = Productions.FindIndex(local =>
                !local.IsConfirmed && local.BuildingID == real.BuildingID && local.ItemID == real.ItemID
            );
            if (index >= 0)
                Productions[index] = real;
        }
        RefreshRingMenu();
    }

    /// <summary>Once the selected field is full, moves on to one that is not.</summary>
    public static void JumpToNextFreeField()
    {
        if (!IsSelectedFieldFull || FreeField is not { } field)
            return;

        GameManager.CloseOpenWindow();
        field.Action(overPin: false);
        CameraController.CenterOnPoint(field.Node.Position.XZ(), NextFieldSeconds, NextFieldCameraHeight);
    }

    /// <summary>After a planting paid with diamonds: moves on, or offers to, when it filled the field.</summary>
    public static void LeaveFullField()
    {
        if (GameManager.Settings.AllowAutomaticChangeOfField)
            JumpToNextFreeField();
        else if (IsSelectedFieldFull)
            OfferAnotherField();
    }

    private static Item? FindLastSeed(Recipe recipe) =>
        recipe.Ingredients.Find(item => IsLastAgricultureItem(item.ItemID, GetIngredientAmountInRecipe(item, recipe)));

    private static void CreateFakeProduction(Recipe recipe, Building building, long buildingID)
    {
        foreach (var ingredient in recipe.Ingredients)
            AddItemAmount(ingredient.ItemID, -ingredient.Amount, building);

        Productions.Add(
            new()
            {
                ID = Production.LocalID,
                BuildingID = buildingID,
                ItemID = recipe.Item.ItemID,
                Duration = recipe.Duration,
                Started = 0,
            }
        );
        ChangeProductionStates(building, ProductionType.Produce);
    }

    private static void OfferMoreSlots(Building building, long buildingID)
    {
        if (building is BuildingField)
            OfferAnotherField();
        else if (building is BuildingStable)
            ShowFullQueue(GUIFullQueue.GUIFullQueueState.Animal);
        else if (UpgradeManager.GetUpgrade(buildingID) is not null)
            ShowFullQueue(GUIFullQueue.GUIFullQueueState.BuildingUpgrade);
        else
            ShowFullQueue(GUIFullQueue.GUIFullQueueState.BuildingNew);
    }

    private static void OfferAnotherField()
    {
        if (FreeField is not { } field)
            ShowFullQueue(GUIFullQueue.GUIFullQueueState.FieldNew);
        else if (!GameManager.Settings.AllowAutomaticChangeOfField)
            GameManager.GetGUIElement<GUIJumpToNextBuilding>().Initialize(field);
    }

    private static void ShowFullQueue(GUIFullQueue.GUIFullQueueState state) =>
        GameManager.GetGUIElement<GUIFullQueue>().Initialize(state);
}
