namespace Lindmoor.Client;

partial class GameManager
{
    public static void OpenPonyCustomerMenu() => Open(GameState.Ponyride);

    /// <summary>Refilling the open menu leaves the stable as it is highlighted and zoomed to.</summary>
    public static void OpenPonystableMenu()
    {
        if (ActualGameState != GameState.Ponystable)
            Open(GameState.Ponystable);
    }
}
