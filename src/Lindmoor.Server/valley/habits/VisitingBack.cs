/*
 * Turns the time since the last catch-up into visits by befriended neighbours. For each friend a
 * rhythm counted from the start of the friendship yields the moments, and each one that counts is
 * entered in the visit book and adds hearts.
 */
namespace Lindmoor.Server;

/// <summary>A neighbour who is a player's friend comes round now and then, taps his moles and leaves him hearts.</summary>
internal sealed class VisitingBack(Valley valley, FriendVisitRules visits) : Habit
{
    private const int FewestMoles = 2;

    public override void CatchUp(Farm player, DateTimeOffset since)
    {
        var terms = visits.Terms.VisitsBack;
        var rhythm = new Rhythm(TimeSpan.FromHours(terms.First), TimeSpan.FromHours(terms.Every));
        foreach (var friend in valley.Ties.FriendsOf(player.Id).Where(valley.IsNeighbour))
        {
            var friendsSince = DateTimeOffset.FromUnixTimeSeconds(valley.Ties.FriendsSince(player.Id, friend) ?? 0);
            var chance = valley.Chance.Of("visits back").Of(player.Id).Of(friend);
            foreach (var (turn, at) in rhythm.Between(chance, friendsSince, since, player.Now))
            {
                // The book holds one visit a day per pair, so a second turn that day brings no
                // hearts.
                if (valley.Visits.HasVisited(friend, player.Id, at))
                    continue;

                valley.Visits.Record(friend, player.Id, at);
                // With MolesPerVisit at 5, this draws 2 to 5.
                player.Hearts += chance.Of(turn).Below(visits.Terms.MolesPerVisit + 1, FewestMoles);
            }
        }
    }
}
