/*
 * Opens the shop, tree, extension and obstacle states, each by passing its GameState to Open.
 */
namespace Lindmoor.Client;

partial class GameManager
{
    public static void OpenShop() => Open(GameState.Shop);

    public static void OpenTreeMenu() => Open(GameState.Tree);

    public static void OpenExtensionMenu() => Open(GameState.Extension);

    public static void OpenObstacleMenu() => Open(GameState.Obstacle);
}
