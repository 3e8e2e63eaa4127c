/*
 * Fills the ring menu from two sources: the pony slots from the list ProductionManager keeps for
 * the selected building, and the fodder buttons from the recipes handed to Initialize. Initialize
 * stores the recipes first, because the page count and ShowRecipes read them, and then draws both
 * halves. Paging redraws the ring alone. Feeding goes through the static FeedPony, which picks the
 * pony, checks that it can eat and hands the request to NetworkRequests.
 */
using State = Lindmoor.Client.GUIRingMenuPonyProduction.GUIRingMenuPonyProductionState;

namespace Lindmoor.Client;

/// <summary>
/// The menu around a pony stable: its ponies along the bottom, and the fodder on a ring. A fodder tapped feeds the first
/// hungry pony; dragged onto a pony, it feeds that one.
/// </summary>
internal sealed partial class GUIRingMenuPony : GUIBase
{
    /// <summary>
    /// The highlight is compared with a button's place on the page, which starts at 0, so -1
    /// matches no button.
    /// </summary>
    private const int NoHighlight = -1;
    private const float BoardFlightSeconds = 1;
    private const float BoardFlightHeight = 5;

    private List<ProductionManager.Recipe>? actualRecipes;
    private int recipePage;

    /// <summary>
    /// Rounds up, so a part-filled page counts as one. With a page size of 6, 7 recipes would give
    /// (7 + 5) / 6 = 2, and none would give 5 / 6 = 0.
    /// </summary>
    private int MaxRecipePages => ((actualRecipes?.Count ?? 0) + RecipeRing.PageSize - 1) / RecipeRing.PageSize;

    /// <summary>
    /// Feeds the pony of the slot, or with slot 0 the first hungry pony of the stable. A pony that is not hungry, or is
    /// eating or out on a ride, is not fed: the player is told so instead of the server refusing the meal.
    /// </summary>
    public static void FeedPony(long buildingID, ProductionManager.Recipe recipe, int slotID)
    {
        var ponies = ProductionManager.PoniesOf(buildingID);
        var pony =
            slotID == 0
                ? ponies.OrderBy(pony => pony.SlotID).FirstOrDefault(IsHungry)
                : ponies.Find(pony => pony.SlotID == slotID);
        // A stable without ponies and a named slot without one end here silently. Slot 0 with
        // ponies but none hungry goes on to the notice below.
        if (ponies.Count == 0 || (slotID != 0 && pony is null))
            return;

        if (pony is null || !IsHungry(pony))
        {
            Popups.Notice(Texts.Get(slotID == 0 ? "pony_not_hungry" : "pony_this_not_hungry"));
            return;
        }

        NetworkRequests.FeedPony(buildingID, pony.SlotID, recipe.ID);
    }

    public void Initialize(List<ProductionManager.Recipe> recipes)
    {
        // Must run before the new list replaces the old one it is compared with. Refilling the
        // menu with the same fodder keeps the player's page.
        if (actualRecipes is not null && !AreShownAlready(recipes))
            recipePage = 0;
        actualRecipes = recipes;
        ShowProductions();
        ShowRecipes(recipePage, NoHighlight);
    }

    public void ShowProductions()
    {
        var stable = GameManager.SelectedBuilding;
        var ponies = ProductionManager.PoniesOf(stable?.Data.ID);
        var upgradeOffered = false;
        foreach (var (i, element) in ringMenuProductions.Index())
        {
            // Slots count from 1 and elements from 0, so element 0 shows the pony of slot 1.
            var pony = ponies.Find(pony => pony.SlotID == i + 1);
            var state = StateOf(pony);
            // The first free slot takes the offer if the building has an upgrade; further free
            // slots stay at None.
            if (
                pony is null
                && !upgradeOffered
                && stable?.Data.ID is { } id
                && UpgradeManager.GetUpgrade(id) is not null
            )
                (state, upgradeOffered) = (State.Upgrade, true);
            element.Initialize(pony, state, i);
        }
    }

    public void ShowRecipes(int page, int highlightRecipeID)
    {
        recipePage = page;
        ring.ShowPaging(page, MaxRecipePages);
        if (actualRecipes is null)
            return;

        // Past the end of the list a button gets null, so a short last page also overwrites what
        // the page before had shown.
        foreach (var (place, button) in ring.Buttons.Index())
            button.Initialize(
                actualRecipes.ElementAtOrDefault(page * RecipeRing.PageSize + place),
                spriteDropArea1,
                place == highlightRecipeID,
                spriteDropArea2,
                spriteDropArea3
            );
    }

    public void PageUp() => ShowRecipes(recipePage + 1, NoHighlight);

    public void PageDown() => ShowRecipes(recipePage - 1, NoHighlight);

    public void OnClickClose()
    {
        GUIRingMenuRecipe.ForceRelease();
        GameManager.CloseOpenWindow();
    }

    public void OnClickPonyBoardLinker()
    {
        if (!BuildingPonyQuestboard.Instance.Exists())
        {
            Popups.Notice(Texts.Get("popup_jumpToObstacleWarning"));
            return;
        }

        OnClickClose();
        CameraController.CenterOnPoint(
            BuildingPonyQuestboard.Instance.Node.Position.XZ(),
            BoardFlightSeconds,
            BoardFlightHeight
        );
        PonyManager.InitializeMenu();
    }

    private static bool IsHungry(ProductionManager.Pony pony) =>
        pony is { IsTired: true, IsEating: false, IsRiding: false };

    /// <summary>
    /// The first matching arm wins, so the order ranks the states. A tired pony eating recipe 12 is
    /// Eating, not Tired; with recipe 0 the first pony arm fails and it shows as Tired.
    /// </summary>
    private static State StateOf(ProductionManager.Pony? pony) =>
        pony switch
        {
            null => State.None,
            { RecipeID: > 0, IsEating: true } => State.Eating,
            { IsRiding: true } => State.OnTour,
            { IsTired: true } => State.Tired,
            _ => State.Ready,
        };

    /// <summary>
    /// Compares by ID and ignores order: 3, 5 and 5, 3 count as the same. The caller must have
    /// checked that actualRecipes is not null.
    /// </summary>
    private bool AreShownAlready(List<ProductionManager.Recipe> recipes) =>
        recipes.Count == actualRecipes!.Count
        && actualRecipes.TrueForAll(shown => recipes.Exists(recipe => recipe.ID == shown.ID));
}
