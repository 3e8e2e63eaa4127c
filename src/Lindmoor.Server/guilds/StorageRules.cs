namespace Lindmoor.Server;

/// <summary>
/// The guild's storage room: slots of one good each, which members fill from their own stock for kudos and the
/// leaders open, enlarge and empty for guild experience, all paid from the guild cash.
/// </summary>
internal sealed class StorageRules(GuildRules guilds, EventRules events) : Rules
{
    private Guildhall Hall => guilds.Hall;

    private GuildTerms.StorageTerms Terms => guilds.Terms.Storage;

    [Action("guild__getStorage")]
    public Answer Get(Farm farm)
    {
        var guild = guilds.Mine(farm);
        // A member not admitted to the running contest gets the room too; his client tells him he may not use it, and
        // delivering from it to the contest is refused to him.
        var open = guild.Storage.Where(slot => slot.Unlocked).ToList();
        return new Answer
        {
            ["maximumSlotsPerType"] = Terms.PerCurrency,
            ["slotsSC"] = open.Count(slot => !slot.ForDiamonds),
            ["slotsHC"] = open.Count(slot => slot.ForDiamonds),
            ["slotPriceSC"] = Terms.Unlock.Money,
            ["slotPriceHC"] = Terms.Unlock.Diamonds,
            ["storageSlots"] = guild.Storage.Select(Describe),
        };
    }

    [Action("guild__unlockStorageSlot")]
    public Answer Unlock(Farm farm, SlotRequest request)
    {
        var guild = guilds.Administered(farm);
        var slot = SlotOf(guild, request.SlotId);
        if (slot.Unlocked)
            throw Refusal.Warning("open already");
        var price = slot.ForDiamonds ? Terms.Unlock.Diamonds : Terms.Unlock.Money;
        Spend(guild, slot.ForDiamonds, price);
        slot.Unlocked = true;
        Hall.Log(
            guild,
            "expenditure",
            farm.Now,
            farm.Name,
            "unlockStorageSlot",
            money: slot.ForDiamonds ? 0 : price,
            coins: slot.ForDiamonds ? price : 0
        );
        Hall.Save(guild);
        return new Answer();
    }

    [Action("guild__upgradeStorageSlot")]
    public Answer Upgrade(Farm farm, SlotRequest request)
    {
        var guild = guilds.Administered(farm);
        var slot = SlotOf(guild, request.SlotId);
        Refusal.Unless(slot.Unlocked, "the slot is not open");
        var price = UpgradePrice(slot);
        if (price == 0)
            throw Refusal.Warning("no upgrade left");
        Spend(guild, diamonds: false, price);
        slot.Capacity += Terms.Upgrade.Adds;
        slot.Upgrades++;
        Hall.Log(guild, "expenditure", farm.Now, farm.Name, "upgradeStorage", money: price);
        Hall.Save(guild);
        return new Answer();
    }

    /// <summary>Puts goods from the player's stock into a slot, which earns him kudos.</summary>
    [Action("guild__donateProduct")]
    public Answer Donate(Farm farm, DonationRequest request)
    {
        var guild = guilds.Mine(farm);
        var slot = SlotOf(guild, request.SlotId);
        var good = farm.Catalogue.Good(request.ItemID);
        Refusal.Unless(good.IsProduce || IsEventProduce(farm, good), "not for the storage room");
        Refusal.Unless(slot.Unlocked, "the slot is not open");
        Refusal.Unless(request.Amount > 0 && request.Amount <= slot.Capacity, "that does not fit");
        // Another member may have filled the slot while the dialog stood open.
        if (slot.Amount > 0 && slot.ItemID != good.Id)
            throw Refusal.Warning("the slot holds another good");
        if (request.Amount > slot.Capacity - slot.Amount)
            throw Refusal.Warning("that does not fit");
        var lot = good.Times(request.Amount);
        Refusal.Unless(farm.Stock.Lacks([lot]).Count == 0, "not in stock");

        farm.Stock.Take([lot]);
        slot.ItemID = good.Id;
        slot.Amount += request.Amount;
        var kudos = GuildRules.Earned(guilds.KudosFor(good), request.Amount);
        guild.MemberOf(farm.Id)!.AddKudos(kudos);
        guilds.Tally(guild, "storage", request.Amount);
        Hall.Log(
            guild,
            "donation",
            farm.Now,
            farm.Name,
            $"{good.Id}",
            itemId: good.Id,
            itemAmount: request.Amount,
            points: kudos
        );
        Hall.Save(guild);
        return new Answer();
    }

