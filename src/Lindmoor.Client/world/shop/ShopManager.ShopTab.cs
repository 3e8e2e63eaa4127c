namespace Lindmoor.Client;

internal sealed partial class ShopManager
{
    public enum ShopTab
    {
        Fields,
        Buildings,
        Decoration,
        Animals,
        Tools,
        Event,
        Outside,
    }
}
