/*
 * Turns the name of an action into request data through Prepare, which first enriches the player's
 * farm and then asks one helper after another until one returns something other than null. A
 * helper usually changes the farm first and takes the ids for its data from what it has just made
 * or found, so the data only fits the player it was prepared for. Confirmation and Installation
 * stand outside that chain and return string fields for routes of their own.
 */
using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Lindmoor.Server.Tests;

/// <summary>For each action with parameters, a request that is granted, and the farm that it needs.</summary>
internal static partial class SoundRequests
{
    /// <summary>Platforms whose accounts the local server cannot verify, and so cannot take in or move here.</summary>
    public static readonly string[] AlwaysRefused =
    [
        "steam__login",
        "kongregate__login",
        "portal__migrateAccount",
        "steam__migrateAccount",
        "kongregate__migrateAccount",
    ];

    /// <summary>Actions that take one of several sets of members, each of which is spoilt apart.</summary>
    public static readonly Dictionary<string, string?[]> Forms = new()
    {
        ["user__login"] = ["by device", "by password"],
    };

    /// <summary>
    /// Sent as an item number for planting and trashing, and asked for by the ship and the plane.
    /// </summary>
    private const int Wheat = 1;
    private const int Bread = 25;
    private const int Egg = 35;
    /// <summary>
    /// Seconds for whatever must still be under way when the request arrives; helpers pass 0
    /// instead for what must be finished.
    /// </summary>
    private const int Running = 600;
    /// <summary>
    /// Goes into both the hash and the targetId of an installation, which have to agree.
    /// </summary>
    private const int Harbour = 7;
    /// <summary>
    /// Prepare registers the account with this and then sends it back as the login, so both sides
    /// must use the same value.
    /// </summary>
    private const string RegisteredPassword = "marigold";

    /// <summary>A confirmation that the payment server's route grants.</summary>
    public static Dictionary<string, string> Confirmation(Player player) =>
        player.Receipt("lindmoor.diamonds.2", "sound transaction");

    /// <summary>An installation from the cross-promotion page that its routes register, as the page's fields.</summary>
    public static Dictionary<string, string> Installation(Player player)
    {
        var user = player.Id.ToString(CultureInfo.InvariantCulture);
        // The parts are joined without separators, in the order user, game, target, secret: for
        // player 42 the text starts with 4217. The 1 is the gameId sent below, so a change to
        // either has to be made in both.
        var hash = SHA1.HashData(Encoding.ASCII.GetBytes($"{user}1{Harbour}{Player.CrossPromotionSecret}"));
        // The hash travels as 40 lowercase hexadecimal digits, since SHA-1 yields 20 bytes.
        return new()
        {
            ["userId"] = user,
            ["gameId"] = "1",
            ["targetId"] = Harbour.ToString(CultureInfo.InvariantCulture),
            ["hash"] = Convert.ToHexStringLower(hash),
        };
    }

    /// <returns>The request, or null for an action without parameters.</returns>
    public static object? Prepare(Player player, string action, string? form = null)
    {
        // Runs for each action before any helper, so helpers can count on the tavern, the stock
        // and the money that it provides.
        player.Edit(Enrich);
        // Logging in by password needs an account that has one, so a real registration is sent
        // first. For user__checkLoginData the matching data then comes from Session.
        if (action == "user__checkLoginData" || form == "by password")
            player.Send("user__registerAccount", new { password = RegisteredPassword });
        // Returns before the chain, where Session would answer user__login with a device instead.
        // The form by device takes that path.
        if (form == "by password")
            return player.Edit(farm => new { name = farm.Name, password = RegisteredPassword });
        // The first result that is not null wins, and later helpers are then not run, so their
        // changes to the farm do not happen. The helpers in front take the player because they may
        // need a second player, requests or edits of their own; the others share a single edit. A
        // helper that returns null may still have changed the farm, as Progress and Adverts do, so
        // moving one in the order can change the state that an action meets.
        return Visits(player, action)
            ?? FriendEvents(player, action)
            ?? Valley(player, action)
            ?? Guilds(player, action)
            ?? Market(player, action)
            ?? player.Edit(farm =>
                Session(farm, action)
                ?? Making(farm, action)
                ?? World(farm, action)
                ?? Trade(farm, action)
                ?? Ponies(farm, action)
                ?? Library(farm, action)
                ?? News(farm, action)
                ?? Progress(farm, action)
                ?? Adverts(farm, action)
                ?? Community(farm, action)
                ?? Pets(farm, action)
                ?? Events(farm, action)
            );
    }

