namespace Lindmoor.Client;

/// <summary>
/// Turns a visited farm into a place to act on, once it is built and loaded: moles for the pins the visitor may still
/// tap today, the visit bar and head-up display, and pins on present buildings and event decorations.
/// </summary>
internal sealed partial class VisitFriendManager : Component
{
    public static VisitFriendManager instance { get; private set; } = null!;

    /// <summary>Moles the visitor may still tap on the visited farm today.</summary>
    public static int PinsRemaining { get; set; }

    /// <summary>The mole tapped last; the pin answer hides it.</summary>
    public static AmbientAnimal? animalClicked { get; private set; }

    public required Func<Node> moleAnimalTemplate { get; init; }

    public List<AmbientAnimalMole> instantiatedFriendFarmAnimals { get; private set; } = [];

    /// <summary>The present buildings of the visited farm, in the answer's order.</summary>
    public List<FriendFarmPresentObject> friendFarmPresentObjects { get; private set; } = [];

    /// <summary>The event decorations of the visited farm, in the answer's order.</summary>
    public List<FriendFarmEventObject> friendFarmEventObjects { get; private set; } = [];

    /// <summary>The present building whose presents were asked for last; the present goes there.</summary>
    public FriendFarmPresentBuilding? actualFriendFarmPresentBuilding { get; private set; }

    private static RelationsManager.RelatedPlayer? VisitedFriend =>
        RelationsManager.PlayersFriend?.Find(friend => friend.ID == GameManager.ActualVisitedFriendID);

    public static void Initialize()
    {
        if (GameManager.ActualVisitedGuildMember is not null)
        {
            GameManager.GetGUIElement<GUIVisitFriendHUD>().Initialize(null);
            GameManager.GetGUIElement<GUIVisitGuildMemberBar>().Open();
            return;
        }

        instance.SpawnMoles();
        GameManager.GetGUIElement<GUIVisitFriendBar>().Open();

        var friend = VisitedFriend;
        GameManager.GetGUIElement<GUIVisitFriendHUD>().Initialize(friend);
        if (PinsRemaining > 0)
            GameManager.GetGUIElement<GUIVisitFriendStart>().Initialize(friend?.Name ?? "");
        instance.PlacePresentPins();
        instance.PlaceEventPins();
    }

    public static void ClickAnimalRequest(AmbientAnimal mole)
    {
        if (GameManager.ActualVisitedFriendID is not { } friendID || PinsRemaining <= 0)
            return;

        GameManager.LastSelectedTransform = mole.Node;
        animalClicked = mole;
        NetworkRequests.ClickVisitedFriendPin(friendID);
        RelationsManager.NoteVisit(friendID);
    }

    public void ClickAnimalCallback()
    {
        if (!animalClicked.Exists())
            return;

        animalClicked.SetFinishedDisplay(false);
        animalClicked.Node.Active = false;
        if (PinsRemaining == 0)
            GameManager.GetGUIElement<GUIVisitFriendCompleted>().Initialize(VisitedFriend?.Name ?? "");
    }

    public static void AddPresentBuildingIndex(long structureID, bool isActive) =>
        instance.friendFarmPresentObjects.Add(new() { ID = structureID, IsActive = isActive });

    public static void AddFriendFarmEventBuilding(long structureID, float cooldown) =>
        instance.friendFarmEventObjects.Add(new() { BuildingID = structureID, Cooldown = cooldown });

    /// <summary>The event tap's answer: the decoration counts down to its next tap, or can be tapped again.</summary>
    public static void ChangeFriendFarmEventBuilding(long structureID, float cooldown)
    {
        if (instance.friendFarmEventObjects.Find(record => record.BuildingID == structureID) is not { } record)
            return;

        record.Cooldown = cooldown;
        BuildingManager.Find(structureID)?.Node.Get<FriendFarmEventBuilding>()?.Initialize(cooldown);
    }

    /// <summary>A decoration whose event has ended loses its pin until the farm is shown again.</summary>
    public static void EndFriendFarmEventBuilding(long structureID)
    {
        instance.friendFarmEventObjects.RemoveAll(record => record.BuildingID == structureID);
        BuildingManager.Find(structureID)?.Node.Get<FriendFarmEventBuilding>()?.Clear();
    }

