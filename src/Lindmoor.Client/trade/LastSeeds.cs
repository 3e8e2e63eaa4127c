namespace Lindmoor.Client;

/// <summary>Keeps the player from selling the seeds without which a crop could never be sown again.</summary>
internal static class LastSeeds
{
    public static bool CanSpareOrWarn(List<ProductionManager.Item> order)
    {
        if (order.Find(ProductionManager.IsLastAgricultureItem) is not { } seeds)
            return true;

        GameManager.GetGUIElement<GUILastItem>().Initialize(seeds);
        return false;
    }
}
