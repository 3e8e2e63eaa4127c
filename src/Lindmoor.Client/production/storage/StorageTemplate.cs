namespace Lindmoor.Client;

/// <summary>Makes the silo and the shelter from models, which need no named parts.</summary>
internal static class StorageTemplate
{
    /// <param name="height">Of the roof, for taps.</param>
    public static Node Make(Model look, bool isSilo, float height) =>
        StructureTemplate.Make(look.Build(), new BuildingStorage { IsSilo = isSilo }, height);
}
