/*
 * Turns the server's answers about visits into game state. VisitFriendCallback replaces the loaded
 * farm with the visited one in two passes over the structures: the first collects the buildings,
 * ponies, library stars, presents and event timers, the second adds what the buildings are making.
 * The other callbacks answer single actions on or around a visit: tapping a mole, listing or
 * giving presents, finishing all visits at once. They pass what they read to VisitFriendManager or
 * RelationsManager, which update the farm and the windows, while UpdateRepeatingData takes in the
 * block that several answers share.
 */
using System.Globalization;

namespace Lindmoor.Client;

partial class NetworkCallbacks
{
    /// <summary>
    /// Building types whose work is shown through a decoration timer instead of a production; see
    /// the end of ReadVisitedWork.
    /// </summary>
    private static readonly int[] FruitTreeTypes = [38, 39, 40];

    // A ready fruit tree: the decoration list keeps no negative time.
    private const double ReadyTreeSeconds = -5;

    // Long enough to look busy for the whole visit.
    private const double BusySeconds = 10000;

    /// <summary>Builds the visited farm from its one answer. The visitor's own money and experience stay as they are.</summary>
    public static void VisitFriendCallback(IJsonResult response)
    {
        var data = response.ToObject();
        GameManager.ResetGame();
        RemoteSettingsManager.OnRemoteSettingsUpdate(null);
        ProductionManager.SetAnimals([]);
        List<ProductionManager.Pony> ponies = [];
        if (BuildingVideoAdsTV.Instance is { } tv && tv.Exists())
            tv.StopLoopTween();

        GetExtensionConfigurationCallback(response);

        // Kept as a list because it is walked twice, and both walks must see the same order for
        // the index to serve as an id.
        var structures = data.Objects("structures").ToList();
        List<BuildingManager.BuildingData> buildings = [];
        foreach (var (index, structure) in structures.Index())
        {
            // A structure without an id of its own takes its position, so the third one gets 2.
            // The second pass uses the same fallback; if the two differed, work would be booked to
            // the wrong building.
            var id = structure.GetLong("uniqueID", index);
            if (structure.Has("libraryItemStatus"))
                ReadLibraryStars(structure.Objects("libraryItemStatus"));
            else if (structure.Has("ponies"))
                ponies.AddRange(structure.Objects("ponies").Select(pony => ReturnVisitedPony(structure, pony)));

            buildings.Add(ReturnVisitedBuildingData(structure, id));
            // The presence of the key makes it a present building, its value only says whether a
            // present can be given now. A false one is therefore recorded too, as inactive.
            if (structure.Has("gift"))
                VisitFriendManager.AddPresentBuildingIndex(id, structure.GetBool("gift"));
            // The value is the cooldown in seconds; 0 or less means that the decoration can be
            // tapped at once.
            if (structure.Has("decoEventTimer"))
                VisitFriendManager.AddFriendFarmEventBuilding(id, structure.GetInt("decoEventTimer"));
        }

        ProductionManager.SetPonys(ponies);
        BuildingManager.InitializeBuildings(buildings);
        if (PonyManager.IsFeatureOn)
            PonyManager.InstantiatePonyCustomer(null, false);

        // Runs only after InitializeBuildings has received the whole list, so that work and
        // animals refer to buildings already handed over.
        foreach (var (index, structure) in structures.Index())
            ReadVisitedWork(structure, structure.GetLong("uniqueID", index));

        // The four kinds come under separate keys but are handed over as one list, each pet tagged
        // with its kind.
        WildlifeQuestManager.InitializeFriendFarmPets([
            .. data.ObjectsOrEmpty("cats").Select(pet => ReturnPet(pet, WildlifeQuestManager.WildlifeQuestType.Cat)),
            .. data.ObjectsOrEmpty("dogs").Select(pet => ReturnPet(pet, WildlifeQuestManager.WildlifeQuestType.Dog)),
            .. data.ObjectsOrEmpty("unicorns")
                .Select(pet => ReturnPet(pet, WildlifeQuestManager.WildlifeQuestType.Unicorn)),
            .. data.ObjectsOrEmpty("deers").Select(pet => ReturnPet(pet, WildlifeQuestManager.WildlifeQuestType.Deer)),
        ]);
        WildlifeQuestManager.InitializeWildlifeQuest(null);

        // Nothing is read from the answer for tasks, story, truck, quests or tavern: each of these
        // gets null in place of data.
        TaskManager.SetNewTasks(null);
        StoryQuestManager.InitializeCallback(null);
        TradingManager.SetTruckDataCallback(null);
        TradingManager.SetQuestsCallback(null);
        TavernManager.InitializeCustomers(null, 0, 0);
        TavernManager.InitializeProductions(null);

        // SpawnMoles makes one mole for each remaining pin, so this has to be set before
        // VisitFriendManager.Initialize runs for the farm.
        VisitFriendManager.PinsRemaining = data.GetInt("remaining_pins");
    }

