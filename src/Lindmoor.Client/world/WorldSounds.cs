/*
 * Names the sounds as constants, some of which BuildingManager hands to AudioManager.PlaySound
 * when a structure is bought or deleted.
 */
namespace Lindmoor.Client;

/// <summary>The keys of the sounds that land and structures make.</summary>
internal static class WorldSounds
{
    public const string NewBuilding = "new_building";
    public const string Destruction = "destruction";
    public const string SellBuilding = "sell_building";
    public const string ShopBuy = "shop_buy";
    public const string BuyExtension = "buy_extension";
    public const string CollectDecoration = "collect_decoration";
    public const string InstantFinish = "instant_finish";
    public const string DayLoop = "day_loop";
    public const string NightLoop = "night_loop";
    public const string Rain = "rain";

    /// <summary>
    /// Readonly protects the reference but not the elements, so callers should only read from the
    /// array.
    /// </summary>
    public static readonly string[] Chopping = ["chop_1", "chop_2", "chop_3"];
}
