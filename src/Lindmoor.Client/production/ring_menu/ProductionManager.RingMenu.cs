namespace Lindmoor.Client;

partial class ProductionManager
{
    private static bool IsRingMenuOpen => GameManager.ActualGameState == GameManager.GameState.Production;

    /// <summary>Opens the ring menu of the selected building, or refills it when it is open.</summary>
    public static void InitializeRingMenu()
    {
        if (GameManager.SelectedBuilding is BuildingPonyStable { Data.ID: not null } stable)
        {
            ShowPonyRingMenu(stable);
            return;
        }

        if (GameManager.SelectedBuilding is not BuildingProducer { Data.ID: not null } building)
            return;

        if (building is not BuildingStable)
            instance.Run(
                ShowRingMenu(
                    building,
                    Recipes.FindAll(recipe => recipe.BuildingID == building.Data.Type && IsOffered(recipe))
                )
            );
        else if (GetAnimals(building.Data.ID) is { ID: not 0 } animals)
            instance.Run(
                ShowRingMenu(building, Recipes.FindAll(recipe => recipe.AnimalID == animals.ID && IsInSeason(recipe)))
            );
        else
            GameManager.GetGUIElement<GUIEmptyStable>().Open();
    }

    public static void RefreshRingMenu()
    {
        if (IsRingMenuOpen)
            InitializeRingMenu();
    }

    /// <summary>Refills whichever is open: this ring menu or the tavern's.</summary>
    public static void RefreshAnyRingMenu()
    {
        TavernManager.RefreshOpenMenu();
        RefreshRingMenu();
    }

    /// <summary>
    /// While the line is waited for, the player may leave the building or pick another one, even in build mode; the
    /// menu then stays shut, rather than open with this building's recipes over whatever is selected by then.
    /// </summary>
    private static IEnumerable<Wait> ShowRingMenu(BuildingProducer building, List<Recipe> recipes)
    {
        if (!IsRingMenuOpen)
        {
            yield return Wait.For(NetworkWait.BehindBlocker(transparent: false, awaitBatch: false));
            if (GameManager.SelectedBuilding != building)
                yield break;
            GameManager.OpenProductionMenu();
        }

        if (GameManager.SelectedBuilding == building)
            GameManager.GetGUIElement<GUIRingMenu>().Initialize(recipes, GetProductions(building));
    }

    private static void ShowPonyRingMenu(BuildingPonyStable stable)
    {
        if (PoniesOf(stable.Data.ID).Count == 0)
        {
            GameManager.GetGUIElement<GUIEmptyStable>().Open();
            return;
        }

        var recipes = Recipes.FindAll(recipe => recipe.BuildingID == StructureTypes.PonyStable && IsOffered(recipe));
        instance.AfterRequests(
            () =>
            {
                if (GameManager.SelectedBuilding != stable)
                    return;
                GameManager.OpenPonystableMenu();
                GameManager.GetGUIElement<GUIRingMenuPony>().Initialize(recipes);
            },
            transparent: false
        );
    }

    private static bool IsInSeason(Recipe recipe) => recipe.Item.EventID <= 0 || RunningEventOf(recipe) is not null;

    private static bool IsOffered(Recipe recipe) =>
        IsInSeason(recipe)
        && (
            RunningEventOf(recipe) is not { IsGuildContest: true }
            || (GuildManager.PlayerIsGuildMember && GuildManager.CurrentGuildContest is not null)
        );

    private static EventManager.Event? RunningEventOf(Recipe recipe) =>
        EventManager.Find(recipe.Item.EventID) is { IsRunning: true } running ? running : null;
}
