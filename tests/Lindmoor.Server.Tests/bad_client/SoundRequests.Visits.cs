namespace Lindmoor.Server.Tests;

partial class SoundRequests
{
    // Every mole but the last is gone, so that a repeated tap finds none.
    private const int MolesTappedBefore = 4;

    /// <summary>A friend of the player's own to visit, and cards turned for a claim.</summary>
    private static object? Visits(Player player, string action)
    {
        if (
            action
            is not (
                "relations__visitFriend"
                or "relations__clickPin"
                or "relations__clickAllPins"
                or "relations__open"
                or "relations__claim"
            )
        )
            return null;

        var friend = new Player(player).Id;
        player.Edit(farm =>
        {
            player.Server.Valley.Ties.Befriend(farm.Id, friend, farm.Now);
            farm.Moles.Count(friend, VisitBook.Day(farm.Now), MolesTappedBefore);
        });
        if (action == "relations__claim")
            player.Send("relations__open", new { coins = 1 });

        return action switch
        {
            "relations__visitFriend" or "relations__clickPin" => new { userID = (long)friend },
            "relations__open" => new { coins = 1 },
            _ => null,
        };
    }
}
