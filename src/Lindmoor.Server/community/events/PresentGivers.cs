namespace Lindmoor.Server;

/// <summary>
/// While a gift event runs, the neighbours who are the player's friends come by now and then and leave a present at
/// his present building, as he may at theirs: each pays for it and earns its hearts, and the building takes the next
/// present once it has reopened. A neighbour who cannot pay for anything passes by.
/// </summary>
internal sealed class PresentGivers(
    Valley valley,
    EventRules events,
    EventDecorationRules eventBuildings,
    PresentRules presents
) : Habit
{
    private static readonly TimeSpan FirstCall = TimeSpan.FromHours(3);
    private static readonly TimeSpan Calls = TimeSpan.FromHours(30);

    public override void CatchUp(Farm player, DateTimeOffset since)
    {
        var buildings = player
            .Structures.Where(structure =>
                structure.Place is not null && eventBuildings.TakesEventPresents(player, structure)
            )
            .ToList();
        if (player.Level < EventRules.FirstLevel || buildings.Count == 0)
            return;

        var seasonal = events.RunningWith(player, EventKind.Gift, buildings[0].Kind)!;
        var (start, end) = seasonal.Latest(player.Now);
        var until = player.Now < end ? player.Now : end;
        var rhythm = new Rhythm(FirstCall, Calls);
        var calls =
            from friend in valley.Ties.FriendsOf(player.Id).Where(valley.IsNeighbour)
            let friendsSince = DateTimeOffset.FromUnixTimeSeconds(valley.Ties.FriendsSince(player.Id, friend) ?? 0)
            let chance = valley.Chance.Of("leaves a present").Of(player.Id).Of(friend).Of(start.ToUnixTimeSeconds())
            from call in rhythm.Between(chance, friendsSince > start ? friendsSince : start, since, until)
            orderby call.At
            select (Friend: friend, Chance: chance.Of(call.Turn).Of("which present"), call.At);

        foreach (var (friend, chance, at) in calls.ToList())
        {
            if (buildings.Find(building => player.TakesPresentAt(building, at)) is not { } building)
                continue;
            if (valley.Open(friend) is not { } giver)
                continue;

            var affordable = presents
                .OfferedTo(giver, player)
                .Where(gift => giver.Lacks(presents.PriceOf(gift)).IsNothing)
                .ToList();
            if (affordable.Count > 0)
                presents.Leave(giver, player, building, affordable[chance.Below(affordable.Count)], at);
        }
    }
}
