namespace Lindmoor.Client;

/// <summary>Makes the silo and the shelter from models, which need no named parts.</summary>
internal static class StorageTemplate
{
    public static Node Make(Model look, bool isSilo) =>
        StructureTemplate.Make(look.Build(), new BuildingStorage { IsSilo = isSilo });
}
