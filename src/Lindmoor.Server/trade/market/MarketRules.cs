/*
 * Runs the owner's side of the market stand: posting offers and wishes, taking goods and money
 * back, and buying or enlarging slots. Each action finds the stand through OwnStand, which makes
 * its record on first use, changes a slot or the money, and mostly answers with the whole stand
 * from Describe. A slot is free while its Goods is null; a wish passes from open to delivered
 * before its goods are taken in. Costs are met when an offer or wish is posted, so the actions by
 * which friends buy and deliver need not charge the owner. StandOf also enters each stand in the
 * register, through which friends reach it.
 */
namespace Lindmoor.Server;

/// <summary>
/// The market stand: goods put up for sale and goods wished for, each in a slot of the stand's two rows, and the money
/// that buyers leave there. Friends buy and deliver through the actions in <c>MarketRules.Friends.cs</c>.
/// </summary>
internal sealed partial class MarketRules(
    Database database,
    Valley valley,
    MessageRules messages,
    DataFiles files,
    TextTable texts
) : Rules
{
    /// <summary>
    /// Warns whoever finds an offer slot empty: a friend who buys, or the owner who takes his goods
    /// back.
    /// </summary>
    public const string TooSlow = "somebody bought it before you";

    /// <summary>The last of a crop that no field grows stays as seed; the crop may have come in since the offer was made.</summary>
    public const string LastSeed = "the last seeds stay on the farm";

    private const string StandName = "market_stand";

    /// <summary>
    /// Ties a stand's id to its farm. StandOf writes it and FriendsStand reads it, since a friend's
    /// request names only the stand.
    /// </summary>
    private readonly StandRegister register = new(database);

    public MarketTerms Terms { get; } = files.Load<MarketTerms>("market.yaml");

    [Action("marketstand__getMarketInfo")]
    public Answer GetStand(Farm farm, StandRequest request)
    {
        var stand = OwnStand(farm, request.UniqueID);
        // The money is added here and not in Describe, because friends are shown what Describe
        // returns.
        return Describe(farm, stand).Include(new Answer { ["marketMoney"] = stand.Money });
    }

    [Action("marketstand__setMessage")]
    public Answer SetMessage(Farm farm, MessageRequest request)
    {
        var stand = OwnStand(farm, request.UniqueID);
        // The escaped breaks become real ones before trimming and cutting. Each then counts as one
        // character toward the limit, breaks at the ends are trimmed, and the cut cannot split a
        // backslash from its n.
        var message = request.Message.Replace("\\n", "\n").Trim();
        stand.Message = message.Length > Terms.LongestMessage ? message[..Terms.LongestMessage] : message;
        return new Answer { ["uniqueID"] = stand.Id, ["message"] = Wire(stand.Message) };
    }

    [Action("marketstand__insertItem")]
    public Answer Offer(Farm farm, InsertRequest request)
    {
        // EmptySlot has already checked the amount and the price, so the steps below take them as
        // given.
        var (stand, slot) = EmptySlot(farm, request, wishes: false);
        var good = farm.Catalogue.Good(request.ItemID);
        Refusal.Unless(good.IsInSilo && good.Event == 0, "not for the market");
        var lot = good.Times(request.Amount);
        if (farm.Stock.IsLastSeed(lot))
            throw Refusal.Warning(LastSeed);
        // The goods leave the stock as soon as they are offered, so they cannot be used or offered
        // twice. TakeBack returns them, but not the fee.
        farm.Stock.Take(lot);
        farm.PayMoney(Terms.FeeFor(request.Price));
        slot.Goods = new MarketGoods(request.ItemID, request.Amount, request.Price, farm.Now);
        return Describe(farm, stand);
    }

    /// <summary>The owner pays the price with the fee at once; a friend who delivers is paid the price.</summary>
    [Action("marketstand__insertWish")]
    public Answer Wish(Farm farm, InsertRequest request)
    {
        var (stand, slot) = EmptySlot(farm, request, wishes: true);
        var good = farm.Catalogue.Good(request.ItemID);
        Refusal.Unless(good is { IsProduce: true, Worth: > 0, At: not null }, "not for the market");
        // A player can wish only for goods of his own level or below.
        Refusal.Unless(good.Level <= farm.Level, "not yet known");
        // Price and fee are added in long and capped, as a price near int.MaxValue would otherwise
        // wrap to a negative charge.
        farm.PayMoney((int)Math.Min(int.MaxValue, (long)request.Price + Terms.FeeFor(request.Price)));
        slot.Goods = new MarketGoods(request.ItemID, request.Amount, request.Price, farm.Now);
        return Describe(farm, stand);
    }

    [Action("marketstand__removeItem")]
    public Answer TakeBack(Farm farm, SlotRequest request)
    {
        var stand = OwnStand(farm, request.UniqueID);
        var slot = SlotOf(stand.Offers, request.Slot);
        // The offer may have been sold since the owner last looked; its price then waits in the
        // stand's money.
        var goods = slot.Goods ?? throw Refusal.Warning(TooSlow);
        farm.Stock.Add(goods.Lot);
        slot.Goods = null;
        return Describe(farm, stand);
    }

    /// <summary>A wish that nobody has delivered yet gives its price back; the fee is gone.</summary>
    [Action("marketstand__removeWish")]
    public Answer Withdraw(Farm farm, SlotRequest request)
    {
        var stand = OwnStand(farm, request.UniqueID);
        var slot = SlotOf(stand.Wishes, request.Slot);
        var goods = slot.Goods ?? throw new Refusal("nothing wished");
        // After a delivery the price has gone to the friend, so the owner gets the goods instead.
        // Returning the price as well would pay it out twice.
        if (goods.IsDelivered)
            farm.Stock.Add(goods.Lot);
        else
            farm.AddMoney(goods.Price);
        slot.Goods = null;
        return Describe(farm, stand);
    }

    [Action("marketstand__receiveItems")]
    public Answer TakeIn(Farm farm, SlotRequest request)
    {
        var stand = OwnStand(farm, request.UniqueID);
        var slot = SlotOf(stand.Wishes, request.Slot);
        // An open wish is refused, because its goods do not exist yet; Withdraw is the way to end
        // one.
        Refusal.Unless(slot.Goods is { IsDelivered: true }, "nothing delivered");
        farm.Stock.Add(slot.Goods.Lot);
        slot.Goods = null;
        return Describe(farm, stand);
    }

    /// <summary>The stand's pin asks for this whatever it shows, so a stand that holds only delivered goods pays nothing.</summary>
    [Action("marketstand__receiveMoney")]
    public Answer Collect(Farm farm, StandRequest request)
    {
        var stand = OwnStand(farm, request.UniqueID);
        if (stand.Money > 0)
            farm.Earn(stand.Money);
        stand.Money = 0;
        return new Answer { ["uniqueID"] = stand.Id };
    }

    [Action("marketstand__buyMarketSlot")]
    public Answer BuyOfferSlot(Farm farm, StandRequest request) => BuySlot(farm, request, wishes: false);

    [Action("marketstand__buyWishSlot")]
    public Answer BuyWishSlot(Farm farm, StandRequest request) => BuySlot(farm, request, wishes: true);

    /// <summary>When money or goods are short, the answer offers the whole step for diamonds.</summary>
    [Action("marketstand__upgradeSlot")]
    public Answer Upgrade(Farm farm, SlotRequest request)
    {
        // Growing refuses a slot with no step left, so the index into Upgrades below is in range.
        var (stand, slot) = Growing(farm, request);
        var refusal = new Answer("upgradeSlotFail") { ["uniqueID"] = stand.Id, ["slot"] = slot.Id };
        // The price is read before Steps rises, as Steps is the index of the next upgrade. The
        // refusal names the stand and slot that the diamond offer is for.
        farm.PayOrOffer(PriceOf(farm, Terms.Upgrades[slot.Steps]), refusal);
        slot.Steps++;
        return Describe(farm, stand);
    }

    [Action("marketstand__upgradeSlotForCoins")]
    public Answer UpgradeForDiamonds(Farm farm, SlotRequest request)
    {
        var (stand, slot) = Growing(farm, request);
        // Pays for the same step as Upgrade, with diamonds covering what is short.
        farm.PayTheRestInDiamonds(PriceOf(farm, Terms.Upgrades[slot.Steps]));
        slot.Steps++;
        return Describe(farm, stand);
    }

    /// <summary>
    /// Gives every stand of the farm its record, so that friends can find it by its id. A farm stored before it had a
    /// stand gets one on free land.
    /// </summary>
    public override void Settle(Farm farm)
    {
        // Building comes before the loop below, so a new stand gets its record in the same call.
        if (
            !farm.All(StructureClass.Market).Any()
            && farm.FreePlaces(farm.Catalogue.Structure(StandName)).FirstOrDefault() is { } place
        )
            farm.Build(StandName, place.X, place.Y);
        // A stand that is not placed on the land gets no record here.
        foreach (var structure in farm.All(StructureClass.Market).Where(structure => structure.Place is not null))
            StandOf(farm, structure);
    }

    public override void AddToConfiguration(Farm farm, Answer answer) => answer["marketFee"] = Terms.Fee;

    public override void AddToStatus(Farm farm, Answer answer)
    {
        // Lists the stands with something to fetch: money until Collect empties it, and delivered
        // goods until TakeIn or Withdraw clears the slot.
        answer["markets"] = farm.Stands.Where(stand => stand.Money > 0).Select(stand => new { uniqueID = stand.Id });
        answer["marketItems"] = farm
            .Stands.Where(stand => stand.Wishes.Any(slot => slot.Goods is { IsDelivered: true }))
            .Select(stand => new { uniqueID = stand.Id });
    }

    /// <summary>The stand's record, made with its first slots when it is first asked for.</summary>
    public MarketStand StandOf(Farm farm, Structure structure)
    {
        // A known stand is returned unchanged, so calling this again neither adds slots nor enters
        // it twice.
        if (farm.Stands.Find(stand => stand.Id == structure.Id) is { } known)
            return known;

        var stand = new MarketStand { Id = structure.Id };
        // Each slot must be added before the next id is asked for, because NextSlot counts on from
        // the slots already there.
        for (var slot = 0; slot < Terms.Offers.First; slot++)
            stand.Offers.Add(new MarketSlot { Id = NextSlot(stand) });
        for (var slot = 0; slot < Terms.Wishes.First; slot++)
            stand.Wishes.Add(new MarketSlot { Id = NextSlot(stand) });
        farm.Stands.Add(stand);
        register.Enter(stand.Id, farm.Id);
        return stand;
    }

    /// <summary>
    /// Steps counts the upgrades taken, so the current size stands one place before the next step:
    /// after 2 steps it is Upgrades[1].Size.
    /// </summary>
    public int SizeOf(MarketSlot slot) => slot.Steps == 0 ? Terms.Size : Terms.Upgrades[slot.Steps - 1].Size;

    /// <summary>What the owner shows of a stand to himself and to his friends.</summary>
    private Answer Describe(Farm farm, MarketStand stand) =>
        new()
        {
            ["uniqueID"] = stand.Id,
            ["message"] = Wire(stand.Message),
            ["nextSlotPrice"] = NextPrice(Terms.Offers, stand.Offers),
            ["nextWishSlotPrice"] = NextPrice(Terms.Wishes, stand.Wishes),
            ["marketInventory"] = stand
                .Offers.Select(slot => DescribeSlot(farm, slot, isWish: false))
                .Concat(stand.Wishes.Select(slot => DescribeSlot(farm, slot, isWish: true)))
                .ToList(),
        };

    /// <summary>
    /// The upgrade entry is left out for a fully grown slot and the inventory entry for an empty
    /// one. A step that needs no goods sends null for its items.
    /// </summary>
    private Answer DescribeSlot(Farm farm, MarketSlot slot, bool isWish)
    {
        var entry = new Answer
        {
            ["slot_id"] = slot.Id,
            ["isWish"] = isWish ? 1 : 0,
            ["size"] = SizeOf(slot),
        };
        if (slot.Steps < Terms.Upgrades.Count)
        {
            var step = Terms.Upgrades[slot.Steps];
            entry["upgrade"] = new Answer
            {
                ["newSize"] = step.Size,
                ["money"] = step.Money,
                ["coins"] = step.Diamonds,
                ["items"] = step.Goods.Count > 0 ? PriceOf(farm, step).Goods : null,
            };
        }
        if (slot.Goods is { } goods)
            entry["inventory"] = new
            {
                itemID = goods.ItemID,
                amount = goods.Amount,
                price = goods.Price,
                isDelivered = goods.IsDelivered ? 1 : 0,
            };
        return entry;
    }

    /// <summary>
    /// Prices covers only the slots beyond the first, free ones. With First at 4 and 6 slots in the
    /// row, the next costs Prices[2], so the list needs Most minus First entries.
    /// </summary>
    private Answer BuySlot(Farm farm, StandRequest request, bool wishes)
    {
        var stand = OwnStand(farm, request.UniqueID);
        var (row, slots) = wishes ? (Terms.Wishes, stand.Wishes) : (Terms.Offers, stand.Offers);
        Refusal.Unless(slots.Count < row.Most, "no slot left to buy");
        farm.PayDiamonds(row.Prices[slots.Count - row.First]);
        slots.Add(new MarketSlot { Id = NextSlot(stand) });
        return Describe(farm, stand);
    }

    /// <summary>
    /// Finds a slot by id alone, whichever row it is in, and does not mind whether it holds goods.
    /// </summary>
    private (MarketStand, MarketSlot) Growing(Farm farm, SlotRequest request)
    {
        var stand = OwnStand(farm, request.UniqueID);
        var slot = stand.Slots.FirstOrDefault(slot => slot.Id == request.Slot) ?? throw new Refusal("no such slot");
        Refusal.Unless(slot.Steps < Terms.Upgrades.Count, "fully grown");
        return (stand, slot);
    }

    /// <summary>
    /// Holds the checks that offers and wishes share: the slot is empty, the amount lies between 1
    /// and the slot's present size, and the price is at least 1. It changes no slot, so the caller
    /// must fill it.
    /// </summary>
    private (MarketStand, MarketSlot) EmptySlot(Farm farm, InsertRequest request, bool wishes)
    {
        var stand = OwnStand(farm, request.UniqueID);
        var slot = SlotOf(wishes ? stand.Wishes : stand.Offers, request.Slot);
        Refusal.Unless(slot.Goods is null, "slot taken");
        Refusal.Unless(request.Amount >= 1 && request.Amount <= SizeOf(slot), "amount out of range");
        Refusal.Unless(request.Price >= 1, "no price");
        return (stand, slot);
    }

    /// <summary>
    /// Looks for the structure on the player's own farm, which keeps the owner's actions off other
    /// farms' stands.
    /// </summary>
    private MarketStand OwnStand(Farm farm, long uniqueID) =>
        StandOf(farm, farm.Structure(IdOf(uniqueID), StructureClass.Market));

    private static MarketSlot SlotOf(List<MarketSlot> row, int id) =>
        row.Find(slot => slot.Id == id) ?? throw new Refusal("no such slot");

    /// <summary>
    /// One above the highest id in use: 1 for a stand without slots, 6 after ids 1, 2 and 5.
    /// </summary>
    private static int NextSlot(MarketStand stand) => stand.Slots.Select(slot => slot.Id).DefaultIfEmpty().Max() + 1;

    /// <summary>0 once every slot of the row has been bought.</summary>
    private static int NextPrice(MarketTerms.Row row, List<MarketSlot> slots) =>
        slots.Count < row.Most ? row.Prices[slots.Count - row.First] : 0;

    /// <summary>
    /// Turns the goods a step asks for into lots from the farm's catalogue, beside its money and
    /// diamonds.
    /// </summary>
    private static Price PriceOf(Farm farm, MarketTerms.Step step) =>
        new(step.Money, step.Diamonds)
        {
            Goods = [.. step.Goods.Select(good => farm.Catalogue.Good(good.Key).Times(good.Value))],
        };

    /// <summary>
    /// Requests carry a long, but structure ids are ints. The range is checked before the cast,
    /// which could otherwise cut 4,294,967,297 down to 1 and name another structure.
    /// </summary>
    private static int IdOf(long uniqueID) =>
        uniqueID is > 0 and <= int.MaxValue ? (int)uniqueID : throw new Refusal("no such stand");

    /// <summary>Line breaks travel as a backslash and an n.</summary>
    private static string Wire(string message) => message.Replace("\n", "\\n");

    internal sealed record StandRequest(long UniqueID);

    internal sealed record MessageRequest(long UniqueID, string Message);

    internal sealed record SlotRequest(long UniqueID, int Slot);

    internal sealed record InsertRequest(long UniqueID, int ItemID, int Amount, int Price, int Slot);
}
