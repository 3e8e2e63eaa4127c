/*
 * Reads the server's answers about the visiting animals and the pets, and passes on what they hold
 * as pets, quests and quest terms. Most readers take their own keys first and then give the same
 * object to UpdateRepeatingData, which applies the shared block. GetWildlifeQuestCallback is where
 * the finish and abort answers end: it sets up the quest, then lets the pet or the deer reader
 * take the terms from the same answer. ReturnPet builds the pet record for the status, finish and
 * wake-up answers alike.
 */
using static Lindmoor.Client.WildlifeQuestManager;

namespace Lindmoor.Client;

partial class NetworkCallbacks
{
    /// <summary>
    /// The pets arrive with the status. Its reader has applied the shared block already, which must not run twice: it
    /// would show an achievement twice.
    /// </summary>
    public static void GetPetStatusCallback(JsonObject status) =>
        InitializePets([
            .. status.ObjectsOrEmpty("dogs").Select(pet => ReturnPet(pet, WildlifeQuestType.Dog)),
            .. status.ObjectsOrEmpty("cats").Select(pet => ReturnPet(pet, WildlifeQuestType.Cat)),
            .. status.ObjectsOrEmpty("deers").Select(pet => ReturnPet(pet, WildlifeQuestType.Deer)),
            .. status.ObjectsOrEmpty("unicornList").Select(pet => ReturnPet(pet, WildlifeQuestType.Unicorn)),
        ]);

    /// <summary>The pets alone, asked for by themselves, with the shared block of their answer.</summary>
    public static void GetPetStatusCallback(IJsonResult response)
    {
        var data = response.ToObject();
        GetPetStatusCallback(data);
        // The overload called above only sets the pets, so the shared block is applied here, once.
        UpdateRepeatingData(data);
    }

    /// <summary>
    /// An answer without "wildlife" is dropped whole: its "wildlifeQuest" terms are not read from
    /// here either.
    /// </summary>
    public static void GetWildlifeQuestCallback(IJsonResult response)
    {
        var data = response.ToObject();
        if (data.OptionalObject("wildlife") is not { } wildlife)
            return;

        // A missing or unlisted type counts as a cat, and only a "running" of exactly 1 counts as
        // running. So "deer" with "start" 30 and no "running" becomes a deer quest with StartTime
        // 30 that is not running.
        var quest = new WildlifeQuest
        {
            Type = wildlife.GetString("type", null) switch
            {
                "dog" => WildlifeQuestType.Dog,
                "deer" => WildlifeQuestType.Deer,
                "coon" => WildlifeQuestType.Raccoon,
                "unicorn" => WildlifeQuestType.Unicorn,
                _ => WildlifeQuestType.Cat,
            },
            StartTime = wildlife.GetFloat("start", 0),
            IsRunning = wildlife.GetInt("running", 0) == 1,
        };
        // The quest is handed over before its terms, which the readers below take from the same
        // answer.
        InitializeWildlifeQuest(quest);
        // A raccoon matches neither branch, so its quest is set up without terms.
        if (quest.Type is WildlifeQuestType.Cat or WildlifeQuestType.Dog or WildlifeQuestType.Unicorn)
            StartPetWildlifeQuestCallback(response);
        else if (quest.Type == WildlifeQuestType.Deer)
            StartDeerWildlifeQuestCallback(response);
    }

    /// <summary>
    /// Reads the answer to a start request, and also the terms inside a quest answer, where
    /// "wildlifeQuest" may be absent; then nothing changes.
    /// </summary>
    public static void StartPetWildlifeQuestCallback(IJsonResult response)
    {
        if (response.ToObject().OptionalObject("wildlifeQuest") is not { } terms)
            return;

        // Only "money" makes the first argument true; a reward of another type passes false, with
        // its amount still in "reward".
        StartWildlifeQuestCallback(
            terms.GetString("rewardType") == "money",
            terms.GetInt("reward", 0),
            terms.GetInt("type", 0),
            terms.GetInt("price", 0)
        );
    }

