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
            SkinManager.SkinType.Pony => AtlasManager.PonySymbolName + Skin?.Name,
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