    /// <summary>An event's good is kept like any other while its event runs.</summary>
    private bool IsEventProduce(Farm farm, Good good) =>
        good is { Event: not 0, IsKept: true } && events.IsOffered(farm, good.Event);

    /// <summary>Throws stored goods away for guild experience.</summary>
    [Action("guild__trashProduct")]
    public Answer Trash(Farm farm, TrashRequest request)
    {
        var guild = guilds.Administered(farm);
        var slot = SlotOf(guild, request.SlotId);
        Refusal.Unless(request.Amount > 0 && request.Amount <= slot.Capacity, "not so many in the slot");
        // Another leader may have emptied the slot while the dialog stood open.
        if (request.Amount > slot.Amount)
            throw Refusal.Warning("not so many in the slot");
        var good = farm.Catalogue.Good(slot.ItemID);
        slot.Amount -= request.Amount;
        var points = GuildRules.Earned(guilds.ExperienceFor(good), request.Amount);
        guilds.Reward(guild, points);
        Hall.Log(
            guild,
            "storageToPoints",
            farm.Now,
            farm.Name,
            itemId: good.Id,
            itemAmount: request.Amount,
            points: points
        );
        Hall.Save(guild);
        return new Answer();
    }

    /// <summary>Takes so many units of a good out of the slots that hold it, the last slot first.</summary>
    public static void Take(Guild guild, int itemId, int amount)
    {
        foreach (var slot in guild.Storage.Where(slot => slot.ItemID == itemId).Reverse())
        {
            var taken = Math.Min(amount, slot.Amount);
            slot.Amount -= taken;
            amount -= taken;
        }
    }

    public static int Stored(Guild guild, int itemId) =>
        guild.Storage.Where(slot => slot.Unlocked && slot.ItemID == itemId).Sum(slot => slot.Amount);

    private int UpgradePrice(StorageSlot slot) =>
        slot.Capacity + Terms.Upgrade.Adds <= Terms.Upgrade.Most
            ? Terms.Upgrade.Money + Terms.Upgrade.Rise * slot.Upgrades
            : 0;

    private static void Spend(Guild guild, bool diamonds, int price)
    {
        if ((diamonds ? guild.CashDiamonds : guild.CashMoney) < price)
            throw Refusal.Warning("not enough guild cash");
        if (diamonds)
            guild.CashDiamonds -= price;
        else
            guild.CashMoney -= price;
    }

    private static StorageSlot SlotOf(Guild guild, int id) =>
        guild.Storage.Find(slot => slot.Id == id) ?? throw new Refusal("no such slot");

    private object Describe(StorageSlot slot)
    {
        var price = UpgradePrice(slot);
        return new
        {
            id = slot.Id,
            itemID = slot.Amount > 0 ? slot.ItemID : 0,
            amount = slot.Amount,
            maximum = slot.Capacity,
            isUnlocked = slot.Unlocked ? 1 : 0,
            isHC = slot.ForDiamonds ? 1 : 0,
            unlockPrice = slot.ForDiamonds ? Terms.Unlock.Diamonds : Terms.Unlock.Money,
            nextMaximum = price > 0 ? slot.Capacity + Terms.Upgrade.Adds : slot.Capacity,
            upgradePrice = new { money = price, coins = 0 },
        };
    }

    internal sealed record SlotRequest(int SlotId);

    internal sealed record DonationRequest(int ItemID, int Amount, int SlotId);

    internal sealed record TrashRequest(int Amount, int SlotId);
}