    /// <summary>A mole's pin: what the visitor won, and his hearts for the friend rewards.</summary>
    public static void ClickVisitedFriendPinCallback(IJsonResult response)
    {
        var data = response.ToObject();
        if (data.Has("itemChanges"))
            AddItems(data.GetArray("itemChanges"));
        // The new total of hearts, not the gain, so it is set and not added.
        if (data.Has("newAmount"))
            FriendRewardManager.SetFriendHearts(data.GetInt("newAmount"));
        UpdateRepeatingData(data);
        // Must come before ClickAnimalCallback, which opens the completed window when it finds
        // this count at 0.
        VisitFriendManager.PinsRemaining = data.GetInt("remaining_pins");
        VisitFriendManager.instance.ClickAnimalCallback();
    }

    /// <summary>
    /// Maps each possible gift to a record and passes the list on with the price multiplier.
    /// VisitFriendManager drops both if the player has loaded another farm since asking.
    /// </summary>
    public static void GetPossibleFriendPresentsCallback(IJsonResult response)
    {
        var data = response.ToObject();
        VisitFriendManager.GetPossibleFriendPresentsCallback(
            [
                .. data.Objects("possibleGifts")
                    .Select(gift => new VisitFriendManager.FriendFarmPresent
                    {
                        ID = gift.GetLong("id"),
                        RewardType = gift.GetString("type"),
                        RewardID = gift.GetInt("type_id"),
                        RewardAmount = gift.GetInt("amount"),
                        CostMoney = gift.GetInt("price_money"),
                        CostDiamonds = gift.GetInt("price_coins"),
                    }),
            ],
            (float)data.GetDouble("priceMulti")
        );
    }

    /// <summary>
    /// An answer without hearts gave nothing: the present stays, and so does its window. When it names the building,
    /// another visitor's present got there first, or the gift event of the building ended, and the building takes none
    /// now.
    /// </summary>
    public static void GiveFriendPresentCallback(IJsonResult response)
    {
        var data = response.ToObject();
        if (!data.Has("heartsGained"))
        {
            // The ended event is tested first, since its answer names the building as well and
            // would otherwise pass for a present taken by another visitor. With no building named,
            // neither call is made.
            if (HasWarning(data, FriendEventOver) && data.Has("uniqueID"))
                VisitFriendManager.instance.PresentDaysOver(data.GetLong("uniqueID"));
            else if (data.Has("uniqueID"))
                VisitFriendManager.instance.PresentTakenByAnother(data.GetLong("uniqueID"));
            return;
        }

        VisitFriendManager.instance.GiveFriendPresentCallback(data.GetLong("uniqueID"), data.GetInt("heartsGained"));
        UpdateRepeatingData(data);
    }

    /// <summary>"money" and "points" are the new totals, so the gains are measured before the shared block applies them.</summary>
    public static void InstantFinishAllVisitsCallback(IJsonResult response)
    {
        var data = response.ToObject();
        // Stays null when the answer holds no item changes, and the reward window is then given
        // null, not an empty list.
        List<ProductionManager.Item>? items = null;
        if (data.Has("itemChanges"))
        {
            // The changes are read twice: once as a list for the reward window, once to add them
            // to the player's stock.
            items = ReturnItemList(data.GetArray("itemChanges"));
            AddItems(data.GetArray("itemChanges"));
        }

        var player = GameManager.Player;
        // With 1200 money before and an answer of 1500, the window is told 300. Once the new
        // totals were applied, both differences would be 0.
        RelationsManager.FinishAllVisitsCallback(
            data.GetInt("money") - player.Money,
            data.GetDouble("points") - player.Experience,
            items
        );
        UpdateRepeatingData(data);
    }

