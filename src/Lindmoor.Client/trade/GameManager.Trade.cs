/*
 * Opens the three customer windows, each by passing its own game state to Open.
 */
namespace Lindmoor.Client;

partial class GameManager
{
    public static void OpenTradingMenu() => Open(GameState.Trading);

    public static void OpenWholesaleCustomerMenu() => Open(GameState.WholesaleCustomer);

    public static void OpenPeriodicCustomerMenu() => Open(GameState.PeriodicCustomer);
}
