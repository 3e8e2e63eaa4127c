/*
 * Names the shop's tabs; an entry's Category decides which one lists it.
 */
namespace Lindmoor.Client;

partial class ShopManager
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
