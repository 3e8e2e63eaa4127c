/*
 * Reads offers, payment bonuses and servant kinds from JSON into the records of
 * SpecialOfferManager, and handles the answer to a purchase. GetSpecialOffersCallback replaces
 * both lists at once. A payment bonus for a servant is translated through ActualNPCs, so ReadNPCs
 * has to run before the bonuses are read for that lookup to find anything.
 */
using System.Globalization;

namespace Lindmoor.Client;

partial class NetworkCallbacks
{
    public static void GetSpecialOffersCallback(IJsonResult response)
    {
        var data = response.ToObject();
        SpecialOfferManager.SetOffers(
            [.. data.ObjectsOrEmpty("specialOffer").Select(ReturnOffer)],
            [.. data.ObjectsOrEmpty("paymentbonus").Select(ReturnPaymentBonus)]
        );
    }

    /// <summary>An offer that ended, or gave way to another, before the purchase arrived is sold no more.</summary>
    public static void BuySpecialOfferCallback(IJsonResult response)
    {
        // A warning does not end the method: the steps below still run, and the reloaded list
        // replaces the one that held the ended offer.
        if (response.ToObject().ContainsKey("warning"))
            Popups.Notice(Texts.Get("popup_specialOffer_over"));
        // The answer to a purchase can carry the gift list itself, so new boxes appear without
        // another request.
        GetGiftsCallback(response);
        UpdateRepeatingData(response.ToObject(), pointsOnly: false);
        NetworkRequests.GetSpecialOffers();
    }

    /// <summary>
    /// A configuration without "npcs" keeps the kinds read before.
    /// </summary>
    public static void ReadNPCs(JsonObject configuration)
    {
        if (configuration.ContainsKey("npcs"))
            SpecialOfferManager.SetNPCs([.. configuration.Objects("npcs").Select(ReturnNPC)]);
    }

    private static SpecialOfferManager.NPC ReturnNPC(JsonObject data) =>
        new()
        {
            ID = data.GetInt("id"),
            Type = data.GetString("type"),
            TypeID = data.GetInt("type_id"),
        };

    /// <summary>
    /// Structures are unrolled to one entry a piece: structureID 7 with amount 3 gives 7, 7, 7. The
    /// deadline is the earlier of "remaining" and "timelimit", where 0 means that one is not set:
    /// 600 and 0 give 600, 600 and 200 give 200, and 0 and 0 give null, an offer without a
    /// deadline.
    /// </summary>
    private static SpecialOfferManager.Offer ReturnOffer(JsonObject data) =>
        new()
        {
            ID = data.GetLong("id"),
            Name = data.GetString("name"),
            IsSpecial = data.GetInt("is_special"),
            Items = ReturnItemList(data.ArrayOrEmpty("items")),
            BuildingIDs =
            [
                .. data.ObjectsOrEmpty("structures")
                    .SelectMany(entry => Enumerable.Repeat(entry.GetInt("structureID"), entry.GetInt("amount"))),
            ],
            Servants =
            [
                .. data.ObjectsOrEmpty("npcs").Select(entry => new SpecialOfferManager.NPC { ID = entry.GetInt("id") }),
            ],
            Skins = [.. data.ObjectsOrEmpty("skins").Select(entry => entry.GetInt("id"))],
            Money = data.GetInt("money"),
            Price = data.GetInt("price"),
            Level = data.GetInt("level"),
            Style = data.GetInt("style"),
            IconColor = data.GetString("iconcolor", fallback: null),
            DiscountPercent = data.GetInt("discount"),
            TimeRemaining = (data.GetDouble("remaining"), data.GetDouble("timelimit")) switch
            {
                (0, 0) => null,
                (0, var limit) => limit,
                (var remaining, 0) => remaining,
                var (remaining, limit) => Math.Min(remaining, limit),
            },
        };

    /// <summary>
    /// The type decides how "content" is read. For "selectStructure" it is text with the choices
    /// parted by bars, so "12|15" becomes 12 and 15, and a part that is not a number makes
    /// int.Parse throw. For other types it is a single number. Every type but "npc" counts as a
    /// building.
    /// </summary>
    private static SpecialOfferManager.PaymentBonus ReturnPaymentBonus(JsonObject data)
    {
        var type = data.GetString("type");
        return new()
        {
            PackageMinimum = data.GetInt("coins"),
            TimeRemaining = data.GetDouble("remaining"),
            Type =
                type == "npc"
                    ? SpecialOfferManager.PaymentBonus.PaymentBonusType.Servant
                    : SpecialOfferManager.PaymentBonus.PaymentBonusType.Building,
            ContentID = type switch
            {
                "npc" => [ServantType(data.GetInt("content"))],
                "selectStructure" =>
                [
                    .. data.GetString("content").Split('|').Select(id => int.Parse(id, CultureInfo.InvariantCulture)),
                ],
                _ => [data.GetInt("content")],
            },
        };

        // Maps the id of a servant to its TypeID. An id that is not in ActualNPCs is passed on
        // unchanged.
        static int ServantType(int id) => SpecialOfferManager.ActualNPCs.Find(npc => npc.ID == id)?.TypeID ?? id;
    }
}
