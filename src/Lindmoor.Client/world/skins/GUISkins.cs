namespace Lindmoor.Client;

/// <summary>Lets the player choose the look of one animal of a stable, or of one pony.</summary>
internal sealed partial class GUISkins : GUIBase
{
    private readonly List<GUISkinElement> listSkinElements = [];

    private Wearer wearer = null!;
    private SkinManager.SkinType skinType;
    private long? dressedPony;

    // Filling the window switches the worn skin's tile on, which counts as a first choice and must not close it.
    private bool initialized;

    public long SkinReferenceID { get; private set; }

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

        var wornAt = slotID;
        wearer = new(
            () => animals.Skins[wornAt],
            skin => animals.Skins[wornAt] = skin,
            () => SkinManager.SetAnimalSkin(animals.BuildingID, SkinManager.FormatSkinData(animals.Skins)),
            slot.SetGraphicForEmptySlot
        );
        (SkinReferenceID, skinType, dressedPony) = (animalType, type, null);
        SendChoice();
        if (slotID >= animals.Skins.Count)
            return;

        // A limited animal skin is offered only to those who own it; every pony skin is offered, limited or not.
        Show(SkinManager.GetSkinConfigForAnimal(animalType).Where(skin => !skin.IsLimited || skin.IsOwned));
    }

    /// <param name="slotID">The pony's slot in its stable, counted from 1.</param>
    public void Initialize(
        long buildingID,
        long ponyID,
        int slotID,
        GUIRingMenuPonyProduction slot,
        SkinManager.SkinType type
    )
    {
        if (ProductionManager.Ponys.Find(pony => pony.ID == ponyID && pony.BuildingID == buildingID) is not { } pony)
            return;

        wearer = new(
            () => pony.Skin,
            skin => pony.Skin = skin,
            () => SkinManager.SetPonySkin(pony.ID, pony.Skin),
            slot.SetGraphicForEmptySlot
        );
        (SkinReferenceID, skinType, dressedPony) = (pony.PonyID, type, pony.ID);
        SendChoice();
        Show(SkinManager.GetSkinConfigForPony());
    }

    /// <param name="skin">Null for the base look.</param>
    public void SetSkin(SkinManager.SkinConfigElement? skin)
    {
        spriteCurrentSkin.ShowIcon(LookOf(skin).Icon);
        wearer.Wear(skin?.ID ?? SkinManager.BaseLook);
        SendChoice();

        if (initialized)
            OnClickClose();
        else
            initialized = true;
    }

    /// <summary>A pony sold while its looks are shown takes the window with it, for there is no one left to wear them.</summary>
    public void PonyGone(long ponyID)
    {
        if (IsOpen && dressedPony == ponyID)
            OnClickClose();
    }

    public void Refresh()
    {
        foreach (var tile in listSkinElements.ToArray())
            tile.Refresh(wearer.Worn());
    }

    private void Show(IEnumerable<SkinManager.SkinConfigElement> skins)
    {
        DestroyTiles();
        Open();
        AddTile(null);
        foreach (var skin in skins)
            AddTile(skin);
        scrollviewSkinElements.Height = RowPitch * Math.Min(listSkinElements.Count, MostRowsShown);
        scrollviewSkinElements.ResetPosition();
    }

    private SkinLook LookOf(SkinManager.SkinConfigElement? skin) => new(skinType, SkinReferenceID, skin);

    private void AddTile(SkinManager.SkinConfigElement? skin)
    {
        var tile = gridSkinElements.Add(new GUISkinElement());
        tile.Initialize(LookOf(skin), wearer.Worn(), row: listSkinElements.Count);
        listSkinElements.Add(tile);
    }

    private void SendChoice()
    {
        wearer.RefreshSlot();
        wearer.Send();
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

    /// <summary>What wears the skins: which it wears, how it changes, how the server is told, and the slot that shows it.</summary>
    private sealed record Wearer(Func<int> Worn, Action<int> Wear, Action Send, Action RefreshSlot);
}
