/*
 * Takes the server's answers about ponies, their meals and rides, and the ride board, and passes
 * them to ProductionManager, PonyManager and the windows that wait for a price. The Return methods
 * turn JSON into ponies and customers, and ServerSeconds reads their times. Answers to a speed-up
 * or a stopped meal are first checked for a warning that the meal or ride is already over, in
 * which case the rest is ignored. Several callbacks set off a further request to bring the stable
 * or the board up to date.
 */
using static Lindmoor.Client.GUIProduceWithPremium;

namespace Lindmoor.Client;

partial class NetworkCallbacks
{
    /// <summary>
    /// Each value is optional and a missing one keeps what PonyManager has. That matters because
    /// the answers for the customer list and for a bought slot pass through here as well.
    /// </summary>
    public static void GetPonyBoardConfigCallback(IJsonResult response)
    {
        var answer = response.ToObject();
        if (answer.Has("nextSlotUpgrade"))
            PonyManager.SetSlotCostCallback(answer.GetInt("nextSlotUpgrade"));
        if (answer.Has("ponyBoardSlots"))
            PonyManager.SlotAmount = answer.GetInt("ponyBoardSlots");
        if (answer.Has("currentPonyPoints"))
            PonyManager.WeeklyPoints = answer.GetInt("currentPonyPoints");
    }

    public static void GetPonyFarmOverviewCallback(IJsonResult response)
    {
        var answer = response.ToObject();
        // An answer without a list leaves the known ponies alone, whereas an empty list would be
        // passed on and set.
        if (answer.Has("ponyList"))
            ProductionManager.SetPonys([.. answer.Objects("ponyList").Select(ReturnPony)]);
    }

    public static void GetPonyOverviewCallback(IJsonResult response)
    {
        var answer = response.ToObject();
        if (!answer.Has("warning"))
            ProductionManager.SetPonys([.. answer.Objects("ponyList").Select(ReturnPony)]);
    }

    /// <summary>The board's slots come along, since the first stable opens them while the game runs.</summary>
    public static void GetPonyCustomersCallback(IJsonResult response)
    {
        GetPonyBoardConfigCallback(response);
        var answer = response.ToObject();
        if (answer.Has("customerList"))
            PonyManager.SetQuestsCallback(answer.GetArray("customerList"), answer.GetBool("firstTime", false));
    }

    public static void FeedPonyCallback(IJsonResult response)
    {
        var answer = response.ToObject();
        // The null default lets an answer without this field count as a success. On feedFail the
        // missing fodder is offered for premium currency instead.
        if (answer.GetString("response", null) == "feedFail")
            SetPonyProductionWithPremium(answer);
        else
            ApplyPonies(answer);
    }

    public static void FeedPonyForPremiumCallback(IJsonResult response) => ApplyPonies(response.ToObject());

    public static void GetPonyAccelerateFeedingMoneyCallback(IJsonResult response)
    {
        var answer = response.ToObject();
        if (IsMealOver(answer))
            return;
        // Supplies just the price; which pony it is for was stored in the window when the player
        // tapped.
        if (answer.Has("coinsCost"))
            GameManager.GetGUIElement<GUIPonyAccelerate>().Initialize(answer.GetInt("coinsCost"));
    }

    public static void PonyAccelerateFeedingCallback(IJsonResult response)
    {
        var answer = response.ToObject();
        if (IsMealOver(answer))
            return;
        // Does not go through ApplyPonies, so item changes are not read from this answer.
        SetEachPony(answer);
        UpdateRepeatingData(answer);
    }

    /// <summary>An answer without both the fodder and the ponies changes nothing.</summary>
    public static void StopPonyFeedingCallback(IJsonResult response)
    {
        var answer = response.ToObject();
        if (IsMealOver(answer))
            return;
        if (answer.Has("itemChanges") && answer.Has("ponyList"))
            ApplyPonies(answer);
    }

    public static void SellPonyCallback(IJsonResult response)
    {
        var answer = response.ToObject();
        var (stableID, slot) = (answer.GetLong("uniqueId"), answer.GetInt("slot"));
        // The pony is looked up by the answer's stable and slot, since its ID is needed after it
        // has been removed. If the slot is already empty, nothing is left to do.
        if (ProductionManager.InSlot(stableID, slot) is not { } sold)
            return;

        ProductionManager.RemovePony(sold);
        GameManager.GetGUIElement<GUISkins>().PonyGone(sold.ID);
        UpdateRepeatingData(answer);
    }

    /// <summary>
    /// The stable is handed over from the request, because the answer is read only for the price
    /// and the slot.
    /// </summary>
    public static void GetPonySaleMoneyCallback(IJsonResult response, long stableID)
    {
        var answer = response.ToObject();
        if (!answer.Has("warning"))
            ProductionManager.InitializeSellPonyCallback(answer.GetInt("refundMoney"), answer.GetInt("slot"), stableID);
    }