    /// <summary>
    /// A structure that gives no level counts as level 1, and it is outside only if the flag is
    /// there and equals 1.
    /// </summary>
    private static BuildingManager.BuildingData ReturnVisitedBuildingData(JsonObject structure, long id) =>
        new()
        {
            ID = id,
            Type = structure.GetInt("type_id"),
            Level = structure.GetInt("level", 1),
            Coords = new(structure.GetInt("x"), structure.GetInt("y")),
            Rotation = structure.GetInt("rotation"),
            Size = new(structure.GetInt("sizeX"), structure.GetInt("sizeY")),
            isOutside = structure.Has("isOutside") && structure.GetInt("isOutside") == 1,
        };

    /// <summary>
    /// The pony entry knows only its slot; the building comes from the structure around it.
    /// </summary>
    private static ProductionManager.Pony ReturnVisitedPony(JsonObject structure, JsonObject pony) =>
        new()
        {
            BuildingID = structure.GetLong("uniqueID"),
            SlotID = pony.GetInt("slot"),
            PonyID = pony.GetInt("ponyId"),
            Skin = pony.GetInt("skin"),
        };

    /// <summary>
    /// One entry a level, in ascending order: a good at level 3 also counts at levels 2 and 1, so list k ends up with
    /// one record for each good of at least k stars.
    /// </summary>
    internal static void ReadLibraryStars(IEnumerable<JsonObject> levels)
    {
        // The loop fills these lists in place, with level 1 at index 0.
        var lists = LibraryManager.StartLevels();
        foreach (var entry in levels)
        {
            var level = entry.GetInt("level");
            var amount = entry.GetInt("itemAmount");
            // Levels start at 1; an entry outside the lists that exist is skipped, as it would
            // index out of range.
            if (level <= 0 || level > lists.Count)
                continue;

            // The answer gives only an amount, so blank records stand for the goods and the length
            // of the list is what counts.
            lists[level - 1].AddRange(Enumerable.Range(0, amount).Select(_ => new LibraryManager.LibraryItem()));
            // Amounts of 2, 1 and 1 for levels 1 to 3 end as lists of 4, 2 and 1. The whole list
            // is copied down, so the order matters: with level 3 read before level 2, its good
            // would be copied to level 1 twice.
            for (var lower = 0; lower < level - 1; lower++)
                lists[lower].AddRange(lists[level - 1]);
        }
    }

    /// <summary>What the visited farm's buildings are making, which the visitor sees but cannot take.</summary>
    private static void ReadVisitedWork(JsonObject structure, long id)
    {
        const ProductionManager.ProductionType quietly = ProductionManager.ProductionType.Initialization;
        if (structure.Has("production"))
        {
            // Only the building and the item are filled in; no duration is read for these entries.
            List<ProductionManager.Production> made =
            [
                .. structure
                    .Objects("production")
                    .Select(entry => new ProductionManager.Production
                    {
                        BuildingID = id,
                        ItemID = entry.GetInt("crop_id"),
                    }),
            ];
            ProductionManager.SetProduction(id, made, quietly);
        }

        // Skins come as one text of numbers, so "3|1" becomes 3 and 1. A piece that is not a
        // number makes int.Parse throw.
        if (structure.OptionalObject("animals") is { } animals)
            ProductionManager.AddAnimal(
                new()
                {
                    BuildingID = id,
                    ID = animals.GetInt("animal_id"),
                    Amount = animals.GetInt("animal_count"),
                    Skins =
                    [
                        .. animals
                            .GetString("skins")
                            .Split('|')
                            .Select(piece => int.Parse(piece, CultureInfo.InvariantCulture)),
                    ],
                }
            );

        // A missing flag counts as not producing.
        if (!structure.GetBool("produces", false))
            return;

        // A producing fruit tree is shown as ready, any other building as busy with a production
        // that names no item.
        if (FruitTreeTypes.Contains(structure.GetInt("type_id")))
            DecorationManager.AddDecoration(id, ReadyTreeSeconds);
        else
            ProductionManager.SetProduction(id, [new() { BuildingID = id, Duration = BusySeconds }], quietly);
    }
}
