namespace Lindmoor.Server;

/// <summary>
/// A neighbour answers an invitation a while after it came: mostly yes, always yes to a player who has no friend yet,
/// and no when he has no slot left.
/// </summary>
internal sealed class AnsweringInvitations(Valley valley) : Habit
{
    public override void CatchUp(Farm player, DateTimeOffset since)
    {
        var terms = valley.Terms.Answers;
        foreach (var invitation in valley.Ties.InvitationsFrom(player.Id))
        {
            if (!valley.IsNeighbour(invitation.Recipient))
                continue;

            var chance = valley.Chance.Of("answers").Of(player.Id).Of(invitation.Recipient).Of(invitation.Sent.Ticks);
            var answered = invitation.Sent.AddMinutes(chance.Below(terms.Latest + 1, terms.Soonest));
            if (answered > player.Now)
                continue;

            // Nobody in the valley turns down a newcomer's first invitation.
            var hasRoom = valley.Ties.SlotsTaken(invitation.Recipient) < valley.Terms.Slots.Neighbours;
            var isFirst = valley.Ties.FriendsOf(player.Id).Count == 0;
            if (hasRoom && (isFirst || chance.Of("yes").Percent(terms.Yes)))
                valley.Ties.Befriend(player.Id, invitation.Recipient, answered);
            else
                valley.Ties.Withdraw(player.Id, invitation.Recipient);
        }
    }
}
