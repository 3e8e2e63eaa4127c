namespace Lindmoor.Server.Tests;

partial class SoundRequests
{
    private const int FairEvent = 42;

    // Enough points for a free turn.
    private const int FirstFairLevel = 10;

    /// <summary>The summer fair running, with a friend's fair pole to tap and points enough to turn a card.</summary>
    private static object? FriendEvents(Player player, string action)
    {
        if (action is not ("relations__clickEventDeco" or "event__flipDecoEventReward"))
            return null;

        var now = player.Clock.GetUtcNow();
        var fair = new DateTimeOffset(now.Year, 7, 2, 12, 0, 0, TimeSpan.Zero);
        if (now < fair)
            player.Clock.Advance(fair - now);

        if (action == "event__flipDecoEventReward")
        {
            player.Send("user__refreshGamestate");
            player.Edit(farm => farm.Events[FairEvent].Points = FirstFairLevel);
            return new { eventID = FairEvent, coins = true };
        }

        var host = new Player(player);
        var pole = host.Edit(farm => farm.Build("maypole", 9, 9).Id);
        player.Edit(farm => player.Server.Valley.Ties.Befriend(farm.Id, host.Id, farm.Now));
        return new { uniqueID = (long)pole, userID = (long)host.Id };
    }
}
