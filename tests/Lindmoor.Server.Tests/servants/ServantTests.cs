/*
 * Checks servants, who are rented for diamonds and speed up the work of one structure. The test
 * framework creates the class anew for each test, so each starts with a fresh level 5 player. Time
 * passes through Wait, and the effect is read from the seconds wheat would take on each field.
 */
namespace Lindmoor.Server.Tests;

public sealed class ServantTests
{
    private const int ShortFieldRent = 7;
    private const int RentSeconds = 4 * 3600;

    private readonly Player player = new(level: 5);

    /// <summary>
    /// Looked up on each use, so it names whichever field is first at that moment.
    /// </summary>
    private int Field => player.Farm.All("field").First().Id;

    [Fact]
    public void AServantShortensOnlyItsOwnStructuresWorkAndOnlyWhileTheRentRuns()
    {
        var diamonds = player.Farm.Diamonds;
        var answer = player.Send("npcs__buyVassalForCoins", new { vassalID = ShortFieldRent, structureID = Field });

        Assert.Equal(diamonds - 2, answer.Int("coins"));
        // The first field drops from 30 seconds to 24, a fifth less, while the other two are
        // untouched.
        Assert.Equal([24, 30, 30], SecondsForWheat());

        player.Wait(RentSeconds);
        Assert.Empty(player.Send("user__statusUpdate").List("vassals"));
        Assert.Equal([30, 30, 30], SecondsForWheat());
    }

    [Fact]
    public void TheRentRunsOnlyAtWorkAndOutlastsTheStructure()
    {
        // Bought without a structure, the servant stands idle. The id in the answer names this
        // servant, unlike the number sent, which names the offer.
        var id = player
            .Send("npcs__buyVassalForCoins", new { vassalID = ShortFieldRent })
            .List("vassals")[0]
            .Int("vassalID");
        player.Wait(2 * RentSeconds);
        player.Send("npcs__setVassalStructure", new { vassalID = id, uniqueID = Field });
        player.Wait(600);
        player.Edit(farm => farm.Structures.Remove(farm.All("field").First()));

        var servant = Assert.Single(player.Send("user__statusUpdate").List("vassals"));
        // Two idle rents cost nothing and 600 seconds of work are used up, so 14400 - 600 = 13800
        // remain. A structure id of 0 means without a place.
        Assert.Equal((0, RentSeconds - 600), (servant.Int("structure_id"), servant.Int("end")));
    }

    [Fact]
    public void AServantNeedsAFreeStructureOfItsOwnTrade()
    {
        player.IsRefused(
            "npcs__buyVassalForCoins",
            new { vassalID = ShortFieldRent, structureID = player.Farm.All("chicken_coop").First().Id }
        );
        var id = player
            .Send("npcs__buyVassalForCoins", new { vassalID = ShortFieldRent, structureID = Field })
            .List("vassals")[0]
            .Int("vassalID");

        // The first field already has its servant, so a second is refused. The servant at work
        // cannot be moved to another field either.
        player.IsRefused("npcs__buyVassalForCoins", new { vassalID = ShortFieldRent, structureID = Field });
        player.IsRefused(
            "npcs__setVassalStructure",
            new { vassalID = id, uniqueID = player.Farm.All("field").Last().Id }
        );
    }

    /// <summary>
    /// Asks the farm's own reckoning for each field in order, without sowing anything.
    /// </summary>
    private List<int> SecondsForWheat() =>
        player.Edit(farm =>
            farm.All("field").Select(field => farm.SecondsFor(farm.Catalogue.Good("wheat"), field)).ToList()
        );
}
