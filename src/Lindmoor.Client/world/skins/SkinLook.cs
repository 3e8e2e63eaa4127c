namespace Lindmoor.Client;

/// <summary>The icon and the text key of one look of an animal, pony or structure.</summary>
/// <param name="Skin">Null for the base look.</param>
internal readonly record struct SkinLook(
    SkinManager.SkinType Type,
    long ReferenceID,
    SkinManager.SkinConfigElement? Skin
)
{
    public SkinLook(SkinManager.SkinConfigElement skin)
        : this(skin.ConfigType, skin.ReferenceID, skin) { }

    public string Icon =>
        Type switch
        {
            // The catalogue's pony skins fit any kind of pony, and their icon shows none in particular.
            SkinManager.SkinType.Pony when ReferenceID <= 0 => AtlasManager.PonySymbolName + Skin?.Name,
            SkinManager.SkinType.Pony => AtlasManager.PonySymbolName + ReferenceID + IconSuffix,
            SkinManager.SkinType.Building => AtlasManager.BuildingIcon(ReferenceID) + IconSuffix,
            _ => AtlasManager.AnimalIcon(ReferenceID) + IconSuffix,
        };

    public string NameKey =>
        Type switch
        {
            SkinManager.SkinType.Pony => $"pony_{Name}",
            SkinManager.SkinType.Building => $"building_{ReferenceID}_{Name}",
            _ => $"animal_{ReferenceID}_{Name}",
        };

    private string Name => Skin?.Name ?? "baseSkin";

    private string IconSuffix => Skin is null ? "" : "_" + Skin.Name;
}
