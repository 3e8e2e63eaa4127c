/*
 * Opens the production and storage menus by entering their game states.
 */
namespace Lindmoor.Client;

partial class GameManager
{
    public static void OpenProductionMenu() => Open(GameState.Production);

    public static void OpenStorageMenu() => Open(GameState.Storage);
}
