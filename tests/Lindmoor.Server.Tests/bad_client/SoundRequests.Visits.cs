namespace Lindmoor.Server.Tests;

partial class SoundRequests
{
    // Every mole but the last is gone, so that a repeated tap finds none.
    private const int MolesTappedBefore = 4;

    // Cards are dealt from the first heart level on.
    private const int FirstHeartLevel = 8;

    // Enough for any present.
    private const int PresentMoney = 1000;

    /// <summary>A friend of the player's own to visit, and cards turned for a claim.</summary>
    private static object? Visits(Player player, string action)
    {
        if (
            action
            is not (
                "relations__visitFriend"
                or "relations__clickPin"
                or "relations__clickAllPins"
                or "relations__getRewardData"
                or "relations__open"
                or "relations__claim"
                or "relations__getPossiblePresents"
                or "relations__givePresent"
            )
        )
            return null;

        var host = new Player(player);
        var friend = host.Id;
        player.Edit(farm =>
        {
            player.Server.Valley.Ties.Befriend(farm.Id, friend, farm.Now);
            farm.Moles.Count(friend, VisitBook.Day(farm.Now), MolesTappedBefore);
            farm.Hearts = FirstHeartLevel;
            farm.Money += PresentMoney;
        });
        if (action == "relations__claim")
            player.Send("relations__open", new { coins = 1 });
        if (action is "relations__getPossiblePresents" or "relations__givePresent")
            player.Send("relations__visitFriend", new { userID = (long)friend });

        return action switch
        {
            "relations__visitFriend" or "relations__clickPin" => new { userID = (long)friend },
            "relations__open" => new { coins = 1 },
            "relations__givePresent" => new
            {
                presentID = 1L,
                uniqueID = (long)host.Farm.Structures.Single(structure => structure.Kind.Name == "farmhouse").Id,
            },
            _ => null,
        };
    }
}
