using System.Globalization;
using Lindmoor.Client.Services.Payment;

namespace Lindmoor.Client;

partial class NetworkCallbacks
{
    /// <summary>Takes the packages of any answer that carries them; an entry without its name or tier spoils it all.</summary>
    public static void OnGetPaymentConfig(IJsonResult response) => ReadPaymentConfig(response);

    /// <summary>
    /// The answer to the request that a missing configuration made. It closes the waiting overlay even when it cannot
    /// be read, and the module starts only when packages came.
    /// </summary>
    public static void OnRequestedPaymentConfig(IJsonResult response)
    {
        var hasPackages = false;
        try
        {
            hasPackages = ReadPaymentConfig(response);
        }
        finally
        {
            GameManager.PaymentConfigArrived(hasPackages);
        }
    }

    private static bool ReadPaymentConfig(IJsonResult response)
    {
        var data = response.ToObject();
        if (!data.Has("paymentConfig"))
            return false;

        var items = data.Objects("paymentConfig").Select(ReadPaymentItem).ToList();
        foreach (var item in items)
            Log.Info($"Pay-Item: {item.PackageId}Ingame-Currency: {item.IngameCurrency}");
        GameManager.Payment.SetPaymentItems([.. items]);
        return items.Count > 0;
    }

    public static void PortalGetPayURLCallback(IJsonResult response)
    {
        if (response.ToObject().GetString("payURL", null) is { } url)
            GameManager.PaymentURL = url;
    }

    /// <summary>
    /// A poll answered between a login and the profile that follows it has no player to credit: the farm's load shows
    /// the diamonds, and the next poll what is still to come.
    /// </summary>
    public static void HandlePaymentCallback(IJsonResult response)
    {
        if (!GameManager.HasPlayer)
            return;

        GetGiftsCallback(response);
        var data = response.ToObject();
        GameManager.Player.HasFirstPayment = data.OptionalInt("is_payment") == 1;
        if (data.OptionalInt("coins") is { } diamonds && diamonds > GameManager.Player.Coins)
        {
            GameManager.PaymentCredited();
            ShowPaymentBonus(data, diamonds);
        }

        UpdateRepeatingData(data);
        GameManager.UpdateSpecialOffersDisplay();
    }

    public static void SelectPaymentBonusCallback(IJsonResult response) => GetGiftsCallback(response);

    public static void SelectPaymentItemCallback(IJsonResult response) => GetGiftsCallback(response);

    /// <summary>The building ids of a choice, which come as texts.</summary>
    public static List<int> GetPaymentBonusSelectables(JsonObject entry) =>
        [.. entry.GetArray("selectables").Strings().Select(id => int.Parse(id, CultureInfo.InvariantCulture))];

    /// <summary>The packages of the first one's group, in their order.</summary>
    public static List<GUIPaymentSelectables.PaymentPackage> GetPaymentPackages(JsonArray packages)
    {
        var taken = new List<GUIPaymentSelectables.PaymentPackage>();
        foreach (var entry in packages.Objects())
        {
            var package = new GUIPaymentSelectables.PaymentPackage
            {
                ID = entry.GetInt("id"),
                GroupID = entry.GetInt("groupId"),
                Paymentitems =
                [
                    .. entry
                        .Objects("items")
                        .Select(item => new GUIPaymentSelectables.PaymentItem
                        {
                            ID = item.GetInt("refrenceId"),
                            Type = item.GetString("referenceType"),
                        }),
                ],
            };
            if (taken.Count == 0 || taken.Exists(earlier => earlier.GroupID == package.GroupID))
                taken.Add(package);
        }
        return taken;
    }

    /// <summary>At most one window, by the first key present; a key with an empty list shows nothing.</summary>
    private static void ShowPaymentBonus(JsonObject data, int diamonds)
    {
        if (data.Has("payBonusStructures"))
        {
            if (data.GetArray("payBonusStructures") is [_, ..] structures)
                SpecialOfferManager.ShowPaymentPopup(structures.GetInt(0), diamonds);
        }
        else if (data.Has("bonusselect"))
        {
            if (data.GetArray("bonusselect") is not [_, ..] selections)
                return;

            var selection = selections.GetObject(0);
            SpecialOfferManager.ShowPaymentPopup(
                selection.GetInt("id"),
                GetPaymentBonusSelectables(selection),
                diamonds
            );
            GameManager.GetGUIElement<GUIPaymentSelectables>().isChoices = false;
        }
        else if (data.Has("choices") && data.GetArray("choices") is [_, ..] choices)
        {
            var packages = GetPaymentPackages(choices.GetArray(0));
            if (packages is [{ Paymentitems: [var first, ..] }, ..])
                SpecialOfferManager.ShowPaymentPopup(first.ID, diamonds);
            GameManager.GetGUIElement<GUIPaymentSelectables>().isChoices = true;
        }
    }

    private static UIPaymentItemHelper ReadPaymentItem(JsonObject entry) =>
        new()
        {
            PackageId = entry.GetString("package_name"),
            Value = entry.GetInt("base", 0),
            BonusValue = entry.GetInt("bonus", 0),
            Tier = entry.GetString("tier"),
            IsBonusOffer = entry.GetInt("action", 0) == 1,
            IngameCurrency = entry.GetInt("ingame_currency", 0),
            IsBestPrice = entry.GetInt("isBestPrice", 0) == 1,
            Type = StoreProductType.Consumable,
        };
}
