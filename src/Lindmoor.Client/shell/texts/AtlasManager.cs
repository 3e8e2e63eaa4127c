namespace Lindmoor.Client;

/// <summary>The names of the game's icons, and the lookup that puts one on a sprite.</summary>
internal static class AtlasManager
{
    public const string MoneySymbolName = "tarcoin";
    public const string DiamondSymbolName = "Diamant";
    public const string ExperienceSymbolName = "Level";
    public const string TimeSymbolName = "time";
    public const string ItemSymbolName = "Icon_";
    public const string BuildingSymbolName = "Icon_b_";
    public const string AnimalSymbolName = "Icon_a_";
    public const string ToolboxSymbolName = "Icon_t_";
    public const string PonySymbolName = "Icon_p_";
    public const string CustomerSymbolName = "Kunde_";
    public const string ServantSymbolName = "Servant";
    public const string GuildKudosSymbolName = "Gilden_Kudos_Icon";
    public const string GuildXPSymbolName = "GuildXP_Icon";

    public static string ItemIcon(long itemID) => ItemSymbolName + itemID;

    public static string BuildingIcon(long type) => BuildingSymbolName + type;

    public static string AnimalIcon(long animalID) => AnimalSymbolName + animalID;

    public static string CustomerIcon(long avatar) => CustomerSymbolName + avatar;

    /// <summary>Where the icon of that name is packed, or null when there is no such icon.</summary>
    public static SpriteImage? GetIconAtlas(string spriteName) => Sprites.Find(spriteName);

    /// <summary>Shows the icon on the sprite; an unknown name leaves the sprite blank.</summary>
    public static SpriteImage? SetIconAtlas(string spriteName, Sprite sprite)
    {
        var icon = GetIconAtlas(spriteName);
        sprite.Key = icon is null ? "" : spriteName;
        return icon;
    }

    public static void ShowIcon(this Sprite sprite, string spriteName) => SetIconAtlas(spriteName, sprite);
}
