/*
 * Names the sounds of trading in one place; TradeFeature hands three of them to the managers.
 */
namespace Lindmoor.Client;

internal static class TradeSounds
{
    public const string Money = "trade_money";
    public const string MarketInsert = "market_insert";
    public const string Skip = "trade_skip";
    public const string TruckIncoming = "truck_incoming";
    public const string TruckLeaving = "truck_leaving";
    public const string TruckToot = "truck_toot";
}
