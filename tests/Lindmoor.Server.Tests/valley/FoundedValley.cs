namespace Lindmoor.Server.Tests;

/// <summary>A server whose valley has been made once for the tests of a class; each test logs in as a newcomer.</summary>
public sealed class FoundedValley
{
    public FoundedValley()
    {
        First = new Player();
        First.Server.FoundValley();
    }

    internal Player First { get; }

    internal Valley Valley => First.Server.Valley;

    internal List<Farm> Neighbours => [.. Valley.Neighbours.Select(First.Server.Inspect)];

    internal Player Newcomer(int level = 1)
    {
        var player = new Player(First);
        player.Edit(farm => farm.RiseTo(level));
        return player;
    }

    /// <summary>The id of a neighbour's market stand, by which his friends find it.</summary>
    internal long StandOf(int neighbour) =>
        First.Server.Edit(neighbour, owner =>
            (long)
                owner
                    .Rulebook.All.OfType<MarketRules>()
                    .Single()
                    .StandOf(owner, owner.All(StructureClass.Market).Single())
                    .Id
        );

    /// <summary>A neighbour whom nobody has to do with yet, and who is not the grump.</summary>
    internal Resident Stranger() =>
        Valley.Residents([
            .. Valley.Neighbours.Where(neighbour =>
                neighbour != Valley.Grump
                && Valley.Ties.FriendsOf(neighbour).Count == 0
                && Valley.Ties.InvitationsTo(neighbour).Count == 0
                && Valley.Ties.InvitationsFrom(neighbour).Count == 0
            ),
        ])[0];
}
