namespace Lindmoor.Play.Tests;

/// <summary>What a player does again and again around the shop and the farm's land.</summary>
internal static class WorldMoves
{
    public static void OpenShop(this Game game, string tabText)
    {
        game.TapButton("OnClickShop");
        game.Wait(1);
        game.TapText(tabText);
    }

    public static GUIShopElement ShopTile(this Game game, string name) =>
        game.All<GUIShopElement>().Single(tile => tile.Data.Name == name);

    public static void Buy(this Game game, string tabText, string name)
    {
        game.OpenShop(tabText);
        game.Tap(game.ShopTile(name).ButtonBuy);
        game.TapButton("OnClickBuy", game.Window<GUIShopInfo>());
        game.Wait(1);
    }

    /// <summary>Drags the structure that is selected in build mode so that its corner lies on that cell.</summary>
    public static void DragToCell(this Game game, Building building, int x, int y)
    {
        game.LookAt(building.Node.Position);
        var grip = Game.PixelOf(building.Node.Position);
        var cornerCell = Game.PixelOf((building.Data.Coords + new Vector2(0.5f)).OnGround());

        // The drag takes hold only after the finger has moved a little.
        game.Press(grip + new Vector2(0, 30));
        game.MoveTo(grip + new Vector2(0, 10));
        game.MoveTo(grip - cornerCell + Game.PixelOf(new Vector3(x + 0.5f, 0, y + 0.5f)) + new Vector2(0, 15));
        game.Release();
    }

    public static Extension Tile(this Game game, int x, int y) =>
        ExtensionManager.Extensions.Single(tile => tile.Data.StartPos == new Vector2(x, y));

    public static BuildingLot Site(this Game game, int type) => BuildingLot.For(type)!;
}
