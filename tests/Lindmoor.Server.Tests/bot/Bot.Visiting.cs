namespace Lindmoor.Server.Tests;

partial class Bot
{
    // Farmers who play on the same server, friends from the start.
    private const int FriendCount = 6;

    private List<int>? friends;

    /// <summary>Taps a mole on the farm of a friend not visited yet today, which is the day's visit to him.</summary>
    private void VisitAFriend()
    {
        friends ??= MakeFriends();
        var visits = player.Server.Valley.Visits;
        var host = friends.Find(friend => !visits.HasVisited(player.Id, friend, Farm.Now));
        if (host != 0)
            Do("relations__clickPin", new { userID = (long)host });
    }

    private List<int> MakeFriends()
    {
        var ids = Enumerable.Range(0, FriendCount).Select(_ => new Player(player).Id).ToList();
        player.Edit(farm => ids.ForEach(id => player.Server.Valley.Ties.Befriend(farm.Id, id, farm.Now)));
        return ids;
    }
}
