/*
 * Switches the game to the Message state, whose window MessageFeature registers.
 */
namespace Lindmoor.Client;

partial class GameManager
{
    public static void OpenMessageMenu() => Open(GameState.Message);
}
