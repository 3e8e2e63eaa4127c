/*
 * Works out which goods the farm is short of and turns that into trashed surplus and new
 * productions. Wishes adds up orders, ship, quests and guests, and follows recipes down to their
 * ingredients, crediting what InStockOrOnItsWay already counts. MakeRoom measures spare stock
 * against those wishes, one action at a time. StartProductions instead plans the whole round on
 * local copies of shortfalls and stock, and sends the result as one batch.
 */
namespace Lindmoor.Server.Tests;

partial class Bot
{
    /// <summary>The units of each good that it likes to have in hand, beyond what is asked for.</summary>
    private const int CropsInHand = 6;
    private const int ProductsInHand = 1;

    /// <summary>The share of the silo that it keeps free for harvests.</summary>
    private const double FreeShare = 0.25;

    /// <summary>The units wanted of each good: for customers, to have in hand, and as ingredients of both.</summary>
    private Dictionary<Good, int> Wishes()
    {
        // Holds an entry for every good of the catalogue, so the lookups by good below cannot
        // miss.
        var owned = InStockOrOnItsWay();
        var wishes = catalogue
            .Goods.Where(good => good.IsProduce && Farm.CanMake(good))
            .ToDictionary(good => good, good => good.Category == GoodCategory.Crop ? CropsInHand : ProductsInHand);
        var asked = Farm
            .Orders.Select(order => order.Goods)
            .Concat(Farm.Ship?.Goods ?? [])
            .Concat(GoodsForQuests())
            .Concat(
                Farm.Guests.Where(guest => guest is { Dish: null, IsServed: false })
                    .SelectMany(guest => catalogue.Good(guest.ItemID).Ingredients)
            );
        foreach (var lot in asked)
            Wish(lot);
        // WishIngredients can add keys to wishes, which would break an enumeration under way, so
        // the goods are listed first.
        foreach (var good in wishes.Keys.Where(good => good.Needs.Count > 0 && owned[good] == 0).ToList())
            WishIngredients(good, units: 1);
        return wishes;

        void Wish(Lot lot)
        {
            var good = catalogue.Good(lot.ItemID);
            wishes[good] = wishes.GetValueOrDefault(good) + lot.Amount;
            // Ingredients are wanted only for units that stock and running productions do not
            // cover. With 1 wished, 3 owned and an order for 4, the wish becomes 5 and ingredients
            // for min(4, 5 - 3) = 2 units follow.
            WishIngredients(good, Math.Min(lot.Amount, wishes[good] - owned[good]));
        }

        void WishIngredients(Good good, int units)
        {
            // Ends the recursion through Wish, at goods without ingredients or where enough is
            // owned.
            if (good.Needs.Count == 0 || units <= 0)
                return;

            // Rounds up to whole productions: 5 units of a good that makes 2 at a time need (5 + 2
            // - 1) / 2 = 3.
            var productions = (units + good.Makes - 1) / good.Makes;
            foreach (var lot in good.Ingredients)
                Wish(lot with { Amount = lot.Amount * productions });
        }
    }

    private Dictionary<Good, int> InStockOrOnItsWay()
    {
        // A lookup answers an unknown key with an empty group, so a good that nobody is making
        // counts as zero.
        var running = Farm
            .Structures.SelectMany(structure => structure.Productions)
            .ToLookup(production => production.ItemID);
        return catalogue.Goods.ToDictionary(
            good => good,
            good => Farm.Stock[good.Id] + good.Makes * running[good.Id].Count()
        );
    }

    /// <summary>Gives away what it has most to spare of until the harvests fit.</summary>
    private void MakeRoom()
    {
        var wishes = Wishes();
        var room = (int)(Farm.Stock.Capacity(ofSilo: true) * FreeShare);
        int Spare(Good good) => Farm.Stock[good.Id] - wishes.GetValueOrDefault(good);

        // Do drops the cached farm, so stock and room are read afresh on each pass while the
        // wishes stay fixed. Goods down to one unit are passed over, which keeps the clamp's upper
        // bound at 1 or more and leaves one unit behind: 10 in stock with 10 spare trashes 9, and
        // a negative spare still trashes 1.
        while (
            Farm.Stock.Room(inSilo: true) < room
            && wishes.Keys.Where(good => Farm.Stock[good.Id] > 1).MaxBy(Spare) is { } good
        )
            Do(
                "user__trashItem",
                new { itemID = good.Id, amount = Math.Clamp(Spare(good), 1, Farm.Stock[good.Id] - 1) }
            );
    }

    private void StartProductions()
    {
        var owned = InStockOrOnItsWay();
        // Negative where more is owned than wished.
        var shortfalls = Wishes().ToDictionary(wish => wish.Key, wish => wish.Value - owned[wish.Key]);
        foreach (var crop in shortfalls.Keys.Where(good => good.Category == GoodCategory.Crop && owned[good] == 0))
            BuyPack(crop);
        if (shortfalls.Any(lack => lack is { Key.Only: TimeOfDay.Night, Value: > 0 }))
            CallNight();

        // Copied after the steps above, which can change the farm, and drawn down below as
        // productions are planned, since nothing is sent until the end.
        var stock = catalogue.Goods.ToDictionary(good => good.Id, good => Farm.Stock[good.Id]);
        var requests = new List<object>();
        foreach (
            var maker in Farm.Structures.Where(structure =>
                structure.Kind.Class is StructureClass.Field or StructureClass.Workshop or StructureClass.Stable
            )
        )
        {
            var isField = maker.Kind.Class == StructureClass.Field;
            // Makers other than fields must leave one unit of a crop behind: a recipe with 2 wheat
            // needs 3 in stock.
            bool CanStart(Good good) =>
                good.At == maker.Kind.Name
                && Farm.IsTimeFor(good)
                && good.Ingredients.All(lot =>
                    stock[lot.ItemID]
                    >= lot.Amount + (!isField && catalogue.Good(lot.ItemID).Category == GoodCategory.Crop ? 1 : 0)
                );

            // Starts at the slots already taken. Each free slot goes to the startable good with
            // the largest shortfall left, which for a field may be zero or negative.
            for (var slot = maker.Productions.Count; slot < maker.Slots; slot++)
            {
                // A field never lies fallow; anything else works only for a reason.
                var good = shortfalls
                    .Keys.Where(good => (isField || shortfalls[good] > 0) && CanStart(good))
                    .MaxBy(good => shortfalls[good]);
                if (good is null)
                    break;

                // A planting counts for one unit less than it yields, so a crop that makes 2
                // lowers its shortfall by 1.
                shortfalls[good] -= isField ? good.Makes - 1 : good.Makes;
                foreach (var lot in good.Ingredients)
                    stock[lot.ItemID] -= lot.Amount;
                requests.Add(
                    isField
                        ? new { request = "production__plantField", data = new { id = maker.Id, itemID = good.Id } }
                        : new
                        {
                            request = "production__produce",
                            data = new { uniqueID = maker.Id, recipeID = good.Id },
                        }
                );
            }
        }

        Batch(requests);
    }

    /// <summary>
    /// Asks the server for its status only by day, and switches only if no next night start is
    /// given. The farm must have a lighthouse by then.
    /// </summary>
    private void CallNight()
    {
        if (!Farm.IsNight && player.Send("user__statusUpdate").Int("nextNightStart") == 0)
            Do("nighttime__switchToNight", new { uniqueID = Farm.All(StructureClass.Lighthouse).First().Id });
    }
}
