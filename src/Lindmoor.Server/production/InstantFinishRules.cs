/*
 * Quotes and carries out the skipping of a production's remaining time. The single actions fetch a
 * structure of the one class they serve, then pass a production id to Quote or FinishOne;
 * FinishAll takes any of the three classes and all productions in the structure. Both ways of
 * finishing meet in Finish, which changes only timers: the productions stay in place until they
 * are collected through ProductionRules.
 */
using static Lindmoor.Server.StructureClass;

namespace Lindmoor.Server;

/// <summary>Finishing productions at once for diamonds. Fields, workshops and stables differ only in their words.</summary>
internal sealed class InstantFinishRules : Rules
{
    [Action("production__growthPrice")]
    public Answer PricePlant(Farm farm, PlantRequest request) =>
        Quote(farm, farm.Structure(request.UniqueID, Field), request.Id);

    [Action("production__giantGrowth")]
    public Answer FinishPlant(Farm farm, PlantRequest request) =>
        FinishOne(farm, farm.Structure(request.UniqueID, Field), request.Id);

    [Action("production__getInstantCost")]
    public Answer PriceProduct(Farm farm, ProductRequest request) =>
        Quote(farm, farm.Structure(request.UniqueID, Workshop), request.ProductID);

    [Action("production__instantProduction")]
    public Answer FinishProduct(Farm farm, ProductRequest request) =>
        FinishOne(farm, farm.Structure(request.UniqueID, Workshop), request.ProductID);

    [Action("production__getMakefatCost")]
    public Answer PriceAnimal(Farm farm, ProductionRequest request) =>
        Quote(farm, farm.Structure(request.UniqueID, Stable), request.ProductionID);

    [Action("production__makeFat")]
    public Answer FinishAnimal(Farm farm, ProductionRequest request) =>
        FinishOne(farm, farm.Structure(request.UniqueID, Stable), request.ProductionID);

    [Action("production__giantGrowthAll")]
    [Action("production__instantProductionAll")]
    [Action("production__makeFatAll")]
    public Answer FinishAll(Farm farm, StructureRequest request)
    {
        var structure = farm.Structure(request.UniqueID, Field, Workshop, Stable);
        // With no productions the loop in Finish does nothing, and the answer carries an empty
        // list.
        return Finish(farm, structure, structure.Productions);
    }

    /// <summary>
    /// Changes nothing on the farm. The second price is the sum over all productions, the quoted
    /// one included: if two cost 2 and 3 to skip, asking for the first gives cost 2 and
    /// completeInstantCost 5.
    /// </summary>
    private static Answer Quote(Farm farm, Structure structure, int productionID) =>
        new()
        {
            [ProductionList.IdKey(structure)] = productionID,
            ["cost"] = farm.PriceOfSkipping(structure.Production(productionID).Timer),
            ["completeInstantCost"] = structure.Productions.Sum(production => farm.PriceOfSkipping(production.Timer)),
        };

    private static Answer FinishOne(Farm farm, Structure structure, int productionID) =>
        Finish(farm, structure, [structure.Production(productionID)]);

    private static Answer Finish(Farm farm, Structure structure, List<Production> productions)
    {
        // The list may be the structure's own, as it is from FinishAll, so this loop must not add
        // or remove productions.
        foreach (var production in productions)
            production.Timer = farm.Skip(production.Timer);
        return ProductionList.Whole("instantFinish", farm, structure);
    }

    /// <summary>
    /// UniqueID is the field and Id the production in it; in the request of the same name in
    /// ProductionRules, Id is the field.
    /// </summary>
    internal sealed record PlantRequest(int UniqueID, int Id);

    /// <summary>
    /// ProductID is the id of a production in the workshop, not that of a good.
    /// </summary>
    internal sealed record ProductRequest(int UniqueID, int ProductID);
}