    /// <summary>
    /// The board slot comes from the request, as a warning that the ride is over must still be
    /// matched to a rider.
    /// </summary>
    public static void SkipPonyTravelTimeCallback(IJsonResult response, int slot)
    {
        var answer = response.ToObject();
        if (IsRideOver(answer, slot))
            return;
        if (answer.Has("money"))
            UpdateRepeatingData(answer);
        // The customer in the answer serves as a signal and its content is not read; the whole
        // board is asked for again.
        if (answer.Has("customer"))
            NetworkRequests.GetPonyCustomers();
        if (answer.OptionalObject("pony") is not { } pony)
            return;

        // Popups close only when the answer held a pony, so without one they stay open.
        PonyManager.SetPonyDataCallback(ReturnPony(pony));
        GameManager.ForceCloseAllPopups();
    }

    public static void SkipPonyTravelCostCallback(IJsonResult response, int slot)
    {
        var answer = response.ToObject();
        if (IsRideOver(answer, slot))
            return;
        if (answer.Has("shortenRidePrice"))
            GameManager.GetGUIElement<GUIPonyAccelerate>().Initialize(answer.GetInt("shortenRidePrice"));
    }

    public static void DismissPonyCustomerCallback(IJsonResult response)
    {
        var answer = response.ToObject();
        if (answer.Has("customerList"))
            PonyManager.SetQuestsCallback(answer.GetArray("customerList"), firstTime: false);
    }

    public static void AddPonyBoardSlotCallback(IJsonResult response)
    {
        // The board is asked for anew because a further slot changes its list. That answer arrives
        // later, after the slot count and cost from this one have been applied.
        NetworkRequests.GetPonyCustomers();
        GetPonyBoardConfigCallback(response);
        UpdateRepeatingData(response.ToObject());
    }

    /// <summary>The pony goes first, so that the rider finds it on the way out.</summary>
    public static void StartPonyRideCallback(IJsonResult response)
    {
        var answer = response.ToObject();
        if (answer.OptionalObject("pony") is { } pony)
            PonyManager.SetPonyDataCallback(ReturnPony(pony));
        if (answer.OptionalObject("customer") is { } customer)
            PonyManager.SetCustomerCallback(ReturnPonyCustomer(customer, tourIdIsLong: false));
    }

    public static void CollectPonyCashCallback(IJsonResult response)
    {
        var answer = response.ToObject();
        if (answer.Has("money"))
            UpdateRepeatingData(answer);
        if (answer.Has("currentPonyPoints"))
            PonyManager.WeeklyPoints = answer.GetInt("currentPonyPoints");
        // firstTime is fixed to false here; it can be true only in the answer to a plain request
        // for the customers.
        if (answer.Has("customerList"))
            PonyManager.SetQuestsCallback(answer.GetArray("customerList"), firstTime: false);
    }

    public static void GetPonySkipCooldownCostCallback(IJsonResult response)
    {
        var answer = response.ToObject();
        GameManager
            .GetGUIElement<GUISkipCustomerCooldown>()
            .InitializeSkipPony(answer.GetInt("slot"), answer.GetInt("skipCustomerPrice"));
    }

    public static void PonySkipCooldownCallback(IJsonResult response)
    {
        var answer = response.ToObject();
        // Applied before the customer is looked for, so the player's balance is right even when no
        // customer comes along.
        UpdateRepeatingData(answer);
        if (answer.OptionalObject("customer") is not { } entry)
            return;

        var customer = ReturnPonyCustomer(entry, tourIdIsLong: true);
        PonyManager.SetCustomerCallback(customer);
        // Runs after SetCustomerCallback, so PonyManager already holds the new customer when the
        // cooldown is skipped.
        PonyManager.instance.SkipCustomerCooldown(customer);
    }

    /// <summary>Reads the board's riders in the order of the answer.</summary>
    public static List<PonyManager.Customer> ReturnPonyCustomers(JsonArray entries) =>
        [.. entries.Objects().Select(entry => ReturnPonyCustomer(entry, tourIdIsLong: true, withRider: true))];

    private static void SetPonyProductionWithPremium(JsonObject answer)
    {
        var missing = ReturnItemList(answer.GetArray("missing"));
        // Falls back to the first missing item, as a fodder's recipe and item share one ID; the
        // slot's eating icon relies on that too. Without a recipeID the list must therefore have
        // at least one entry.
        var recipeID = answer.Has("recipeID") ? answer.GetInt("recipeID") : missing[0].ItemID;
        var slot = answer.GetInt("slot");
        var stableID = answer.GetLong("uniqueId");
        ProductionManager.GetPonyProduceWithPremiumCostCallback(
            missing,
            0,
            stableID,
            answer.GetInt("coinsCost"),
            PremiumProductionType.Items,
            recipeID,
            slot
        );
    }

