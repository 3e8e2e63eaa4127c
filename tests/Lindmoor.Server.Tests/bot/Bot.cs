/*
 * Plays one round by reading the farm, choosing actions and sending them to the server. PlayRound
 * fixes the order: room is made before harvests come in, and productions start last, from the
 * stock that trade and rewards have left. Actions pass through Do, which queues reached
 * achievements for ClaimRewards and drops the cached farm, so that the next step decides on the
 * new state.
 */
namespace Lindmoor.Server.Tests;

/// <summary>
/// Plays a farm the way an attentive player would, and never spends a diamond. It looks at the stored farm where a player
/// looks at the screen, but does everything over the wire, and any error answer fails the test.
/// </summary>
internal sealed partial class Bot(Player player)
{
    private readonly Catalogue catalogue = player.Server.Catalogue;
    private readonly Queue<int> reachedAchievements = [];
    private Farm? seen;

    /// <summary>
    /// Fetches the farm on the first read after seen was cleared, and then gives the same one until
    /// the next action.
    /// </summary>
    private Farm Farm => seen ??= player.Farm;

    /// <summary>Does all that can be done now.</summary>
    public void PlayRound()
    {
        // Time passes between rounds, so what was seen in the last one no longer holds.
        seen = null;
        MakeRoom();
        Collect();
        Trade();
        ClaimRewards();
        // Makes the first visit unasked; later ones come only from a task.
        if (Farm.Tally(DeedKind.VisitFriend) == 0)
            VisitAFriend();
        Invest();
        StartProductions();
    }

    /// <summary>
    /// The answer need not name any achievements. Clearing seen comes last, as the action may have
    /// changed the farm.
    /// </summary>
    private void Do(string action, object? data = null)
    {
        foreach (var achievement in player.Send(action, data)["achievements"]?.AsArray() ?? [])
            reachedAchievements.Enqueue(achievement!.Int("id"));
        seen = null;
    }

    private void Batch(List<object> requests)
    {
        if (requests.Count == 0)
            return;

        Do("batch__processCalls", new { requests });
    }

    private bool IsReady(Structure structure) => structure.Timer is { } timer && timer.Ends <= Farm.Now;

    private void Collect()
    {
        Batch([
            .. from structure in Farm.Structures
            from production in structure.Productions
            where production.Timer.Ends <= Farm.Now
            select new
            {
                request = "production__collect",
                data = new { uniqueID = structure.Id, productionID = production.Id },
            },
        ]);

        // Read after the batch, so that the goods just collected count as stock.
        var wishes = Wishes();
        // A fruit is picked while stock does not exceed the wish: with 3 wished, at 3 but not at
        // 4. Stock is read live, so one tree's harvest counts when the next tree of that fruit is
        // judged.
        bool IsWanted(Good fruit) => Farm.Stock[fruit.Id] <= wishes.GetValueOrDefault(fruit);

        foreach (var structure in Farm.Structures.FindAll(IsReady))
        {
            // Trees with unwanted fruit stay unpicked, and a decoration that needs refilling is
            // left alone once its harvests are used up. A ready structure of any other class is
            // taken for a renovation.
            var action = structure.Kind.Class switch
            {
                StructureClass.Tree => IsWanted(catalogue.GoodsOf(structure.Kind).First())
                    ? "production__harvestBush"
                    : null,
                StructureClass.Decoration => structure.Kind.Refill > 0 && structure.Harvests == structure.Kind.Harvests
                    ? null
                    : "decoration__work",
                StructureClass.Obstacle => "obstacles__finishObstacle",
                _ => "obstacles__finishRenovation",
            };
            if (action is not null)
                Do(action, new { uniqueID = structure.Id });
        }
    }

    private void Trade()
    {
        if (Farm.Trucks.Exists(truck => truck.Money > 0 && truck.Returns <= Farm.Now))
            Do("customers__getTruckMoney");

        // Of the orders that have arrived and can be filled, the best paid goes first, one a
        // round.
        var order = Farm
            .Orders.Where(order => order.Arrives <= Farm.Now && CanSpare([order.Goods]))
            .MaxBy(order => order.Money);
        if (order is not null && Farm.Trucks.Exists(truck => truck.Returns <= Farm.Now))
            Do("customers__serveCustomer", new { questID = order.Id });

        // With no ship, or one past its leaving time, a new one is called, and serving it waits
        // for a later round.
        if (Farm.Ship is not { } ship || ship.Leaves <= Farm.Now)
            Do("customers__getSpecialCustomer");
        else if (ship.Arrives <= Farm.Now && CanSpare(ship.Goods))
            Do("customers__serveSpecialCustomer", new { expAmount = 0 });

        if (Farm.All(StructureClass.Tavern).FirstOrDefault() is { } tavern)
            RunTavern(tavern);
    }

    private void RunTavern(Structure tavern)
    {
        // Looking at a farm shows guests who have come since, but only an action stores them.
        Do("tavern__cash", new { uniqueID = tavern.Id });
        foreach (
            var guest in Farm.Guests.FindAll(guest =>
                guest is { Dish: null, IsServed: false } && guest.Arrives <= Farm.Now
            )
        )
        {
            // Dishes are counted anew for each guest, since the last action may have filled a
            // slot: with 2 slots and 1 dish cooking, one more guest is served.
            if (
                Farm.Guests.Count(other => other.Dish is not null) < tavern.Slots
                && CanSpare(catalogue.Good(guest.ItemID).Ingredients)
            )
                Do("tavern__produceDish", new { uniqueID = tavern.Id, customerID = guest.Id });
        }
    }

    /// <summary>
    /// Stock that suffices is still refused if one of the lots would touch a last seed.
    /// </summary>
    private bool CanSpare(IReadOnlyList<Lot> lots) => Farm.Stock.Has(lots) && !lots.Any(Farm.Stock.IsLastSeed);
}
