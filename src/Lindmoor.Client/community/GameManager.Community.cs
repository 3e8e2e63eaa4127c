/*
 * Opens the community menus by switching to their game states.
 */
namespace Lindmoor.Client;

partial class GameManager
{
    public static void OpenRelationsMenu() => Open(GameState.Relations);

    public static void OpenSearchMenu() => Open(GameState.Search);
}
