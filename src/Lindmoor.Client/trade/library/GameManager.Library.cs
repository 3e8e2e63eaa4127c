/*
 * Opens the library by passing its game state to Open.
 */
namespace Lindmoor.Client;

partial class GameManager
{
    public static void OpenLibrary() => Open(GameState.Library);
}
