/*
 * Registers one sprite for each vehicle, each with a function that builds the model and takes its
 * portrait.
 */
namespace Lindmoor.Art;

/// <summary>The windows' pictures of vehicles, taken from their models.</summary>
public static class TradePictures
{
    private static readonly Portrait Vehicle = new()
    {
        Yaw = 240,
        Pitch = 20,
        Size = 320,
    };

    public static void Add()
    {
        Add("truck_blue", Vehicle, Truck.Own);
        Add("truck_yellow", Vehicle, Truck.Yellow);
        Add("truck_red", Vehicle, Truck.Red);
        // Hull instead of Describe keeps the ripples and the wake out of the picture.
        Add("icon_ship", Vehicle, Steamboat.Hull);
        Add("icon_plane", Vehicle with { Yaw = 222 }, Seaplane.Describe);
    }

    private static void Add(string key, Portrait portrait, Func<Model> describe) =>
        Sprites.Add(key, () => portrait.Take(Model.Of(describe).Build()));
}
