/*
 * Sets up stables, ponies and riders on a farm and returns the data for one pony action, or null
 * if the action is not its concern. Ponies is one link in the chain of helpers that Prepare tries,
 * and runs inside the farm edit there. It lays out the same scene for each action it accepts, then
 * picks the data that points at the fitting pony, stable or rider. Rider and Dressed serve it
 * alone.
 */
namespace Lindmoor.Server.Tests;

partial class SoundRequests
{
    /// <summary>
    /// Used both as the recipe to start and as the one that the pony in slot 2 is already eating.
    /// </summary>
    private const int PonyHay = 120;
    private const int DapplePony = 101;

    /// <summary>
    /// A stable with a tired pony in slot 1 and one that eats in slot 2, a rested pony in another stable; on the board a
    /// rider on his way, one out on a ride, and one who waits.
    /// </summary>
    private static object? Ponies(Farm farm, string action)
    {
        // Leaving before anything is added keeps the farm unchanged for the helpers that follow.
        // The skin action lacks the ponies prefix but needs a pony to dress, so it is named here.
        if (!action.StartsWith("ponies__", StringComparison.Ordinal) && action != "skins__updatePonySkinData")
            return null;

        // Enrich only rises to 12, so the farm goes higher before the stable is built.
        farm.RiseTo(18);
        var stable = farm.Build("pony_stable").Id;
        farm.Ponies.Add(
            new Pony
            {
                Id = farm.NextId(),
                Kind = 1,
                Stable = stable,
                Slot = 1,
                Energy = -1,
            }
        );
        farm.Ponies.Add(
            new Pony
            {
                Id = farm.NextId(),
                Kind = 1,
                Stable = stable,
                Slot = 2,
                Energy = -1,
                Recipe = PonyHay,
                Feeding = farm.StartTimer(Running),
            }
        );
        // Slot 1 is still on his way for 600 seconds, which leaves a cooldown to price or skip.
        farm.RideCustomers.Add(Rider(farm, slot: 1, arrives: farm.In(Running)));
        var rider = Rider(farm, slot: 2, arrives: farm.Now);
        (rider.Accepted, rider.Returns) = (true, farm.In(Running));
        farm.RideCustomers.Add(rider);
        // Cash is collected from a ride that is over, so the return moves from 600 seconds ahead
        // to now.
        if (action == "ponies__collectCash")
            rider.Returns = farm.Now;
        // With 6 energy this pony can pay for a ride that costs 1, while the two at -1 cannot. Its
        // own stable keeps its slot 1 apart from the tired pony's.
        var rested = new Pony
        {
            Id = farm.NextId(),
            Kind = 3,
            Stable = farm.Acquire(farm.Catalogue.Structure("pony_stable")).Id,
            Slot = 1,
            Energy = 6,
        };
        farm.Ponies.Add(rested);
        var waiting = Rider(farm, slot: 3, arrives: farm.Now);
        farm.RideCustomers.Add(waiting);

        // A slot is a place in the stable for feeding and selling, but a rider's place on the
        // board for rides and cooldowns.
        return action switch
        {
            "ponies__startFeeding" or "ponies__startFeedingForCoins" => new
            {
                uniqueId = stable,
                slot = 1,
                recipe = PonyHay,
            },
            "ponies__getAccelerateCost" or "ponies__accelerateFeeding" or "ponies__stopFeeding" => new
            {
                uniqueId = stable,
                slot = 2,
            },
            "ponies__sellPony" or "ponies__sellPonyInfo" => new { uniqueId = stable, slotId = 1 },
            "ponies__getPonyOverview" => new { uniqueId = stable },
            "ponies__shortenRideTime" or "ponies__getShortenRideTimeCost" => new { slot = 2 },
            "ponies__getSkipCustomerCooldownPrice" or "ponies__skipCustomerCooldown" => new { slot = 1 },
            "ponies__dismissCustomer" => new { customerId = waiting.Id },
            "ponies__startRide" => new { ponyId = rested.Id, slot = 3 },
            "ponies__getLeaderBoard" => new { year = 2026, week = 20 },
            "skins__updatePonySkinData" => Dressed(farm, rested),
            _ => null,
        };
    }

    /// <summary>A look that the pony has not worn yet, which the farm has bought.</summary>
    private static object Dressed(Farm farm, Pony pony)
    {
        farm.Skins.Add(DapplePony);
        // Here uniqueId is the pony's own id, whereas the feeding and selling requests put the
        // stable's id under that name.
        return new { uniqueId = pony.Id, skinData = DapplePony };
    }

    /// <summary>
    /// Accepted and Returns keep their defaults, so the rider counts as not yet taken on until the
    /// caller sets both.
    /// </summary>
    private static RideCustomer Rider(Farm farm, int slot, DateTimeOffset arrives) =>
        new()
        {
            Id = farm.NextId(),
            Slot = slot,
            Ride = new Ride
            {
                Level = 1,
                Seconds = 60,
                Money = 10,
                Points = 1,
                Energy = 1,
            },
            Arrives = arrives,
        };
}
