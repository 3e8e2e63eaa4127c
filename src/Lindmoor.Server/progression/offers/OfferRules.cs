namespace Lindmoor.Server;

/// <summary>One welcome offer that waits until it is bought, and one that changes by the clock and is sold once a round.</summary>
internal sealed class OfferRules : Rules
{
    /// <summary>The warning for an offer that is no longer sold.</summary>
    public const string NotOnOffer = "not on offer";

    private const string File = "offers.yaml";

    private readonly Catalogue catalogue;
    private readonly Plan plan;
    private readonly Rota rota;
    private readonly PaymentRules payment;

    public OfferRules(DataFiles files, Catalogue catalogue, PaymentRules payment)
    {
        this.catalogue = catalogue;
        this.payment = payment;
        plan = files.Load<Plan>(File);
        rota = new Rota(plan.EveryHours);
        foreach (var offer in plan.Offers.Append(plan.Welcome))
        {
            catalogue.CheckGoods(offer.Goods.Keys, File);
            catalogue.CheckStructures(offer.Structures.Keys, File);

            // The gift box that the offer is bought as could never be opened, and the window would show nothing of it.
            DataFiles.Check(
                offer.Servant is not { } servant || catalogue.FindServant(servant) is not null,
                File,
                $"{offer.Name} offers servant {offer.Servant}, who is not for rent"
            );
        }
    }

    [Action("shop__getSpecialOffer")]
    public Answer GetOffers(Farm farm) =>
        new()
        {
            ["specialOffer"] = OnSale(farm).Select(offer => Describe(farm, offer)).ToList(),
            ["paymentbonus"] = payment.DescribeBonuses(farm),
        };

    [Action("shop__buySpecialOffer")]
    public Answer Buy(Farm farm, OfferRequest request)
    {
        Refusal.Unless(
            request.Id == plan.Welcome.Id || plan.Offers.Exists(offer => offer.Id == request.Id),
            "no such offer"
        );

        // The round may have turned, or a level gained have brought another offer, between the tap and now.
        var offer = OnSale(farm).FirstOrDefault(offer => offer.Id == request.Id) ?? throw Refusal.Warning(NotOnOffer);
        farm.PayDiamonds(offer.Diamonds);
        farm.OffersBought[offer.Id] = rota.RoundAt(farm.Now);
        foreach (var gift in offer.Wrap(catalogue))
            farm.Receive(gift);
        return new Answer("buySpecialOffer");
    }

    public override void AddToGameState(Farm farm, Answer answer) => answer.Include(GetOffers(farm));

    private IEnumerable<Offer> OnSale(Farm farm)
    {
        if (!farm.OffersBought.ContainsKey(plan.Welcome.Id))
            yield return plan.Welcome;

        // The offer whose turn it is; for a farm that it does not suit, the next that does.
        var round = rota.RoundAt(farm.Now);
        var offer = Enumerable
            .Range(0, plan.Offers.Count)
            .Select(later => Rota.Turn(plan.Offers, round + later))
            .FirstOrDefault(offer => Suits(farm, offer));
        if (offer is not null && !plan.Offers.Exists(any => farm.OffersBought.GetValueOrDefault(any.Id) == round))
            yield return offer;
    }

    private static bool Suits(Farm farm, Offer offer) =>
        offer.Level <= farm.Level
        && (offer.Skin is not { } skin || !(farm.Skins.Contains(skin) || farm.Gifts.Exists(gift => gift.Skin == skin)));

    private object Describe(Farm farm, Offer offer) =>
        new
        {
            id = offer.Id,
            name = offer.Name,
            level = offer.Level,
            style = offer.Style,
            iconcolor = offer.Color,
            price = offer.Diamonds,
            discount = offer.Discount,
            remaining = offer == plan.Welcome ? 0 : farm.SecondsUntil(rota.StartOf(rota.RoundAt(farm.Now) + 1)),
            items = catalogue.Lots(offer.Goods),
            structures = offer.Structures.Select(structure => new
            {
                structureID = catalogue.Structure(structure.Key).Type,
                amount = structure.Value,
            }),
            money = offer.Money,
            skins = offer.Skin is { } skin ? new[] { new { id = skin } } : null,

            npcs = (offer.Pig ? new[] { new { id = ServantKind.LuckyPigFigure } } : []).Concat(
                offer.Servant is { } id && catalogue.FindServant(id) is { } servant ? [new { id = servant.Figure }] : []
            ),
        };

    internal sealed record OfferRequest(int Id);

    private sealed class Plan
    {
        public required int EveryHours { get; init; }
        public required Offer Welcome { get; init; }
        public required List<Offer> Offers { get; init; }
    }
}
