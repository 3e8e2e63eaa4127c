namespace Lindmoor.Client;

/// <summary>
/// The animal that visits the farm with a quest, and the pets that the farm keeps: their records, their timers and the
/// actions that start, feed, finish, wake and rename them. It lives in the content scene, so that the records outlast a
/// farm's load; the pets alone belong to one farm.
/// </summary>
internal sealed partial class WildlifeQuestManager : Component
{
    public static WildlifeQuestManager? Instance { get; private set; }

    public static WildlifeQuest? ActualWildlifeQuest { get; private set; }

    public static List<Pet> ActualPets { get; private set; } = [];

    public static List<PetTypeConfig> PetConfig { get; private set; } = [];

    /// <summary>What a pet lodge does to the pets' production.</summary>
    public static float BoosterMultiplier { get; private set; } = 1;

    /// <summary>The start cell of every pet and quest animal placed so far, on any farm; animals keep off them.</summary>
    public static List<Vector3> positions { get; } = [];

    public enum WildlifeQuestType
    {
        Cat,
        Dog,
        Raccoon,
        Deer,
        Mole,
        Unicorn,
    }

    public static void InitializePetTypeConfig(List<PetTypeConfig> petConfig, float boosterMultiplier)
    {
        PetConfig = petConfig;
        BoosterMultiplier = boosterMultiplier;
    }

    /// <summary>
    /// Takes the quest, or none. A quest still on its way takes the animal of the last one away; a cat, dog or gatherer
    /// that is due starts without the player, and a deer that is due comes to the farm.
    /// </summary>
    public static void InitializeWildlifeQuest(WildlifeQuest? quest)
    {
        ActualWildlifeQuest = quest;
        if (quest is { StartTime: > 0 })
            Instance?.RemoveQuestAnimals();
        else if (
            quest is
            { IsRunning: false, Type: WildlifeQuestType.Cat or WildlifeQuestType.Dog or WildlifeQuestType.Unicorn }
        )
            StartWildlifeQuestRequest();
        else if (quest is { Type: WildlifeQuestType.Deer })
            Instance?.InstantiateQuestAnimal();
        GUIWildlifeQuestButton.Instance?.UpdateButton();
    }

    public static void StartWildlifeQuestRequest()
    {
        if (ActualWildlifeQuest is not { StartTime: <= 0 } quest)
            return;

        switch (quest.Type)
        {
            case WildlifeQuestType.Cat:
                NetworkRequests.StartCatWildlifeQuest();
                break;
            case WildlifeQuestType.Dog:
                NetworkRequests.StartDogWildlifeQuest();
                break;
            case WildlifeQuestType.Deer:
                NetworkRequests.StartDeerWildlifeQuest();
                break;
            case WildlifeQuestType.Unicorn:
                NetworkRequests.StartUnicornWildlifeQuest();
                break;
        }
    }

    /// <summary>The terms of a running cat, dog or gatherer quest.</summary>
    public static void StartWildlifeQuestCallback(bool isMoneyReward, int reward, int petLookType, int petKeepCost)
    {
        if (ActualWildlifeQuest is not { } quest)
            return;

        if (isMoneyReward)
            quest.RewardMoney = reward;
        else
            quest.RewardExp = reward;
        quest.PetLookType = petLookType;
        quest.PetKeepCost = petKeepCost;
        quest.IsRunning = true;
        GUIWildlifeQuestButton.Instance?.UpdateButton();
        Instance?.InstantiateQuestAnimal();
    }

