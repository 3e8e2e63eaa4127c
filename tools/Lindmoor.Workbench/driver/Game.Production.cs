namespace Lindmoor.Workbench;

partial class Game
{
    /// <summary>Taps a field, workshop or stable, and waits until the camera has arrived.</summary>
    public void OpenRingMenu(Building building)
    {
        Tap(building);
        WaitUntil(IsOpen<GUIRingMenu>);
        Wait(GameManager.CameraMoveToBuildingSpeed);
    }

    /// <summary>Taps beside the ring.</summary>
    public void CloseRingMenu()
    {
        TapAt(Screen.Size * new Vector2(0.97f, 0.35f));
        Wait(GameManager.CameraMoveToBuildingSpeed);
    }

    /// <summary>The button, on the open page, of the good of that name in the catalogue.</summary>
    public GUIRingMenuRecipe Recipe(string good) =>
        Window<GUIRingMenu>().RingMenuRecipes.FirstOrDefault(button => button.Data?.Item.Name == good)
        ?? throw Failure($"The ring offers no {good}.");

    public GUIRingMenuProduction Slot(int index) => Window<GUIRingMenu>().RingMenuProductions[index];

    /// <summary>Fails unless the client holds exactly the goods, money and experience that the server does.</summary>
    public void ExpectBooksToAgree()
    {
        WaitForServer();
        var (farm, player) = (Farm, GameManager.Player);
        var accounts = ProductionManager
            .Items.Select(item => (item.Name, Client: (double)item.Amount, Server: (double)farm.Stock[item.ItemID]))
            .Concat([
                ("money", player.Money, farm.Money),
                ("diamonds", player.Coins, farm.Diamonds),
                ("experience", player.Experience, farm.Xp),
            ]);
        if (accounts.Where(account => account.Item2 != account.Item3).ToList() is [_, ..] differences)
            throw Failure($"Client and server disagree: {string.Join(", ", differences)}");
    }
}
