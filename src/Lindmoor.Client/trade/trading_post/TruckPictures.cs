/*
 * Turns a truck's ID into the name of its picture; an ID other than the yellow or red one gives
 * Own.
 */
namespace Lindmoor.Client;

internal static class TruckPictures
{
    public const string Own = "truck_blue";
    public const string Yellow = "truck_yellow";
    public const string Red = "truck_red";

    public static string Of(int truckID) =>
        truckID switch
        {
            TradingManager.Truck.Yellow => Yellow,
            TradingManager.Truck.Red => Red,
            _ => Own,
        };
}