    /// <summary>The terms of a running deer quest: what a feeding costs, its window and the feedings still needed.</summary>
    public static void StartWildlifeQuestCallback(
        List<ProductionManager.Item> itemCosts,
        float timeFeedingStart,
        float timeFeedingEnd,
        int feedingCount,
        int expReward
    )
    {
        if (ActualWildlifeQuest is not { } quest)
            return;

        quest.ItemCosts = itemCosts;
        quest.TimeFeedingStart = timeFeedingStart;
        quest.TimeFeedingEnd = timeFeedingEnd;
        quest.FeedingCount = feedingCount;
        quest.RewardExp = expReward;
        quest.IsRunning = true;
        GUIWildlifeQuestButton.Instance?.UpdateButton();
        foreach (var deer in Figures.OfType<AmbientAnimalWildlifeDeer>())
            deer.UpdateDisplays(timeFeedingStart);

        if (feedingCount <= 0)
            GameManager.GetGUIElement<GUIWildlifeQuestPetName>().Initialize();
        else if (timeFeedingStart <= 0 && timeFeedingEnd > 0)
            GameManager.GetGUIElement<GUIWildlifeQuestFeed>().Open();
    }

    public static void FinishQuestRequest(bool keep, string petName)
    {
        switch (ActualWildlifeQuest?.Type)
        {
            case WildlifeQuestType.Cat:
                NetworkRequests.FinishCatWildlifeQuest(keep, petName);
                break;
            case WildlifeQuestType.Dog:
                NetworkRequests.FinishDogWildlifeQuest(keep, petName);
                break;
            case WildlifeQuestType.Unicorn:
                NetworkRequests.FinishUnicornWildlifeQuest(keep, petName);
                break;
            case WildlifeQuestType.Deer:
                NetworkRequests.FinishDeerWildlifeQuest(petName);
                break;
        }
    }

    public static void AbortQuestRequest()
    {
        switch (ActualWildlifeQuest?.Type)
        {
            case WildlifeQuestType.Cat or WildlifeQuestType.Dog or WildlifeQuestType.Unicorn:
                FinishQuestRequest(false, "");
                break;
            case WildlifeQuestType.Deer:
                // The deer the player sent away leaves at once, so that it cannot be asked to stay while the line
                // still carries its farewell.
                SendDeerAway();
                break;
        }
    }

    /// <summary>The deer leaves the farm at once; the answer to the abort tells of the next visitor.</summary>
    private static void SendDeerAway()
    {
        ActualWildlifeQuest = null;
        Instance?.RemoveQuestAnimals();
        GUIWildlifeQuestButton.Instance?.UpdateButton();
        NetworkRequests.AbortDeerWildlifeQuest();
    }

    /// <summary>Feeds the deer while its window is open; with diamonds for what is missing when asked to.</summary>
    public static void FeedAnimalRequest(bool withPremium)
    {
        if (ActualWildlifeQuest is { TimeFeedingEnd: > 0 })
            NetworkRequests.FeedDeer(withPremium);
    }

    /// <summary>
    /// A deer that stays: the reward shows what the answer adds to the experience, and the new pet comes with the status
    /// that this asks for.
    /// </summary>
    public static void FinishQuestCallback(int newExp)
    {
        GameManager
            .GetGUIElement<GUIWildlifeQuestReward>()
            .Initialize([], 0, (int)(newExp - GameManager.Player.Experience), 0);
        NetworkRequests.GetUserStatusUpdate(onStart: false);
    }

    /// <summary>
    /// Merges the farm's pets as the status lists them. A pet that is no longer listed is gone, its figure and its
    /// record both.
    /// </summary>
    public static void InitializePets(List<Pet> pets)
    {
        if (Instance is { } manager)
        {
            var figures = manager.instantiatedPets;
            for (var index = figures.Count - 1; index >= 0; index--)
            {
                var figure = figures[index];
                if (!figure.Exists())
                    figures.RemoveAt(index);
                else if (!pets.Exists(pet => pet.PetType == figure.PetType && pet.ID == figure.PetID))
                {
                    figure.Node.Destroy();
                    figures.RemoveAt(index);
                }
            }
        }

        ActualPets.RemoveAll(kept => !pets.Exists(pet => pet.PetType == kept.PetType && pet.ID == kept.ID));
        foreach (var pet in pets)
            UpdatePet(pet);
    }

