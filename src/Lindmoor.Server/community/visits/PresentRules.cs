namespace Lindmoor.Server;

/// <summary>
/// Presents that a visitor leaves at a building of the friend he visited last: the friend gets the goods or diamonds
/// and a letter, the visitor pays the lowered price and gets hearts, and the building takes no other present until it
/// reopens.
/// </summary>
internal sealed class PresentRules(Valley valley, FriendVisitRules visits, MessageRules messages, EventRules events)
    : Rules
{
    private FriendVisitTerms.PresentTerms Terms => visits.Terms.Presents;

    [Action("relations__getPossiblePresents")]
    public Answer GetPresents(Farm farm)
    {
        var host = LastHost(farm);
        return new Answer
        {
            ["possibleGifts"] = Terms
                .Gifts.Where(gift => Offered(farm, host, gift))
                .Select(gift => Describe(host, gift)),
            ["priceMulti"] = Terms.PriceMulti,
        };
    }

    [Action("relations__givePresent")]
    public Answer Give(Farm farm, GiveRequest request)
    {
        var host = LastHost(farm);
        var building = host.Structures.Find(structure =>
            structure.Id == request.UniqueID && structure.Place is not null
        ) ?? throw new Refusal("no present building");
        // The gift event may have ended since the visitor loaded the farm: its building stands on, takes no present
        // now, and the visitor hears so.
        if (!visits.IsPresentBuilding(host, building))
            throw events.IsEventBuilding(EventKind.Gift, building.Kind)
                ? new Refusal(new Answer { ["warning"] = EventDecorationRules.EventOver, ["uniqueID"] = building.Id })
                : new Refusal("no present building");
        // Another visitor may have left his present since this one loaded the farm: a sound client sends this too,
        // and hears that the building has had its present.
        if (!host.TakesPresent(building))
            throw new Refusal(new Answer { ["uniqueID"] = building.Id });
        var gift = Terms.Gifts.Find(gift => gift.Id == request.PresentID && Offered(farm, host, gift))
            ?? throw new Refusal("no such present");

        Leave(farm, host, building, gift, host.Now);
        return new Answer { ["heartsGained"] = gift.Hearts, ["uniqueID"] = building.Id };
    }

    /// <summary>
    /// The giver pays the lowered price and earns the hearts; the host gets the present and a letter, and the building
    /// takes the next one so many hours after it was left.
    /// </summary>
    public void Leave(Farm giver, Farm host, Structure building, FriendVisitTerms.PresentKind gift, DateTimeOffset at)
    {
        giver.Pay(PriceOf(gift));
        if (gift.Good is { } good)
            host.Stock.AddFromOthers(host.Catalogue.Good(good).Times(gift.Amount));
        else
            host.AddDiamonds(gift.Diamonds);
        host.PresentsReopen[building.Id] = at.AddHours(Terms.ReopensHours);
        giver.Hearts += gift.Hearts;
        messages.SendFromValley(host, at, "present_received_header", "present_received_body", giver.Name);
    }

    /// <summary>What the giver may give the host now, as the present list offers it.</summary>
    public IEnumerable<FriendVisitTerms.PresentKind> OfferedTo(Farm giver, Farm host) =>
        Terms.Gifts.Where(gift => Offered(giver, host, gift));

    public Price PriceOf(FriendVisitTerms.PresentKind gift) => new(Lowered(gift.Money), Lowered(gift.Coins));

    /// <summary>A visitor may give diamonds, or goods of no higher level than his own; an event's present only while it runs.</summary>
    private bool Offered(Farm visitor, Farm host, FriendVisitTerms.PresentKind gift) =>
        (gift.Good is null || host.Catalogue.Good(gift.Good).Level <= visitor.Level)
        && events.IsOffered(visitor, gift.Event);

    private int Lowered(int price) => (int)Math.Round(price * Terms.PriceMulti, MidpointRounding.ToEven);

    /// <summary>Presents name no player: they go to the friend whose farm the player loaded last.</summary>
    private Farm LastHost(Farm farm) =>
        valley.OpenFriend(farm, farm.LastVisited ?? throw new Refusal("no friend visited"));

    private Answer Describe(Farm host, FriendVisitTerms.PresentKind gift) =>
        new()
        {
            ["id"] = gift.Id,
            ["type"] = gift.Good is null ? "diamonds" : "items",
            ["type_id"] = gift.Good is { } good ? host.Catalogue.Good(good).Id : 0,
            ["amount"] = gift.Good is null ? gift.Diamonds : gift.Amount,
            ["price_money"] = Lowered(gift.Money),
            ["price_coins"] = Lowered(gift.Coins),
        };

    internal sealed record GiveRequest(long PresentID, long UniqueID);
}
