namespace Lindmoor.Client;

partial class ProductionManager
{
    /// <summary>Opens or refills the window of the silo or the shelter, once the server knows what we know.</summary>
    public static void InitializeStockMenu(bool isSilo) =>
        WhenServerHasCaughtUp(() =>
        {
            GameManager.OpenStorageMenu();
            GameManager
                .GetGUIElement<GUIStorageMenu>()
                .Initialize(Items.FindAll(item => item.IsSilo == isSilo && item.Amount > 0), GetCapacity(isSilo));
        });
}
