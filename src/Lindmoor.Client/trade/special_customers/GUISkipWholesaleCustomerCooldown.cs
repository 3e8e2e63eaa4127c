/*
 * Offers to skip the wait for the ship, giving only texts and picture to the base class.
 */
namespace Lindmoor.Client;

internal sealed class GUISkipWholesaleCustomerCooldown : GUISkipSpecialCustomerCooldown<WholesaleCustomerManager>
{
    protected override Widget Layout() => Offer("wholesale_skip_head", "icon_ship", "wholesale_skip_desc");
}
