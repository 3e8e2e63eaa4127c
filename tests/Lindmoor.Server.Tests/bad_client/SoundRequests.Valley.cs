/*
 * Creates a second player and, where the action needs it, a tie between the two, then returns data
 * that names that other player by id or by name. Valley is tried by Prepare after Visits, outside
 * the farm edit, because Tie opens an edit of its own. The first switch sets the state and the
 * second picks the data, so a new action may need an arm in both.
 */
namespace Lindmoor.Server.Tests;

partial class SoundRequests
{
    /// <summary>Each player gets an acquaintance of his own, so that one player's request is foreign to the other.</summary>
    private static object? Valley(Player player, string action)
    {
        // A relations action that has no arm below still passes this test and ends as null;
        // relations__friendlistBlock does so, and Progress holds its data.
        if (!action.StartsWith("relations__") && !action.StartsWith("highscore__"))
            return null;

        var other = new Player(player).Farm;
        var ties = player.Server.Valley.Ties;
        // Hands over the player's id first and the other's second, so each lambda decides who acts
        // on whom by the order in which it passes them on.
        void Tie(Action<Ties, int, int, DateTimeOffset> tie) =>
            player.Edit(farm => tie(ties, farm.Id, other.Id, farm.Now));

        switch (action)
        {
            // Only a request from the other player can be answered, hence him before me; the
            // cancelling case below turns the two round.
            case "relations__acceptRequest" or "relations__declineRequest":
                Tie((ties, me, him, now) => ties.Invite(him, me, now));
                break;
            case "relations__cancelRequest":
                Tie((ties, me, him, now) => ties.Invite(me, him, now));
                break;
            case "relations__cancelFriendship" or "relations__getVisitLog":
                Tie((ties, me, him, now) => ties.Befriend(me, him, now));
                break;
            case "relations__unblockPlayer":
                Tie((ties, me, him, _) => ties.Block(me, him, requests: true, messages: true));
                break;
        }

        var (id, name) = (other.Id, other.Name);
        // Requesting, blocking and searching go by name, the rest of the relations by id, even
        // though the member is called userID in both cases.
        return action switch
        {
            "relations__requestFriend" => new { userID = name },
            "relations__blockPlayer" => new
            {
                userID = name,
                requests = 1,
                messages = 1,
            },
            "relations__unblockPlayer" or "relations__cancelFriendship" => new
            {
                userID = (long)id,
                requests = 1,
                messages = 1,
            },
            "relations__acceptRequest"
            or "relations__declineRequest"
            or "relations__cancelRequest"
            or "relations__getVisitLog" => new { userID = (long)id },
            "relations__searchPlayer" => new { @string = name },
            "highscore__getHighscore" => new { type = "score", page = 0 },
            "highscore__findPlayer" => new { type = "quests", name },
            _ => null,
        };
    }
}
