namespace Lindmoor.Client;

/// <summary>
/// Takes the player from a window to the place where something can be done. Put it on a button's node and it answers
/// that button's clicks.
/// </summary>
internal sealed class GUIJumpToBuilding : Component
{
    private const float FlightSeconds = 1f;
    private const float FlightHeight = 5f;

    private JumpType jumpType;
    private int? id;
    private Building? building;
    private ShopManager.ShopEntry? shopEntry;

    public enum JumpType
    {
        Item,
        Building,
        ShopBuilding,
        ShopCategory,
        FriendList,
        Extension,
    }

    /// <summary>A window to close before jumping.</summary>
    public GUIBase? PopupToClose { get; set; }

    /// <summary>Told when the jump leaves the window, so that its owner can find the way back.</summary>
    public Action? Leaving { get; set; }

    /// <summary>
    /// A jump leads to a place of the own farm or its shop. On a friend's farm it would find his buildings and offer the
    /// visitor their work, or a shop that is closed there, so there it is not offered.
    /// </summary>
    public void Initialize(JumpType jumpType, int? id)
    {
        (this.jumpType, this.id) = (jumpType, id);
        if (GameManager.IsVisiting)
            Node.Get<Button>()?.Enabled = false;
    }

    public void Initialize(ProductionManager.Item item) => Initialize(JumpType.Item, item.ItemID);

    public void Initialize(Building? building)
    {
        this.building = building;
        Initialize(JumpType.Building, null);
    }

    public void Reset() => id = null;

    public void OnClick()
    {
        switch (jumpType)
        {
            case JumpType.Item when id is { } itemID:
                JumpToProducer(itemID);
                break;
            case JumpType.Building when building.Exists():
                CloseWindows();
                FlyTo(building);
                break;
            case JumpType.Building:
                Popups.Notice(Texts.Get("popup_jumpToObstacleWarning"));
                break;
            case JumpType.ShopBuilding when ShopManager.FindEntry(id ?? 0) is { } entry:
                ShopManager.Initialize(entry);
                break;
            case JumpType.ShopCategory when id is { } tab && Enum.IsDefined((ShopManager.ShopTab)tab):
                ShopManager.Initialize((ShopManager.ShopTab)tab);
                break;
            case JumpType.ShopCategory:
                Log.Error($"GUIJumpToBuilding: could not jump to ShopTab: {id}");
                break;
            case JumpType.Extension when id is not null:
                CloseWindows();
                FlyTo(ExtensionManager.Extensions.Find(extension => extension.Data.ID == id));
                break;
        }
    }

    public void CloseWindows()
    {
        Leaving?.Invoke();
        if (PopupToClose.Exists())
            PopupToClose.Close();
        GameManager.CloseOpenWindow(ignoreMoveToStoredPosition: true);
        GameManager.ForceCloseAllPopups();
    }

    // At once, not when first shown, so that a button in a hidden part of its window answers to its name from the start.
    protected override void OnAttach()
    {
        if (Node.Get<Button>() is { Click.Count: 0 } button)
            button.Click.Add(new Callback(this, nameof(OnClick)));
    }

    private void JumpToProducer(int itemID)
    {
        if (ProductionManager.GetFreeBuildingFromItem(itemID) is { } free)
        {
            building = free;
            GUIRingMenu.HighlightItemID = free is BuildingTree ? null : itemID;
            CloseWindows();
            free.Action(overPin: false);
            return;
        }

        if (ProductionManager.GetRecipe(itemID) is not { } recipe)
            return;

        if (recipe.IsAnimalProduction && FindEmptyStable() is { } stable)
        {
            building = stable;
            CloseWindows();
            stable.Action(overPin: false);
            FlyTo(stable);
        }
        else if (ShopManager.FindEntry(recipe.BuildingID) is { } entry)
        {
            shopEntry = entry;
            var question = Texts.Get(
                "popup_jumpToShop",
                ("VARIABLE1", Texts.Get(recipe.Item.Name)),
                ("VARIABLE2", Texts.Get(entry.Name))
            );
            Popups.Confirm(question, this, nameof(JumpToShop));
        }
    }

    private void JumpToShop()
    {
        if (shopEntry is not { } entry)
            return;

        shopEntry = null;
        CloseWindows();
        // The shop does not move the camera, and the ruin may be long gone.
        CameraController.LeaveOrbit(GameManager.CameraMoveToBuildingSpeed);
        if (entry.PurchaseableInShop)
            ShopManager.Initialize(entry);
        else if (ObstacleManager.ObstacleTypes.Find(type => type.NewID == entry.BuildingID) is { } ruin)
            FlyTo(BuildingManager.FindByType(ruin.ID));
    }

    private static Building? FindEmptyStable() =>
        ProductionManager.Animals.Find(animal => animal.ID == 0) is { } vacancy
            ? BuildingManager.Find(vacancy.BuildingID)
            : null;

    private static void FlyTo(Component? target)
    {
        if (target.Exists())
            CameraController.CenterOnPoint(target.Node.Position.XZ(), FlightSeconds, FlightHeight, null);
    }
}
