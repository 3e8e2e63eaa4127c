namespace Lindmoor.Workbench;

partial class Bench
{
    private const int FramesPerLeg = 40;
    private const int Harvests = 3;

    private static readonly Vector3 Yard = new(3, 0, 4);

    /// <summary>From the yard past the fields, the workshops, the stables and the orchard, and back.</summary>
    private static readonly Vector2[] route = [new(3, 4), new(16, 5), new(27, 14), new(22, 28), new(8, 20), new(3, 4)];

    private void CrossTheFarm()
    {
        foreach (var (from, to) in route.Zip(route.Skip(1)))
            for (var frame = 0f; frame < FramesPerLeg; frame++)
                game.LookAt(Vector2.Lerp(from, to, frame / FramesPerLeg).OnGround());
    }

    /// <summary>Every window here is opened for the first time, which is when it costs most.</summary>
    private void HarvestAndOpenWindows()
    {
        var ripe = game.Farm.All("field").Select(field => BuildingManager.Find(field.Id)!);
        foreach (var field in ripe.Where(field => game.Pin(field) != null).Take(Harvests))
            game.TapPin(field);

        game.TapButton("OnClickShop");
        foreach (var tab in (string[])["shop_tabBuildings", "shop_tabAnimals", "shop_tabDecoration"])
            game.TapText(tab);
        game.PressKey(Key.Escape);

        game.TapButton("OnClickSettings");
        game.PressKey(Key.Escape);

        foreach (
            var building in (Building[])[game.Building("silo"), BuildingTradingPost.Instance, game.Building("dairy")]
        )
        {
            game.Tap(building);
            game.Wait(0.5f);
            game.PressKey(Key.Escape);
        }
    }
}