    /// <summary>Takes the record and shows it: the pet is placed when it is not yet, and sleeps or wakes.</summary>
    public static void UpdatePet(Pet pet)
    {
        var index = ActualPets.FindIndex(kept => kept.PetType == pet.PetType && kept.ID == pet.ID);
        if (index < 0)
            ActualPets.Add(pet);
        else
            ActualPets[index] = pet;

        if (Instance is not { } manager)
            return;
        var figure = manager.PlacedPet(pet.PetType, pet.ID) ?? manager.InstantiatePet(pet);
        figure?.ChangeSleepStatus(pet.SleepTime <= 0);
    }

    /// <summary>Wakes a sleeping cat or dog, or empties a gatherer: the product is collected.</summary>
    public static void WakeUpPet(WildlifeQuestType petType, long petID)
    {
        if (FindPet(petType, petID) is not { } pet)
            return;

        switch (petType)
        {
            case WildlifeQuestType.Cat:
                NetworkRequests.WakeUpPetCat(pet.ID);
                break;
            case WildlifeQuestType.Dog:
                NetworkRequests.WakeUpPetDog(pet.ID);
                break;
            case WildlifeQuestType.Unicorn:
                NetworkRequests.WakeUpPetUnicorn(pet.ID);
                break;
        }
    }

    public static void RenamePet(WildlifeQuestType petType, long petID, string newName)
    {
        if (PetConfig.Find(config => config.PetType == petType) is not { } config)
            return;

        if (!Purse.HasDiamondsOrHint(config.RenameCost))
            return;

        if (petType is WildlifeQuestType.Cat or WildlifeQuestType.Dog)
            NetworkRequests.RenamePet(petType.ToString().ToLowerInvariant(), petID, newName);
        else
            NetworkRequests.RenamePetUnicorn(petID, newName);
    }

    public static void RenamePetCallback(WildlifeQuestType petType, long petID, string newName)
    {
        if (FindPet(petType, petID) is not { } pet)
            return;

        pet.Name = newName;
        Instance?.PlacedPet(petType, petID)?.ChangeName(newName);
    }

    public static Pet? FindPet(WildlifeQuestType petType, long petID) =>
        ActualPets.Find(pet => pet.PetType == petType && pet.ID == petID);

    /// <summary>
    /// Counts the quest and the pets down. A deer whose feeding window closes is gone at once; the abort that is sent
    /// brings the next quest.
    /// </summary>
    internal static void CountDown(float seconds)
    {
        if (ActualWildlifeQuest is { } quest)
        {
            if (quest is { IsRunning: true, Type: WildlifeQuestType.Deer, FeedingCount: > 0 })
            {
                quest.TimeFeedingStart -= seconds;
                quest.TimeFeedingEnd -= seconds;
                if (quest.TimeFeedingEnd <= 0)
                {
                    SendDeerAway();
                    Popups.Notice(Texts.Get("popup_wildlifeDeerDeath"));
                }
            }
            else if (quest.StartTime > 0)
            {
                quest.StartTime -= seconds;
                if (quest.StartTime <= 0)
                    InitializeWildlifeQuest(quest);
            }
        }

        // By index: a pet that falls asleep is replaced in the list.
        for (var index = 0; index < ActualPets.Count; index++)
        {
            var pet = ActualPets[index];
            if (pet.SleepTime <= 0)
                continue;
            pet.SleepTime -= seconds;
            if (pet.SleepTime <= 0)
                UpdatePet(pet);
        }
    }

    protected override void OnCreate()
    {
        Instance = this;
        GameManager.OnLoadLevel += OnLoadLevel;
    }

    protected override void OnDestroy() => GameManager.OnLoadLevel -= OnLoadLevel;

    protected override void OnFrame() => CountDown(Time.Delta);

    private void OnLoadLevel()
    {
        ActualPets = [];
        RemoveFigures();
    }
}
