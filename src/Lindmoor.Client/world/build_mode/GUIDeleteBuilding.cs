namespace Lindmoor.Client;

/// <summary>Asks before the selected structure is demolished, or one of its animals or ponies is sold.</summary>
internal sealed partial class GUIDeleteBuilding : GUIBase
{
    private DeleteType type;
    private int slotID;
    private Building? subject;

    public enum DeleteType
    {
        Building,
        Animal,
        Pony,
    }

    /// <param name="of">
    /// The structure asked about, when its answer may come after the player has selected another; else the selected one.
    /// </param>
    public void Initialize(int refundMoney, int refundDiamonds, DeleteType deleteType, int slotID, Building? of = null)
    {
        if ((of ?? GameManager.SelectedBuilding) is not { Data: var structure } building)
            return;
        if (deleteType == DeleteType.Animal && !ProductionManager.HasFreeSlot(building))
            return;

        (type, this.slotID, subject) = (deleteType, slotID, building);
        Open();

        if (Subject(structure) is not var (icon, texts))
            return;

        spriteIcon.ShowIcon(icon);
        labelHead.Text = Texts.Get(texts + "_head");
        labelDescription.Text = Texts.With(texts + "_desc", Texts.Get(structure.Name));
        labelButton.Text = Texts.Get(texts + "_btn");
        spriteRefundAmountIcon.ShowIcon(
            refundMoney > 0 ? AtlasManager.MoneySymbolName : AtlasManager.DiamondSymbolName
        );
        labelRefundAmount.Text = Texts.Number(refundMoney > 0 ? refundMoney : refundDiamonds);
    }

    // Feeding the stable's last idle animal while its sale is asked about leaves none that the server would sell.
    protected override void OnFrame()
    {
        if (type == DeleteType.Animal && subject is { } stable && !ProductionManager.HasFreeSlot(stable))
            Close();
    }

    /// <summary>The icon of what is about to go and the stem of its text keys; null when it is not there.</summary>
    private (string Icon, string Texts)? Subject(BuildingManager.BuildingData structure) =>
        type switch
        {
            DeleteType.Building => (AtlasManager.BuildingIcon(structure.Type), "popup_demolish"),
            DeleteType.Animal when ProductionManager.GetAnimals(structure.ID) is { } animal => (
                AtlasManager.AnimalIcon(animal.ID),
                "popup_sellAnimal"
            ),
            DeleteType.Pony when ProductionManager.InSlot(structure.ID, slotID) is { } pony => (
                AtlasManager.PonySymbolName + pony.PonyID,
                "popup_sellPony"
            ),
            _ => null,
        };

    private void OnClickDelete()
    {
        Close();

        if (type == DeleteType.Animal)
            ProductionManager.SellAnimalRequest();
        else if (type == DeleteType.Pony && subject?.Data.ID is { } stableID)
            NetworkRequests.SellPony(stableID, slotID);
        else if (type == DeleteType.Building)
            Demolish();
    }

    private void Demolish()
    {
        if (DecorationManager.Find(GameManager.SelectedBuilding?.Data.ID) is DecorationManager.RefillableDecoration)
            Popups.Confirm(
                Texts.Get("popup_destroyEventBuilding"),
                this,
                nameof(RefundBuilding),
                "btn_yes",
                "btn_nein"
            );
        else
            RefundBuilding();
    }

    private void RefundBuilding() => GameManager.BuildModeDestroy();
}