    /// <summary>
    /// Gives the farm enough level, money, room and goods that a request is not turned down for
    /// want of them.
    /// </summary>
    private static void Enrich(Farm farm)
    {
        // Has to come first, because the goods added below are chosen by the farm's level.
        farm.RiseTo(12);
        (farm.Money, farm.Diamonds) = (100_000, 1000);
        // The stores grow before the goods go in, as ten of each good take up far more room than a
        // starting farm would need.
        farm.All("silo").First().Level = 10;
        farm.All("shelter").First().Level = 6;
        // Ten of each good up to the farm's level: one of level 12 is included at level 12, one of
        // level 13 is not.
        farm.Stock.Add(farm.Catalogue.Goods.Where(good => good.Level <= farm.Level).Select(good => good.Times(10)));
        // Trade looks up a tavern for each action that reaches it and would throw if none stood
        // here.
        farm.Build("tavern");
        farm.Trucks[0].Money = 10;
        // Both want a single item and stay from now until 600 seconds ahead, so either can be
        // served from the stock above.
        farm.Ship = farm.Plane = new Visit([new Lot(Wheat, 1)], Worth: 40, farm.Now, farm.In(Running));
    }

    /// <summary>
    /// Changes nothing on the farm; what the login check needs has already been registered by
    /// Prepare. Name and options are read from the farm, so they match what it holds.
    /// </summary>
    private static object? Session(Farm farm, string action) =>
        action switch
        {
            "user__login" => new { deviceID = "another device" },
            "user__checkLoginData" => new { name = farm.Name, password = RegisteredPassword },
            "user__logError" => new { error = "ERROR: it rained" },
            "os__saveOS" => new { os = "Linux" },
            "user__changeName" => new { name = "Marta" },
            "user__changeAvatar" => new { avatar = 8 },
            "user__registerAccount" => new { password = "marigold" },
            "user__iOSDeleteAccount" => new { constantSecret = "DELETEACCOUNT" },
            "user__setOptions" => new { options = farm.Options },
            "user__exchangeCoinsPackage" => new { packageID = 1 },
            "user__exchangeCoins" => new { amount = 2 },
            _ => null,
        };

    /// <summary>
    /// Offers three kinds of state: an idle building to start work in, a finished production to
    /// collect, and a running one to hurry or abort.
    /// </summary>
    private static object? Making(Farm farm, string action)
    {
        (int Structure, int Production) Make(string good, int seconds)
        {
            // Builds a new structure of the kind that the good is made at, so the production does
            // not meet one already going on. The good must have such a place, which the
            // null-forgiving mark takes for granted.
            var structure = farm.Build(farm.Catalogue.Good(good).At!);
            // The length decides the state: 0 seconds is finished at once and can be collected,
            // 600 is still running and can be sped up.
            return (structure.Id, farm.StartProduction(structure, farm.Catalogue.Good(good), seconds).Id);
        }

        // The names of the two members differ between actions, and an anonymous type would fix
        // them when compiled, so they are passed as keys. Harvesting seeds gets id and plantID,
        // while collecting gets uniqueID and productionID.
        object Pair(string structureKey, string productionKey, (int Structure, int Production) made) =>
            new Dictionary<string, int> { [structureKey] = made.Structure, [productionKey] = made.Production };

        // Only the chosen arm is evaluated, so the calls to Build and Make inside the arms add a
        // structure for the requested action alone.
        return action switch
        {
            "production__plantField" or "production__plantFieldForCoins" => new
            {
                id = farm.Build("field").Id,
                itemID = Wheat,
            },
            "production__produce" or "production__produceForCoins" => new
            {
                uniqueID = farm.Build("bakery").Id,
                recipeID = Bread,
            },
            "production__feed" or "production__feedForCoins" => new { uniqueID = Coop(farm), recipeID = Egg },
            "production__harvestSeeds" => Pair("id", "plantID", Make("wheat", 0)),
            "production__collect" or "production__take" => Pair("uniqueID", "productionID", Make("egg", 0)),
            "production__growthPrice" or "production__giantGrowth" => Pair("uniqueID", "id", Make("wheat", Running)),
            "production__getInstantCost" or "production__instantProduction" => Pair(
                "uniqueID",
                "productID",
                Make("bread", Running)
            ),
            "production__getMakefatCost" or "production__makeFat" or "production__abortProduction" => Pair(
                "uniqueID",
                "productionID",
                Make("egg", Running)
            ),
            "production__giantGrowthAll" or "production__instantProductionAll" or "production__makeFatAll" => new
            {
                uniqueID = Make("egg", Running).Structure,
            },
            "batch__processCalls" => new
            {
                requests = new[]
                {
                    new { request = "production__take", data = Pair("uniqueID", "productionID", Make("egg", 0)) },
                },
            },
            "buildmode__upgrade" or "buildmode__upgradeForCoins" => new { id = farm.Build("bakery").Id },
            "shop__sellAnimalInfo" or "shop__sellAnimal" => new { uniqueID = Coop(farm) },
            "user__trashItem" => new { itemID = Wheat, amount = 1 },
            _ => null,
        };
    }

