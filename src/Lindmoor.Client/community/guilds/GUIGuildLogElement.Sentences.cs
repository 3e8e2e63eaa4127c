/*
 * Turns an entry of the guild log into a sentence. Sentence chooses by the entry's action, and the
 * helpers fetch a text under the common prefix and replace its placeholders; Named does the
 * fetching and puts in the name, and the others build on it. The time placeholder is left in the
 * result for Initialize to fill. A null result comes only from Donation and Expenditure, when the
 * entry holds too little to tell.
 */
namespace Lindmoor.Client;

partial class GUIGuildLogElement
{
    private const string Prefix = "guildMessages_logEvent_";

    /// <summary>The sentence of a log entry, or null where none fits and the row keeps what it showed.</summary>
    public static string? Sentence(GuildManager.LogEntry entry) =>
        entry.Action switch
        {
            "join" => Named("joinGuild", entry.ActionDetails),
            "kick" => Named("kickedFromGuild", entry.ActionDetails),
            "leave" => Named("leaveGuild", entry.UserName),
            "rankChange" => Named("rankChanged", entry.UserName),
            "contestStart" => Named("contestStart", entry.UserName),
            "constestEnd" => Named("constestEnd", entry.UserName),
            "storageToPoints" or "storageToContest" => Goods(
                entry.Action,
                entry,
                Texts.Plain(entry.ItemAmount),
                ItemName(entry.ItemID)
            ),
            "donation" => Donation(entry),
            "expenditure" => Expenditure(entry),
            _ => Other(entry),
        };

    /// <summary>
    /// A text without the placeholder passes through unchanged, so a sentence need not mention the
    /// name.
    /// </summary>
    private static string Named(string kind, string name) => Texts.Get(Prefix + kind).Replace("%%NAME%%", name);

    private static string Goods(string kind, GuildManager.LogEntry entry, string count, string itemName) =>
        Named(kind, entry.UserName).Replace("%%ITEMCOUNT%%", count).Replace("%%ITEMNAME%%", itemName);

    private static string? Donation(GuildManager.LogEntry entry)
    {
        // Coins go before money, and money before goods: an entry with Premiun 5 and Money 100
        // tells of the 5 coins alone.
        if (entry.Premiun > 0)
            return Named("donationCoins", entry.UserName).Replace("%%VALUE%%", Texts.Plain(entry.Premiun));
        if (entry.Money > 0)
            return Named("donationMoney", entry.UserName).Replace("%%VALUE%%", Texts.Plain(entry.Money));
        if (entry.ItemID <= 0 && entry.ActionDetails.Length == 0)
            return null;

        // An item is named by ItemID or, when that is 0, by a number in ActionDetails: 0 with "12"
        // gives the name of item 12. A negative id, or details that are no number, give the
        // unknown item.
        var item = entry.ItemID switch
        {
            > 0 => ItemName(entry.ItemID),
            0 when int.TryParse(entry.ActionDetails, out var detail) => ItemName(detail),
            _ => Texts.Get("unknownItem"),
        };
        // An amount of 0 or less is shown as a question mark, so the sentence does not tell of 0
        // pieces.
        return Goods("donationItem", entry, entry.ItemAmount > 0 ? Texts.Plain(entry.ItemAmount) : "?", item);
    }

    private static string? Expenditure(GuildManager.LogEntry entry)
    {
        // Each purpose has one text for coins and one for money, and the amounts below decide
        // which is used. A purpose not listed sets extra, so its raw ActionDetails are put into
        // the sentence.
        var (coins, money, extra) = entry.ActionDetails switch
        {
            "memberSlot" => ("expenditureMemberSlotCoins", "expenditureMemberSlotMoney", false),
            "upgradeStorage" => ("upgradeStorageCoins", "upgradeStorageMoney", false),
            "unlockStorageSlot" => ("storageSlotCoins", "storageSlotMoney", false),
            "contestBuff" => ("contestBuffPremium", "contestBuffMoney", false),
            _ => ("expenditureUnknownCoins", "expenditureUnknownMoney", true),
        };
        // Coins win here too. With neither amount above 0, kind stays null and there is no
        // sentence.
        var (kind, amount) =
            entry.Premiun > 0 ? (coins, entry.Premiun)
            : entry.Money > 0 ? (money, entry.Money)
            : (null, 0);
        if (kind is null)
            return null;

        var text = Named(kind, entry.UserName).Replace("%%VALUE%%", Texts.Plain(amount));
        return extra ? text.Replace("%%ACTION%%", entry.ActionDetails) : text;
    }

    private static string Other(GuildManager.LogEntry entry)
    {
        // An action without a case of its own needs no code, only a text under the key built here:
        // action "a" with details "b" looks up guildMessages_logEvent_a_b, and without details
        // guildMessages_logEvent_a.
        var key = entry.ActionDetails.Length == 0 ? entry.Action : $"{entry.Action}_{entry.ActionDetails}";
        // The amount goes into ITEMAMOUNT here but into ITEMCOUNT in Goods, so a text must use the
        // placeholder of the method that fills it.
        var text = Named(key, entry.UserName)
            .Replace("%%ITEMAMOUNT%%", Texts.Plain(entry.ItemAmount))
            .Replace("%%MONEY%%", Texts.Plain(entry.Money))
            .Replace("%%EXPERIENCE%%", Texts.Plain(entry.Points))
            .Replace("%%PREMIUM%%", Texts.Plain(entry.Premiun));
        return entry.ItemID > 0 && ProductionManager.GetItem(entry.ItemID) is { } item
            ? text.Replace("%%ITEMNAME%%", Texts.Get(item.Name))
            : text;
    }

    /// <summary>A catalogue item's name, or the unknown item's for an id the catalogue does not hold.</summary>
    private static string ItemName(int itemID) => Texts.Get(ProductionManager.GetItem(itemID)?.Name ?? "unknownItem");
}
