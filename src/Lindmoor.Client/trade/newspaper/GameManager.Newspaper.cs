/*
 * Switches the game to the newspaper state, which GUINewspaper.Open asks for.
 */
namespace Lindmoor.Client;

partial class GameManager
{
    public static void OpenNewspaper() => Open(GameState.Newspaper);
}