    /// <summary>
    /// Each arm builds just the object that its action works on, and the state of its timer makes
    /// the action possible.
    /// </summary>
    private static object? World(Farm farm, string action)
    {
        object One(string name, int? seconds = null, int harvests = 0)
        {
            var structure = farm.Build(name);
            // Null leaves the timer as Build set it, 0 gives one that has run out, and 600 one
            // still going. The rock shows all three: untouched for destroying, 600 for skipping
            // the wait, 0 for finishing.
            structure.Timer = seconds is { } left ? farm.StartTimer(left) : structure.Timer;
            structure.Harvests = harvests;
            return new { uniqueID = structure.Id };
        }

        // The lighthouse is already built when this runs, since the argument is evaluated first;
        // the night is then set to last another 600 seconds, so that there is one to end.
        object AtNight(object lighthouse)
        {
            farm.NightEnds = farm.In(Running);
            return lighthouse;
        }

        // The arm with the nighttime prefix has to stay below nighttime__endNight, or that action
        // would get a lighthouse without a night.
        return action switch
        {
            "shop__getInfo" or "shop__buyShopItem" => new { id = "b_24" },
            "buildmode__moveObject" => new
            {
                id = farm.Build("field").Id,
                x = 4,
                y = 5,
                dir = 1,
            },
            "extension__buyExtension" or "extension__buyForCoins" => new { extensionID = new Tile(3, 0).Id },
            "obstacles__destroyObstacle" or "obstacles__destroyObstacleForCoins" => One("rock"),
            "obstacles__getCooldownPrice" or "obstacles__skipCooldown" => One("rock", Running),
            "obstacles__finishObstacle" => One("rock", 0),
            "obstacles__renovate" or "obstacles__renovateForCoins" => One("mill_ruin"),
            "obstacles__renovationSkipPrice" or "obstacles__renovationSkip" => One("mill_ruin", Running),
            "obstacles__finishRenovation" => One("mill_ruin", 0),
            "decoration__work" or "decoration__workRefillable" => One("tool_cart", 0),
            "decoration__refill" => One("tool_cart", 0, harvests: 3),
            "decoration__getRefundAmount" or "decoration__destroy" => One("bench"),
            "production__harvestBush" => One("apple_tree", 0),
            "production__getSkipTreePrice" or "production__skipTreeCooldown" => One("apple_tree"),
            "skins__buySkinMod" => new { id = 1 },
            "skins__updateAnimalSkinData" => new { uniqueId = Coop(farm), skinData = "0|0|0|0" },
            "skins__updateStructureSkinData" => new { uniqueId = Coop(farm), skinData = "0" },
            "nighttime__endNight" => AtNight(One("lighthouse")),
            _ when action.StartsWith("nighttime__") => One("lighthouse"),
            _ => null,
        };
    }

    /// <summary>
    /// Covers orders, trucks, servants and the tavern. The tavern and the first guest are looked up
    /// before the switch, so both must exist even for an action that uses neither.
    /// </summary>
    private static object? Trade(Farm farm, string action)
    {
        var tavern = farm.All("tavern").First().Id;
        var guest = farm.Guests[0];

        object Dish(int seconds)
        {
            // The dish is the one that this guest asked for, and replaces any that he had. With 0
            // seconds it is ready to be cashed, with 600 it can still be hurried.
            guest.Dish = new Production
            {
                Id = farm.NextId(),
                ItemID = guest.ItemID,
                Timer = farm.StartTimer(seconds),
            };
            return new { uniqueID = tavern, productionID = guest.Dish.Id };
        }

        // Needs a dish on the fire but drops its id, because the request speaks for the whole
        // tavern.
        object AllCooking()
        {
            Dish(Running);
            return new { uniqueID = tavern };
        }

        object IdleServant()
        {
            // No structure is set on the servant, so the request has one to assign. He is added
            // last, which is why his id can be read from the end of the list.
            farm.Servants.Add(
                new Servant
                {
                    Id = farm.NextId(),
                    KindId = 2,
                    Seconds = Running,
                }
            );
            return new { vassalID = farm.Servants[^1].Id, uniqueID = Coop(farm) };
        }

