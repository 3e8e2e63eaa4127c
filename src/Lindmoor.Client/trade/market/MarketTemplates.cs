namespace Lindmoor.Client;

/// <summary>Makes the market stand from its model.</summary>
internal static class MarketTemplates
{
    public static void Add() =>
        Structures.Add(StructureTypes.Marketplace, () =>
            StructureTemplate.Make(Model.Of(MarketStand.Describe).Build("MarketStand"), new BuildingMarketplace())
        );
}
