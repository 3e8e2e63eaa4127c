/*
 * Runs the life of a production from its start to its collection or abortion. The start actions
 * differ in the structure classes they accept and in the answers they give; Start takes the
 * ingredients from stock, StartForDiamonds lets diamonds cover what is lacking, and both go
 * through Startable before and Begin after. Collect serves harvests too, and turns due productions
 * into goods. Apart from Abort, the actions answer with the structure's whole list of productions,
 * which replaces the client's own.
 */
using static Lindmoor.Server.StructureClass;

namespace Lindmoor.Server;

/// <summary>
/// Starting, collecting and aborting productions in fields, workshops and stables. Each action tests everything before
/// it changes anything, because a batch goes on after a refused entry.
/// </summary>
internal sealed class ProductionRules(Catalogue catalogue, EventRules events) : Rules
{
    /// <summary>
    /// The first name answers a start, the second an offer when ingredients are lacking.
    /// </summary>
    private static readonly Responses Planting = new("plantSeed", "plantSeedFail");
    private static readonly Responses Producing = new("produce", "productionFail");
    private static readonly Responses Feeding = new("feed", "feedFail");

    [Action("production__plantField")]
    public Answer Plant(Farm farm, PlantRequest request) =>
        Start(farm, farm.Structure(request.Id, Field), request.ItemID, Planting);

    /// <summary>The client's last-seed window sends this for stables too.</summary>
    [Action("production__produce")]
    public Answer Produce(Farm farm, RecipeRequest request) =>
        Start(farm, farm.Structure(request.UniqueID, Workshop, Stable), request.RecipeID, Producing);

    [Action("production__feed")]
    public Answer Feed(Farm farm, RecipeRequest request) =>
        Start(farm, farm.Structure(request.UniqueID, Stable), request.RecipeID, Feeding);

    [Action("production__plantFieldForCoins")]
    public Answer PlantForDiamonds(Farm farm, PlantRequest request) =>
        StartForDiamonds(farm, farm.Structure(request.Id, Field), request.ItemID, Planting);

    /// <summary>
    /// Accepts workshops only, while Produce takes stables as well.
    /// </summary>
    [Action("production__produceForCoins")]
    public Answer ProduceForDiamonds(Farm farm, RecipeRequest request) =>
        StartForDiamonds(farm, farm.Structure(request.UniqueID, Workshop), request.RecipeID, Producing);

    [Action("production__feedForCoins")]
    public Answer FeedForDiamonds(Farm farm, RecipeRequest request) =>
        StartForDiamonds(farm, farm.Structure(request.UniqueID, Stable), request.RecipeID, Feeding);

    /// <summary>
    /// Id is the field and PlantID the production. One plant is named each time, so a harvest never
    /// falls into Collect's case of taking everything that is ready.
    /// </summary>
    [Action("production__harvestSeeds")]
    public Answer Harvest(Farm farm, HarvestRequest request) =>
        Collect(farm, new CollectRequest(request.Id, request.PlantID));

    /// <summary>The client names the action after the building that is selected, which need not be the one collected from.</summary>
    [Action("production__collect")]
    [Action("production__take")]
    public Answer Collect(Farm farm, CollectRequest request)
    {
        var structure = farm.Structure(request.UniqueID, Field, Workshop, Stable);
        // Without an id only due productions are chosen, possibly none, and the answer then just
        // repeats the list. Either way this is a new list, so removing from the structure below
        // does not disturb it.
        var finished = request.ProductionID is { } id
            ? [structure.Production(id)]
            : structure.Productions.FindAll(production => farm.IsDue(production.Timer.Ends));
        // Matters for a production named by its id, which has not been tested yet. It must come
        // before Reap, or goods could be booked for one that is still running.
        finished.ForEach(production => farm.RequireDue(production.Timer));

        // Runs before the removal, so that a refusal raised in here would leave the productions in
        // place.
        farm.Reap(structure, finished.ConvertAll(production => catalogue.Good(production.ItemID)));
        structure.Productions.RemoveAll(finished.Contains);
        return ProductionList.Whole("collect", farm, structure);
    }

    [Action("production__abortProduction")]
    public Answer Abort(Farm farm, ProductionRequest request)
    {
        var structure = farm.Structure(request.UniqueID, Field, Workshop, Stable);
        var production = structure.Production(request.ProductionID);
        // A finished production is to be collected, not turned back into its ingredients.
        if (farm.IsDue(production.Timer.Ends))
            throw Refusal.Warning("already finished");

        structure.Productions.Remove(production);
        // Gives back the recipe's full ingredients, however much of the time has passed.
        farm.Stock.Add(catalogue.Good(production.ItemID).Ingredients);
        return new Answer("abortProduction") { ["uniqueID"] = structure.Id, ["productionID"] = production.Id };
    }

    public override void AddToOverview(Farm farm, Structure structure, Answer entry)
    {
        // Each class has its own key in the overview; structures of other classes get no entry at
        // all, rather than an empty one.
        var key = structure.Kind.Class switch
        {
            Field => "plants",
            Workshop => "products",
            Stable => "barn",
            _ => null,
        };
        if (key is not null)
            entry[key] = ProductionList.Of(farm, structure, structure.Productions);
    }

    private Answer Start(Farm farm, Structure structure, int recipeID, Responses responses)
    {
        var good = Startable(farm, structure, recipeID);
        // The last step that can stop a start, placed after the tests of Startable so that nothing
        // is taken for a recipe that may not begin. The offer names the recipe the player was
        // short for.
        farm.TakeIngredientsOrOffer(good, new Answer(responses.Lacking) { ["recipeID"] = good.Id });
        return Begin(farm, structure, good, responses);
    }

    private Answer StartForDiamonds(Farm farm, Structure structure, int recipeID, Responses responses)
    {
        var good = Startable(farm, structure, recipeID);
        // No offer is needed here, which is why the Lacking name of the responses goes unused on
        // this path.
        farm.PayTheRestInDiamonds(Price.Of(good.Ingredients));
        return Begin(farm, structure, good, responses);
    }

    /// <summary>
    /// The tests shared by both ways of starting. It changes nothing on the farm, and has to run
    /// before any payment: BatchRules catches a refusal and goes on with the same farm, so whatever
    /// was taken by then would stay taken.
    /// </summary>
    private Good Startable(Farm farm, Structure structure, int recipeID)
    {
        var good = catalogue.Good(recipeID);
        // A recipe belongs to one kind of structure by name, so sharing the class is not enough:
        // one workshop can't make another's goods.
        Refusal.Unless(good.At == structure.Kind.Name, "not made here");
        farm.RequireLevel(good.Level);
        events.RequireOffered(farm, good.Event);
        Refusal.Unless(farm.IsTimeFor(good), "wrong time of day");
        Refusal.Unless(structure.HasFreeSlot, "no free slot");
        return good;
    }

    private static Answer Begin(Farm farm, Structure structure, Good good, Responses responses)
    {
        // The duration is worked out for this structure, so it need not equal the good's own
        // seconds that the client gets with the recipe.
        farm.StartProduction(structure, good, farm.SecondsFor(good, structure));
        return ProductionList.Whole(responses.Started, farm, structure);
    }

    /// <summary>
    /// Id is the field and ItemID the good to plant.
    /// </summary>
    internal sealed record PlantRequest(int Id, int ItemID);

    internal sealed record RecipeRequest(int UniqueID, int RecipeID);

    internal sealed record HarvestRequest(int Id, int PlantID);

    private sealed record Responses(string Started, string Lacking);
}
