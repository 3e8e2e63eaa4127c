namespace Lindmoor.Server;

/// <summary>One neighbour wants nothing to do with anybody: he blocks every player's requests and messages.</summary>
internal sealed class Grudge(Valley valley) : Habit
{
    public override void CatchUp(Farm player, DateTimeOffset since)
    {
        if (valley.Grump is { } grump && !valley.Ties.IsBlocked(grump, player.Id))
            valley.Ties.Block(grump, player.Id, requests: true, messages: true);
    }
}
