/*
 * Keeps the skin catalogue and the ids of the skins the player owns, each replaced as a whole when
 * the server answers. Purchases and choices leave through NetworkRequests and return through the
 * callbacks here. A purchase changes nothing locally until its answer brings a new list of owned
 * ids, and the answer to a choice writes the skin to the animals or the pony.
 */
using System.Globalization;

namespace Lindmoor.Client;

/// <summary>The catalogue of other looks for animals and ponies, and those of them that the player owns.</summary>
internal static partial class SkinManager
{
    /// <summary>The id that stands for no skin.</summary>
    public const int BaseLook = 0;

    /// <summary>
    /// Shared by ParseSkinData and FormatSkinData, which must stay each other's inverse.
    /// </summary>
    private const char Separator = '|';

    public static List<SkinConfigElement> Config { get; private set; } = [];

    public static List<int> SkinsPurchased { get; private set; } = [];

    /// <summary>
    /// Null for an id that the catalogue lacks, which SetPonySkinCallback shows as the base look.
    /// Before the catalogue arrives, that is every id.
    /// </summary>
    public static SkinConfigElement? Find(int skinID)
    {
        foreach (var skin in Config)
        {
            if (skin.ID == skinID)
                return skin;
        }

        return null;
    }

    public static List<SkinConfigElement> GetSkinConfigForAnimal(long animalType) =>
        Config.FindAll(skin => skin.ConfigType == SkinType.Animal && skin.ReferenceID == animalType);

    /// <summary>
    /// Unlike for animals, ReferenceID is not compared, since a pony skin is not tied to one kind
    /// of pony.
    /// </summary>
    public static List<SkinConfigElement> GetSkinConfigForPony() =>
        Config.FindAll(skin => skin.ConfigType == SkinType.Pony);

    /// <summary>Reads a stable's choice as it travels: one skin id for each animal, as in "0|12|0".</summary>
    public static List<int> ParseSkinData(string skinData) =>
        [.. skinData.Split(Separator).Select(id => int.Parse(id, CultureInfo.InvariantCulture))];

    /// <summary>
    /// A skin's position says which animal wears it, so base looks are written out as 0 and not
    /// skipped.
    /// </summary>
    public static string FormatSkinData(List<int> skins) => string.Join(Separator, skins);

    public static void GetSkinModConfigCallback(JsonArray skins) => Config = [.. skins.Objects().Select(ReadSkin)];

    public static void GetPurchasedkinModsCallback(JsonArray ids) => SkinsPurchased = [.. ids.Ints()];

    /// <summary>
    /// Forgets only what the player owns; the catalogue stays.
    /// </summary>
    public static void ResetSkinManager() => SkinsPurchased.Clear();

    public static void BuySkin(int skinID)
    {
        // Does nothing for an unknown skin or for one with no price in either currency.
        if (Find(skinID) is not { } skin || skin is { PriceMoney: <= 0, PricePremium: <= 0 })
            return;

        // Money wins when both prices are set: a skin at 500 money and 3 coins is checked against
        // money alone. Having exactly the price is enough.
        if (
            skin.CostsMoney
                ? GameManager.Player.Money >= skin.PriceMoney
                : GameManager.Player.Coins >= skin.PricePremium
        )
        {
            NetworkRequests.BuySkinMod(skinID);
            return;
        }

        // Popups are closed before the next window opens, so that it isn't closed along with them.
        GameManager.ForceCloseAllPopups();
        if (skin.CostsMoney)
            CoinConvertManager.InitializeRequest(null);
        else
            GameManager.GetGUIElement<GUINotEnoughCurrency>().Open();
    }

    public static void SetAnimalSkin(long buildingID, string skinData) =>
        NetworkRequests.UpdateAnimalSkinData(buildingID, skinData);

    public static void SetPonySkin(long ponyID, int skin) => NetworkRequests.UpdatePonySkinData(ponyID, skin);

    public static void SetBuildingSkin(long buildingID, string skinData) =>
        NetworkRequests.UpdateStructureSkinData(buildingID, skinData);

    /// <summary>
    /// Replaces the whole list of the stable named in the answer. Nothing happens when the skin
    /// data is missing or the stable is not found.
    /// </summary>
    public static void SetAnimalSkinCallback(JsonObject answer)
    {
        if (answer.ContainsKey("animalSkinData"))
            ProductionManager
                .GetAnimals(answer.GetLong("uniqueId"))
                ?.Skins = ParseSkinData(answer.GetString("animalSkinData"));
    }

    public static void SetPonySkinCallback(JsonObject answer)
    {
        if (answer.OptionalObject("pony") is not { } choice)
            return;

        var (id, skinID) = (choice.GetLong("uniqueId"), choice.GetInt("skin"));
        // The pony's data and its figure are looked up separately, so either is updated even when
        // the other is not there.
        ProductionManager.Find(id)?.Skin = skinID;
        // Figures know skins by name, so the id is translated; 0 or an unknown id falls back to
        // the base skin's name.
        if (PonyManager.FigureOf(id) is { } figure)
            figure.SetSkin(Find(skinID)?.Name ?? AnimalTemplate.BaseSkin);
    }

    /// <summary>
    /// Turns one catalogue object into a skin. Any table other than "animal" or "pony" counts as
    /// Building, a "shop" of 0 makes the skin limited, and without "additionalObjects" the list is
    /// null, not empty.
    /// </summary>
    private static SkinConfigElement ReadSkin(JsonObject skin) =>
        new()
        {
            ID = skin.GetInt("id"),
            ConfigType = skin.GetString("referenceTable") switch
            {
                "animal" => SkinType.Animal,
                "pony" => SkinType.Pony,
                _ => SkinType.Building,
            },
            ReferenceID = skin.GetInt("referenceId"),
            Name = skin.GetString("name"),
            PriceMoney = skin.GetInt("money"),
            PricePremium = skin.GetInt("coins"),
            IsLimited = skin.GetInt("shop") == 0,
            AdditionalObjects = skin.ContainsKey("additionalObjects")
                ? [.. skin.Objects("additionalObjects").Select(extra => extra.GetString("name"))]
                : null,
        };
}
