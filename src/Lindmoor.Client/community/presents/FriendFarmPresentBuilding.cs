namespace Lindmoor.Client;

/// <summary>
/// The present pin over a building of a visited farm at which presents can be given. The pin stays after a present is
/// given, and then only tells that the building takes none now.
/// </summary>
internal sealed class FriendFarmPresentBuilding : Component
{
    private UIObjectInfoDisplay? presentDisplay;

    public Building Building { get; private set; } = null!;

    public VisitFriendManager.FriendFarmPresentObject Data { get; private set; } = null!;

    public void Initialize(VisitFriendManager.FriendFarmPresentObject data) => Data = data;

    public void RemovePresent() => Data.IsActive = false;

    protected override void OnCreate()
    {
        Building = Node.Require<Building>();
        presentDisplay = ObjectInfoDisplayManager.CreatePresentDisplay(Node, 0);
        presentDisplay.ChangeButtonEvent(new Callback(this, nameof(OnClickPresent)));
        presentDisplay.SetMoveAction(new Vector3(0, Building.PinHeight, 0), Building.PinRiseSeconds, false);
    }

    protected override void OnDestroy()
    {
        if (presentDisplay.Exists())
            ObjectInfoDisplayManager.DestroyDisplay(presentDisplay);
    }

    private void OnClickPresent()
    {
        if (Data.IsActive)
            VisitFriendManager.instance.GetPossibleFriendPresentsRequest(this);
        else
            GameManager.GetGUIElement<GUIEventGiftOverview>().Initialize();
    }
}
