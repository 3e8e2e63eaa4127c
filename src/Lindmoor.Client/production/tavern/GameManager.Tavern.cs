/*
 * Switches the game to the tavern state, which shows the ring menu.
 */
namespace Lindmoor.Client;

partial class GameManager
{
    public static void OpenTavernMenu() => Open(GameState.Tavern);
}
