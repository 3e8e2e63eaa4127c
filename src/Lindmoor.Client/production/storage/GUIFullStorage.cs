/*
 * Uses one window for two stores: Initialize picks the texts and the picture from isSilo, and
 * JumpToStorage later finds the building to upgrade by the same flag, through Store.
 */
namespace Lindmoor.Client;

/// <summary>Says that the silo or the shelter is full, and leads to its upgrade.</summary>
internal sealed partial class GUIFullStorage : GUIBase
{
    private bool isSilo;

    private BuildingStorage? Store =>
        BuildingManager.Buildings.OfType<BuildingStorage>().FirstOrDefault(store => store.IsSilo == isSilo);

    public void Initialize(bool isSilo)
    {
        Open();
        // Must be set before ShowIcon below reads Store, which filters on it. With false, the
        // header key becomes popup_fullShelter_head.
        this.isSilo = isSilo;
        var key = isSilo ? "popup_fullSilo" : "popup_fullShelter";
        labelHeader.TextKey = key + "_head";
        labelDescription.TextKey = key + "_desc";
        buttonJump.Caption.TextKey = key + "_btn";
        buttonJump.Enabled = !GameManager.IsVisiting;
        spriteStore.ShowIcon(Store is { } store ? AtlasManager.BuildingIcon(store.Data.Type) : "warning");
    }

    private void JumpToStorage()
    {
        Close();
        GameManager.CloseOpenWindow();
        if (Store is not { } store)
            return;

        store.Action();
        UpgradeManager.InitializeMenu();
    }
}