    /// <summary>
    /// Deer terms come with a started quest, a feeding or a quest answer. They carry a list of
    /// items and feeding times in place of a reward and a price, hence a reader of their own.
    /// </summary>
    public static void StartDeerWildlifeQuestCallback(IJsonResult response)
    {
        if (response.ToObject().OptionalObject("wildlifeQuest") is not { } terms)
            return;

        StartWildlifeQuestCallback(
            ReturnItemList(terms.GetArray("items")),
            terms.GetFloat("next_feeding", 0),
            terms.GetFloat("next_feeding_fail", 0),
            terms.GetInt("feed_amounts", 0),
            terms.GetInt("points", 0)
        );
    }

    /// <summary>Short of food, the answer offers the feeding for diamonds.</summary>
    public static void FeedDeerCallback(IJsonResult response)
    {
        var data = response.ToObject();
        // The presence of "missing" decides, not its content. In that branch no items change and
        // the deer's terms stay as they were.
        if (data.Has("missing"))
        {
            ProductionManager.GetProduceWithPremiumCostCallback(
                ReturnItemList(data.GetArray("missing")),
                0,
                0,
                data.GetInt("coinsCost"),
                GUIProduceWithPremium.PremiumProductionType.Feed
            );
        }
        else
        {
            // A feeding that went through may change the stock; the new terms are read after that.
            if (data.Has("itemChanges"))
                AddItems(data.GetArray("itemChanges"));
            StartDeerWildlifeQuestCallback(response);
        }
        // Applied on both paths, so an answer that only offers the feeding for diamonds still
        // brings the shared block up to date.
        UpdateRepeatingData(data);
    }

    /// <summary>
    /// A new cat or dog comes under "newKitty" or "newDog", but a woken one under "cat" or "dog";
    /// the unicorn's key is "unicorn" in both answers.
    /// </summary>
    public static void FinishCatWildlifeQuestCallback(IJsonResult response) =>
        FinishPetQuest(response, "newKitty", WildlifeQuestType.Cat);

    public static void FinishDogWildlifeQuestCallback(IJsonResult response) =>
        FinishPetQuest(response, "newDog", WildlifeQuestType.Dog);

    public static void FinishUnicornWildlifeQuestCallback(IJsonResult response) =>
        FinishPetQuest(response, "unicorn", WildlifeQuestType.Unicorn);

    /// <summary>"points" is the new total, so the gain is measured before the shared block applies it.</summary>
    public static void FinishDeerWildlifeQuestCallback(IJsonResult response)
    {
        var data = response.ToObject();
        FinishQuestCallback(data.GetInt("points"));
        UpdateRepeatingData(data);
        // Comes last, so that a quest in the same answer is set up only once the finished one has
        // been settled.
        GetWildlifeQuestCallback(response);
    }

    /// <summary>
    /// Only the quest and its terms are read here; the shared block is not applied on this path.
    /// </summary>
    public static void AbortDeerWildlifeQuestCallback(IJsonResult response) => GetWildlifeQuestCallback(response);

    /// <summary>The money follows with the next status.</summary>
    public static void WakeUpPetCatCallback(IJsonResult response) =>
        ReadWokenPet(response, "cat", WildlifeQuestType.Cat);

    public static void WakeUpPetDogCallback(IJsonResult response) =>
        ReadWokenPet(response, "dog", WildlifeQuestType.Dog);

    public static void WakeUpPetUnicornCallback(IJsonResult response)
    {
        var data = response.ToObject();
        // Replaces the pet and applies the shared block; what a gatherer brings is items, not
        // money, and they are added afterwards.
        ReadWokenPet(response, "unicorn", WildlifeQuestType.Unicorn);
        if (data.Has("itemChanges"))
            AddItems(data.GetArray("itemChanges"));
    }

    public static void RenamePetCallback(IJsonResult response)
    {
        var data = response.ToObject();
        // The class name is needed: the bare name would find this class's own RenamePetCallback,
        // which takes a response. A "petType" other than "cat" is taken for a dog.
        WildlifeQuestManager.RenamePetCallback(
            data.GetString("petType") == "cat" ? WildlifeQuestType.Cat : WildlifeQuestType.Dog,
            data.GetLong("petID", 0),
            data.GetString("newName")
        );
        UpdateRepeatingData(data);
    }

