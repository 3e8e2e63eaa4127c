namespace Lindmoor.Server;

/// <summary>
/// Now and then a neighbour asks a player for his friendship: the first soon after he has come, and a few more over the
/// days, as long as he takes friend requests.
/// </summary>
internal sealed class AskingForFriendship(Valley valley) : Habit
{
    public override void CatchUp(Farm player, DateTimeOffset since)
    {
        var terms = valley.Terms.Invitations;
        var rhythm = new Rhythm(TimeSpan.FromHours(terms.First), TimeSpan.FromHours(terms.Every));
        var chance = valley.Chance.Of("invitations").Of(player.Id);
        foreach (var (turn, at) in rhythm.Between(chance, valley.CameAt(player), since, player.Now))
        {
            if (turn >= terms.Most || player.BlocksFriendRequests)
                return;

            var unaskable = valley.Ties.Unaskable(player.Id);
            var willing = valley
                .Neighbours.Where(neighbour => !unaskable.Contains(neighbour))
                .Where(neighbour => valley.Ties.SlotsTaken(neighbour) < valley.Terms.Slots.Neighbours)
                .Order()
                .ToList();
            if (willing.Count > 0)
                valley.Ties.Invite(willing[chance.Of(turn).Below(willing.Count)], player.Id, at);
        }
    }
}
