namespace Lindmoor.Client;

/// <summary>Lets the player choose the look of one animal of a stable.</summary>
internal sealed partial class GUISkins : GUIBase
{
    private readonly List<GUISkinElement> listSkinElements = [];

    private ProductionManager.Animal animal = null!;
    private GUIRingMenuProduction productionSlot = null!;
    private int currentProductionSlotID;
    private SkinManager.SkinType skinType;

    // Filling the window switches the worn skin's tile on, which counts as a first choice and must not close it.
    private bool initialized;

    public long SkinReferenceID { get; private set; }

    private int WornSkin => animal.Skins[currentProductionSlotID];

    public void Initialize(
        long buildingID,
        long animalType,
        int slotID,
        GUIRingMenuProduction slot,
        SkinManager.SkinType type
    )
    {
        if (ProductionManager.GetAnimals(buildingID) is not { } animals)
            return;

        (animal, SkinReferenceID, currentProductionSlotID, productionSlot, skinType) = (
            animals,
            animalType,
            slotID,
            slot,
            type
        );
        SendChoice();
        if (slotID >= animal.Skins.Count)
            return;

        DestroyTiles();
        Open();
        AddTile(null);
        foreach (
            var skin in SkinManager.GetSkinConfigForAnimal(animalType).Where(skin => !skin.IsLimited || skin.IsOwned)
        )
            AddTile(skin);
        scrollviewSkinElements.Height = RowPitch * Math.Min(listSkinElements.Count, MostRowsShown);
        scrollviewSkinElements.ResetPosition();
    }

    /// <param name="skin">Null for the base look.</param>
    public void SetSkin(SkinManager.SkinConfigElement? skin)
    {
        spriteCurrentSkin.ShowIcon(LookOf(skin).Icon);
        animal.Skins[currentProductionSlotID] = skin?.ID ?? SkinManager.BaseLook;
        SendChoice();

        if (initialized)
            OnClickClose();
        else
            initialized = true;
    }

    public void Refresh()
    {
        foreach (var tile in listSkinElements.ToArray())
            tile.Refresh(WornSkin);
    }

    private SkinLook LookOf(SkinManager.SkinConfigElement? skin) => new(skinType, SkinReferenceID, skin);

    private void AddTile(SkinManager.SkinConfigElement? skin)
    {
        var tile = gridSkinElements.Add(new GUISkinElement());
        tile.Initialize(LookOf(skin), WornSkin, row: listSkinElements.Count);
        listSkinElements.Add(tile);
    }

    private void SendChoice()
    {
        productionSlot.SetGraphicForEmptySlot();
        SkinManager.SetAnimalSkin(animal.BuildingID, SkinManager.FormatSkinData(animal.Skins));
    }

    private void DestroyTiles()
    {
        gridSkinElements.Clear();
        listSkinElements.Clear();
        initialized = false;
    }

    private void OnClickClose()
    {
        Close();
        DestroyTiles();
    }
}