    public static void RenamePetUnicornCallback(IJsonResult response)
    {
        var data = response.ToObject();
        // This answer carries the gatherer as an object, with its id and name inside. Without it
        // no name changes, but the shared block is still applied.
        if (data.OptionalObject("unicorn") is { } gatherer)
        {
            WildlifeQuestManager.RenamePetCallback(
                WildlifeQuestType.Unicorn,
                gatherer.GetLong("id", 0),
                gatherer.GetString("name")
            );
        }
        UpdateRepeatingData(data);
    }

    /// <summary>
    /// One pet. A gatherer that carries all it can is asleep for good (-1) until it is emptied; one that carries less
    /// sleeps when it finds the next.
    /// </summary>
    public static Pet ReturnPet(JsonObject pet, WildlifeQuestType type) =>
        new()
        {
            PetType = type,
            ID = pet.GetLong("id", 0),
            Name = pet.GetString("name"),
            LookType = pet.GetInt("type", 1),
            SleepTime =
                pet.Has("sleep") ? pet.GetFloat("sleep")
                : !pet.Has("nextDrop") ? 0
                : pet.ArrayOrEmpty("currentItems").Count < pet.GetInt("inventorySize", 0) ? pet.GetFloat("nextDrop")
                : -1,
        };

    /// <summary>The cat, the dog and the deer, then one entry for each gatherer; every kind costs the same to rename.</summary>
    internal static List<PetTypeConfig> ReturnPetTypeConfig(JsonObject data)
    {
        // Missing numbers become 0. For a gatherer, MoneyInterval holds its "itemtime" and
        // MoneyAmount its "inventory". Two entries in "unicorns" give a list of five.
        var renameCost = data.GetInt("renameAnimalCost", 0);
        return
        [
            new()
            {
                PetType = WildlifeQuestType.Cat,
                MoneyInterval = data.GetInt("catMoneyInterval", 0),
                MoneyAmount = data.GetFloat("catMoneyAmount", 0),
                RenameCost = renameCost,
            },
            new()
            {
                PetType = WildlifeQuestType.Dog,
                MoneyInterval = data.GetInt("dogMoneyInterval", 0),
                MoneyAmount = data.GetFloat("dogMoneyAmount", 0),
                RenameCost = renameCost,
            },
            new() { PetType = WildlifeQuestType.Deer, RenameCost = renameCost },
            .. data.ObjectsOrEmpty("unicorns")
                .Select(gatherer => new PetTypeConfig
                {
                    ID = gatherer.GetLong("id", 0),
                    PetType = WildlifeQuestType.Unicorn,
                    MoneyInterval = gatherer.GetInt("itemtime", 0),
                    MoneyAmount = gatherer.GetInt("inventory", 0),
                    RenameCost = renameCost,
                }),
        ];
    }

    private static void FinishPetQuest(IJsonResult response, string petKey, WildlifeQuestType type)
    {
        var data = response.ToObject();
        // Without a pet under the key no pet is updated, yet the shared block and the quest are
        // still read.
        if (data.OptionalObject(petKey) is { } pet)
            UpdatePet(ReturnPet(pet, type));
        UpdateRepeatingData(data);
        GetWildlifeQuestCallback(response);
    }

    /// <summary>The pet, awake again, and the money that a cat or a dog has brought.</summary>
    private static void ReadWokenPet(IJsonResult response, string petKey, WildlifeQuestType type)
    {
        var data = response.ToObject();
        // ReturnPet works out the sleep anew. Without "sleep", a gatherer with "inventorySize" 5,
        // no items and "nextDrop" 40 gets 40; with 5 items it would get -1.
        if (data.OptionalObject(petKey) is { } pet)
            UpdatePet(ReturnPet(pet, type));
        UpdateRepeatingData(data);
    }
}
