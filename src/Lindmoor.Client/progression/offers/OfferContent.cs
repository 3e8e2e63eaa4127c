/*
 * Turns the contents of an offer into pairs of icon and text for the cards of its window. Listed
 * joins goods, structures and money in that order, and All puts skins and servants after them. The
 * order decides what is seen when the window takes just the first few: with one tile, an offer of
 * an item and a skin shows the item.
 */
namespace Lindmoor.Client;

/// <summary>One thing in an offer, as its window shows it.</summary>
internal readonly record struct OfferContent(string Icon, string Text)
{
    /// <summary>What the list layout shows, which has no place for skins and servants.</summary>
    public static IEnumerable<OfferContent> Listed(SpecialOfferManager.Offer offer) =>
        [.. Goods(offer), .. Structures(offer), .. Money(offer)];

    /// <summary>
    /// Servants are kept if they are the lucky pig or have a known kind; Servant relies on this
    /// filter.
    /// </summary>
    public static IEnumerable<OfferContent> All(SpecialOfferManager.Offer offer) =>
        [
            .. Listed(offer),
            .. offer.Skins.Select(Skin),
            .. offer
                .Servants.Where(servant =>
                    servant.ID == ServantKinds.LuckyPigFigure || ServantKinds.OfFigure(servant.ID) is not null
                )
                .Select(Servant),
        ];

    private static IEnumerable<OfferContent> Goods(SpecialOfferManager.Offer offer) =>
        offer.Items.Select(item => new OfferContent(AtlasManager.ItemIcon(item.ItemID), $"x {item.Amount}"));

    /// <summary>Structures that the shop does not know are left out.</summary>
    private static IEnumerable<OfferContent> Structures(SpecialOfferManager.Offer offer) =>
        from type in offer.BuildingIDs
        let entry = ShopManager.FindEntry(type)
        where entry is not null
        select new OfferContent(AtlasManager.BuildingIcon(type), Texts.Get(entry.Name));

    /// <summary>
    /// An amount of 0 gives no card at all.
    /// </summary>
    private static IEnumerable<OfferContent> Money(SpecialOfferManager.Offer offer) =>
        offer.Money > 0 ? [new(AtlasManager.MoneySymbolName, $"{Texts.Number(offer.Money)} {Texts.Get("money")}")] : [];

    /// <summary>
    /// The kinds of skin build their names differently: a pony uses its name alone, a building has
    /// its ReferenceID in the icon but not in the text key, and an animal has it in both, so
    /// ReferenceID 3 named "snow" reads "animal_3_snow". A skin that is not found still yields an
    /// entry, with empty icon and text, and so takes up a place.
    /// </summary>
    private static OfferContent Skin(int skinID) =>
        SkinManager.Find(skinID) switch
        {
            { ConfigType: SkinManager.SkinType.Pony } skin => new(
                AtlasManager.PonySymbolName + skin.Name,
                Texts.Get($"pony_{skin.Name}")
            ),
            { ConfigType: SkinManager.SkinType.Building } skin => new(
                $"{AtlasManager.BuildingIcon(skin.ReferenceID)}_{skin.Name}",
                Texts.Get($"building_{skin.Name}")
            ),
            { ConfigType: SkinManager.SkinType.Animal } skin => new(
                $"{AtlasManager.AnimalIcon(skin.ReferenceID)}_{skin.Name}",
                Texts.Get($"animal_{skin.ReferenceID}_{skin.Name}")
            ),
            _ => new("", ""),
        };

    /// <summary>
    /// After the filter in All, a servant without a kind can only be the lucky pig, hence the
    /// fallback. The same name serves as icon and as text key.
    /// </summary>
    private static OfferContent Servant(SpecialOfferManager.NPC servant)
    {
        var name = ServantKinds.OfFigure(servant.ID) is { } kind ? ServantKinds.Portrait(kind) : "pig";
        return new(name, Texts.Get(name));
    }
}