    /// <summary>The server's clock ended the ride before the speed-up came, so the ride ends here as on its own.</summary>
    private static bool IsRideOver(JsonObject answer, int slot)
    {
        // Any other warning gives false, and the caller goes on reading the answer.
        if (!HasWarning(answer, PonyManager.RideOver))
            return false;

        PonyManager.RideOverAt(slot);
        return true;
    }

    /// <summary>The server's clock ended the meal before the request came; the stable hears how the pony is now.</summary>
    private static bool IsMealOver(JsonObject answer)
    {
        if (!HasWarning(answer, PonyManager.MealOver))
            return false;

        // Asks for the ponies of the whole farm, and its callback replaces the list, which
        // corrects the pony that was thought to be eating.
        NetworkRequests.GetPonyFarmOverview();
        return true;
    }

    /// <summary>
    /// The common end of the feeding answers, paid or not, and of a stopped meal. The items are
    /// booked before the ponies are set, so whatever reacts to the new ponies finds the stock
    /// already changed.
    /// </summary>
    private static void ApplyPonies(JsonObject answer)
    {
        if (answer.Has("itemChanges"))
            AddItems(answer.GetArray("itemChanges"));
        SetEachPony(answer);
        UpdateRepeatingData(answer);
    }

    private static void SetEachPony(JsonObject answer)
    {
        // A missing list reads as an empty one, and neither reaches PonyManager, so an answer
        // without ponies changes none.
        List<ProductionManager.Pony> ponies = [.. answer.ObjectsOrEmpty("ponyList").Select(entry => ReturnPony(entry))];
        if (ponies.Count > 0)
            PonyManager.SetPonyData(ponies);
    }

    public static ProductionManager.Pony ReturnPony(JsonObject entry)
    {
        // The two times are seconds still to go, not points in time. TransitDuration is thus what
        // is left of the ride and FeedEnd what is left of the meal.
        var pony = new ProductionManager.Pony
        {
            ID = entry.GetLong("uniqueId"),
            PonyID = entry.GetInt("ponyId"),
            TourLevel = entry.GetInt("max_tour_level"),
            BuildingID = entry.GetLong("buildingId"),
            SlotID = entry.GetInt("slotId"),
            Name = entry.GetString("name"),
            Skin = entry.GetInt("skin"),
            Energy = entry.GetInt("energy"),
            TransitDuration = ServerSeconds(entry, "return"),
            RecipeID = entry.GetInt("recipe"),
            FeedEnd = ServerSeconds(entry, "feedEnd"),
            CustomerID = entry.GetInt("customer"),
        };
        // Sent in some answers only. Where it is 0 the progress bar shows as full.
        if (entry.Has("feedDuration"))
            pony.FeedDuration = entry.GetInt("feedDuration");
        return pony;
    }

    /// <param name="withRider">A list entry names the rider a second time, for the ride.</param>
    private static PonyManager.Customer ReturnPonyCustomer(JsonObject entry, bool tourIdIsLong, bool withRider = false)
    {
        var customer = new PonyManager.Customer
        {
            ID = entry.GetInt("customerId"),
            Slot = entry.GetInt("slot"),
            OnTour = entry.GetBool("accepted"),
            Cooldown = ServerSeconds(entry, "spawn"),
        };
        if (entry.Has("skip"))
            customer.SkipCooldown = entry.GetInt("skip");
        var tour = customer.Ponytour;
        // The same key is read as int or as long, depending on which request was answered.
        // StartPonyRideCallback asks for int, the list and the skipped cooldown for long.
        tour.ID = tourIdIsLong ? entry.GetLong("tour_id") : entry.GetInt("tour_id");
        if (withRider)
            tour.CustomerID = entry.GetLong("customerId");
        tour.TourLevel = entry.GetInt("tour_level");
        // The length passes through ServerSeconds like the time of return, so both carry the same
        // extra second and can be compared with each other.
        tour.Duration = ServerSeconds(entry, "length");
        tour.Money = entry.GetInt("money");
        tour.Fatigue = entry.GetInt("energy");
        tour.Points = entry.GetInt("points");
        tour.Return = ServerSeconds(entry, "return");
        return customer;
    }

    /// <summary>Whole seconds from the server, one more when positive, so that we ask only once it has finished too.</summary>
    private static double ServerSeconds(JsonObject entry, string key)
    {
        // 30 becomes 31, while 0 and negative values stay as they are, so a clock that has run out
        // does not start again for one second.
        var seconds = entry.GetInt(key);
        return seconds > 0 ? seconds + 1 : seconds;
    }
}