        // Orders are served from the front of the list, while the cooldown is skipped on the last
        // one. The arm with the tavern prefix comes after the exact tavern names, as it would
        // otherwise take their place.
        return action switch
        {
            "customers__serveCustomer" or "customers__skipCustomer" => new { questID = farm.Orders[0].Id },
            "customers__skipCustomerCooldown" => new { questID = farm.Orders[^1].Id },
            "customers__bringBackTruck" => new { truckID = 1 },
            "customers__rentTruck" => new { id = 1 },
            "customers__serveSpecialCustomer" or "customers__servePeriodicCustomer" => new { expAmount = 5 },
            "npcs__buyVassalForCoins" => new { vassalID = 2, structureID = Coop(farm) },
            "npcs__setVassalStructure" => IdleServant(),
            "tavern__getOverview" or "tavern__increaseCustomerMax" => new { uniqueID = tavern },
            "tavern__allInstantDishes" => AllCooking(),
            "tavern__getInstantCost" or "tavern__instantDish" => Dish(Running),
            "tavern__cash" => Dish(0),
            _ when action.StartsWith("tavern__") => new { uniqueID = tavern, customerID = guest.Id },
            _ => null,
        };
    }

    /// <summary>
    /// Completes a task and a story step and adds a gift, a tally and choices for any action that
    /// gets this far, including those that only a later helper answers.
    /// </summary>
    private static object? Progress(Farm farm, string action)
    {
        var task = farm.Tasks[^1];
        task.Done = task.Goal;
        // Skipping the timer needs a task that has not started, so its start moves 600 seconds
        // ahead.
        if (action == "task__skipTaskTimer")
            task.Starts = farm.In(Running);
        farm.Story[^1].Finished = true;
        farm.Receive(new Gift { Money = 10 });
        farm.Tallies[DeedKind.Harvest] = 1000;
        farm.BonusChoices.Add(new(farm.NextId(), [farm.Catalogue.Structure("bench").Type]));
        farm.PackageChoices.Add(new(4, [new(41, [farm.Catalogue.Structure("bench").Type], 7)]));

        // Ids are read back from the lists filled above instead of being written out, so they hold
        // whatever numbers the farm gave.
        return action switch
        {
            "task__storyClaimReward" => new { id = farm.Story[^1].Id },
            "task__finishTask" or "task__skipTask" or "task__getTaskTimerCost" or "task__skipTaskTimer" => new
            {
                taskID = task.Id,
            },
            "user__openGift" => new { id = farm.Gifts[0].Id },
            "user__earnAchievement" => new { id = 11 },
            "shop__buySpecialOffer" => new { id = 1 },
            "event__getCalendarOverview" or "event__getTodaysCalendarGift" => new { calendarID = Calendar(farm) },
            "event__buyOldCalendarGift" => new { calendarID = Calendar(farm), number = 1 },
            "user__selectBonus" => new { id = farm.BonusChoices[0].Id, select = farm.BonusChoices[0].Structures[0] },
            "user__selectPayItem" => new { id = farm.PackageChoices[0].Packages[0].Id },
            "relations__friendlistBlock" or "relations__messageBlock" => new { status = 1 },
            _ => null,
        };
    }

    /// <summary>
    /// Throws unless the rulebook holds exactly one set of calendar rules; the id is worked out for
    /// this farm.
    /// </summary>
    private static int Calendar(Farm farm) => farm.Rulebook.All.OfType<CalendarRules>().Single().CalendarId(farm);

    /// <summary>
    /// Takes the first coop that already stands and throws if there is none. It builds nothing, so
    /// repeated calls give the same id.
    /// </summary>
    private static int Coop(Farm farm) => farm.All("chicken_coop").First().Id;

    /// <summary>
    /// Only prepares the farm. It returns null for each action, so the chain goes on to Community
    /// and the helpers after it.
    /// </summary>
    private static object? Adverts(Farm farm, string action)
    {
        if (action == "video__exchangeShards")
            farm.VideoShards = 15;
        // Transaction and package repeat those in Confirmation, so the recorded payment and the
        // receipt speak of the same purchase.
        if (action == "user__afterPayment")
            farm.Payments.Add(new Payment { Transaction = "sound transaction", Package = "lindmoor.diamonds.2" });
        return null;
    }

    private static object? Community(Farm farm, string action)
    {
        // Delivers a letter from the farm to itself and returns its number, so the player has one
        // in reach to read, delete or report. Each call delivers another, which is how deleting
        // several gets two different letters.
        int Letter() =>
            farm
                .Rulebook.All.OfType<MessageRules>()
                .Single()
                .Deliver((farm.Id, farm.Name), farm, "Note", "Water the roses");

        // The receiver is the farm's own name, so sending a message needs no second player.
        return action switch
        {
            "messages__loadInbox" or "messages__loadOutbox" => new { page = 0 },
            "messages__loadMessage" or "messages__deleteMessage" => new { id = Letter() },
            "messages__deleteMultiple" => new { ids = new[] { Letter(), Letter() } },
            "messages__sendMessage" => new
            {
                receiver = farm.Name,
                subject = "Hello",
                body = "Hello there",
            },
            "user__reportMessage" => new { id = Letter(), type = "pm" },
            _ => null,
        };
    }
}