    public void GetPossibleFriendPresentsRequest(FriendFarmPresentBuilding building)
    {
        actualFriendFarmPresentBuilding = building;
        NetworkRequests.GetPossibleFriendPresents();
    }

    /// <summary>Presents asked for on a farm that the player has since left are offered nowhere.</summary>
    public static void GetPossibleFriendPresentsCallback(List<FriendFarmPresent> presents, float priceMulti)
    {
        if (!NetworkManager.AnswerPredatesLoad)
            GameManager.GetGUIElement<GUIEventGiftOverview>().Initialize(presents, priceMulti);
    }

    public void GiveFriendPresentRequest(long presentID)
    {
        if (actualFriendFarmPresentBuilding.Exists() && actualFriendFarmPresentBuilding.Building.Data.ID is { } id)
            NetworkRequests.GiveFriendPresent(presentID, id);
    }

    public void GiveFriendPresentCallback(long structureID, int hearts)
    {
        PresentBuildingOf(structureID)?.RemovePresent();
        GameManager.GetGUIElement<GUIEventGiftOverview>().Close();
        GameManager.GetGUIElement<GUIEventGiftReward>().Initialize(hearts);
    }

    /// <summary>
    /// Another visitor left his present at the building first, after the farm was loaded: it takes none now, and the
    /// open window says so instead of offering what cannot be given.
    /// </summary>
    public void PresentTakenByAnother(long structureID)
    {
        if (NetworkManager.AnswerPredatesLoad || PresentBuildingOf(structureID) is not { } taken)
            return;

        taken.RemovePresent();
        var window = GameManager.GetGUIElement<GUIEventGiftOverview>();
        if (window.IsOpen)
            window.Initialize();
    }

    /// <summary>
    /// The gift event of the building ended after the farm was loaded: the visitor hears so, the window closes, and the
    /// building loses its present pin until the farm is shown again.
    /// </summary>
    public void PresentDaysOver(long structureID)
    {
        if (NetworkManager.AnswerPredatesLoad || PresentBuildingOf(structureID) is not { } over)
            return;

        GameManager.GetGUIElement<GUIEventGiftOverview>().Close();
        Popups.Notice(Texts.Get("eventGift_over"));
        friendFarmPresentObjects.Remove(over.Data);
        over.Destroy();
    }

    protected override void OnCreate()
    {
        instance = this;
        GameManager.OnLoadLevel += OnLoadLevel;
    }

    protected override void OnDestroy() => GameManager.OnLoadLevel -= OnLoadLevel;

    private void OnLoadLevel()
    {
        friendFarmPresentObjects = [];
        friendFarmEventObjects = [];
    }

    private FriendFarmPresentBuilding? PresentBuildingOf(long structureID) =>
        actualFriendFarmPresentBuilding.Exists() && actualFriendFarmPresentBuilding.Building.Data.ID == structureID
            ? actualFriendFarmPresentBuilding
            : BuildingManager.Find(structureID)?.Node.Get<FriendFarmPresentBuilding>();

    private void PlacePresentPins()
    {
        foreach (var present in friendFarmPresentObjects)
            if (BuildingManager.Find(present.ID) is { } building)
                building.Node.Add(new FriendFarmPresentBuilding()).Initialize(present);
    }

    private void PlaceEventPins()
    {
        foreach (var decoration in friendFarmEventObjects)
        {
            if (BuildingManager.Find(decoration.BuildingID) is not { } building)
                continue;
            var pins = building.Node.Get<FriendFarmEventBuilding>() ?? building.Node.Add(new FriendFarmEventBuilding());
            pins.Initialize(decoration.Cooldown);
        }
    }

    /// <summary>A farm without land of its own has nowhere for a mole to come up.</summary>
    private void SpawnMoles()
    {
        instantiatedFriendFarmAnimals = [];
        List<ExtensionManager.ExtensionData> owned =
        [
            .. ExtensionManager.Extensions.Select(tile => tile.Data).Where(data => data.Owned),
        ];
        if (owned.Count == 0)
            return;

        for (var i = 0; i < PinsRemaining; i++)
        {
            var mole = Scene.Add(moleAnimalTemplate()).Require<AmbientAnimalMole>();
            mole.InitializeOnFriendFarm(owned);
            instantiatedFriendFarmAnimals.Add(mole);
        }
    }
}
