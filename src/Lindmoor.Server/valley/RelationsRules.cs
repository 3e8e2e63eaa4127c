namespace Lindmoor.Server;

/// <summary>
/// Friends, invitations, blocks and friend slots. A refusal that is part of the game is a warning whose text is
/// "popup_" followed by it; the client names the player in it.
/// </summary>
internal sealed class RelationsRules(Valley valley) : Rules
{
    private const int DaysInVisitLog = 7;

    private Ties Ties => valley.Ties;

    [Action("relations__getCombinedList")]
    public Answer GetLists(Farm farm) =>
        new()
        {
            ["blocks"] = Entries(Ties.BlockedBy(farm.Id)),
            ["friends"] = Friends(farm),
            ["invites"] = Entries([.. Ties.InvitationsTo(farm.Id).Select(invitation => invitation.Sender)]),
            ["ownInvites"] = Entries([.. Ties.InvitationsFrom(farm.Id).Select(invitation => invitation.Recipient)]),
            ["slotPrice"] = SlotPrice(farm),
        };

    /// <summary>Asks the player of that name for his friendship; if he has asked first, they are friends at once.</summary>
    [Action("relations__requestFriend")]
    public Answer RequestFriend(Farm farm, NameRequest request)
    {
        var other = Named(farm, request.UserID);
        if (Ties.AreFriends(farm.Id, other.Id))
            throw Refusal.Warning("relations_alreadyFriends");
        if (Ties.HasInvited(farm.Id, other.Id))
            throw Refusal.Warning("relations_alreadyInvited");
        if (Ties.BlocksRequests(farm.Id, other.Id))
            throw Refusal.Warning("relations_playerIgnored");
        if (Ties.BlocksRequests(other.Id, farm.Id) || valley.TakesNoRequests(other.Id))
            throw Refusal.Warning("relations_takesNoRequests");
        RequireFreeSlot(farm);

        if (Ties.HasInvited(other.Id, farm.Id))
            Ties.Befriend(farm.Id, other.Id, farm.Now);
        else
            Ties.Invite(farm.Id, other.Id, farm.Now);
        return new Answer();
    }

    [Action("relations__acceptRequest")]
    public Answer Accept(Farm farm, PlayerRequest request)
    {
        var sender = InvitationTo(farm, request.UserID);
        RequireFreeSlot(farm);
        Ties.Befriend(farm.Id, sender, farm.Now);
        return new Answer();
    }

    [Action("relations__declineRequest")]
    public Answer Decline(Farm farm, PlayerRequest request)
    {
        Ties.Withdraw(InvitationTo(farm, request.UserID), farm.Id);
        return new Answer();
    }

    [Action("relations__cancelRequest")]
    public Answer Withdraw(Farm farm, PlayerRequest request)
    {
        var recipient = IdOf(request.UserID);
        // A neighbour answers on his own time, also while the player looks at the invitation to take it back.
        if (!Ties.HasInvited(farm.Id, recipient))
            throw valley.Find(recipient) is null
                ? new Refusal("no such invitation")
                : Refusal.Warning("relations_invitationAnswered");
        Ties.Withdraw(farm.Id, recipient);
        return new Answer();
    }

    /// <summary>
    /// The id of one of the player's friends. The other may have ended the friendship while the player looked at him, or
    /// the player himself on a request still on its way, which the player is told in the game, as he is of any other
    /// player who is no friend of his; an id of no player is refused.
    /// </summary>
    private int FriendOf(Farm farm, long userID)
    {
        var friend = IdOf(userID);
        if (!Ties.AreFriends(farm.Id, friend))
            throw valley.Find(friend) is null ? new Refusal("not friends") : Valley.NoLongerFriends();
        return friend;
    }

    /// <summary>Ends a friendship, and blocks what the player no longer wants to hear from the other.</summary>
    [Action("relations__cancelFriendship")]
    public Answer EndFriendship(Farm farm, PlayerAndBlocks request)
    {
        var friend = FriendOf(farm, request.UserID);
        Ties.Unfriend(farm.Id, friend);
        if (request.BlocksRequests || request.BlocksMessages)
            Ties.Block(farm.Id, friend, request.BlocksRequests, request.BlocksMessages);
        return new Answer();
    }

    /// <summary>Blocking a player's requests also ends a friendship with him and the invitations between them.</summary>
    [Action("relations__blockPlayer")]
    public Answer Block(Farm farm, NameAndBlocks request)
    {
        Refusal.Unless(request.BlocksRequests || request.BlocksMessages, "blocks nothing");
        var other = Named(farm, request.UserID);
        if (request.BlocksRequests)
        {
            Ties.Unfriend(farm.Id, other.Id);
            Ties.Withdraw(farm.Id, other.Id);
            Ties.Withdraw(other.Id, farm.Id);
        }
        Ties.Block(farm.Id, other.Id, request.BlocksRequests, request.BlocksMessages);
        return new Answer();
    }

    [Action("relations__unblockPlayer")]
    public Answer Unblock(Farm farm, PlayerAndBlocks request)
    {
        var other = IdOf(request.UserID);
        Refusal.Unless(Ties.IsBlocked(farm.Id, other), "not blocked");
        Ties.Unblock(farm.Id, other, request.BlocksRequests, request.BlocksMessages);
        return new Answer();
    }

    [Action("relations__buySlot")]
    public Answer BuySlot(Farm farm)
    {
        if (Slots(farm) >= valley.Terms.Slots.Most)
            throw Refusal.Warning("relations_mostSlots");

        farm.PayDiamonds(SlotPrice(farm));
        farm.FriendSlotsBought++;
        return new Answer { ["maxFriends"] = Slots(farm), ["slotPrice"] = SlotPrice(farm) };
    }

    /// <summary>Who visited whom in the last days, today first; a day without visits is there too.</summary>
    [Action("relations__getVisitLog")]
    public Answer GetVisitLog(Farm farm, PlayerRequest request)
    {
        var friend = FriendOf(farm, request.UserID);

        var days = new Answer();
        for (var back = 0; back < DaysInVisitLog; back++)
        {
            var day = farm.Now.AddDays(-back);
            days[VisitBook.Day(day)] = new
            {
                user = valley.Visits.HasVisited(farm.Id, friend, day),
                friend = valley.Visits.HasVisited(friend, farm.Id, day),
            };
        }
        return new Answer { ["list"] = days };
    }

    public override void AddToProfile(Farm farm, Answer answer)
    {
        answer["maxFriends"] = Slots(farm);
        answer["slotPrice"] = SlotPrice(farm);
    }

    public override void AddToStatus(Farm farm, Answer answer) => answer["invites"] = Ties.InvitationsTo(farm.Id).Count;

    public int Slots(Farm farm) => Math.Min(valley.Terms.Slots.Most, valley.Terms.Slots.First + farm.FriendSlotsBought);

    private int SlotPrice(Farm farm) => valley.Terms.Slots.Price + valley.Terms.Slots.Rise * farm.FriendSlotsBought;

    private void RequireFreeSlot(Farm farm)
    {
        if (Ties.SlotsTaken(farm.Id) >= Slots(farm))
            throw Refusal.Warning("relations_noFreeSlot");
    }

    private Resident Named(Farm farm, string name)
    {
        var other = valley.Find(name) ?? throw Refusal.Warning("relations_playerNotFound");
        return other.Id != farm.Id ? other : throw Refusal.Warning("relations_notYourself");
    }

    private int InvitationTo(Farm farm, long userID)
    {
        var sender = IdOf(userID);
        Refusal.Unless(Ties.HasInvited(sender, farm.Id), "no such invitation");
        return sender;
    }

    private static int IdOf(long userID) =>
        userID is > 0 and <= int.MaxValue ? (int)userID : throw new Refusal("no such player");

    private object[] Entries(IReadOnlyList<int> ids) => [.. valley.Residents(ids).Select(Entry)];

    private object[] Friends(Farm farm) =>
        [
            .. valley
                .Residents(Ties.FriendsOf(farm.Id))
                .Select(friend =>
                {
                    var since = DateTimeOffset.FromUnixTimeSeconds(Ties.FriendsSince(farm.Id, friend.Id) ?? 0);
                    var entry = Entry(friend);
                    entry["visitStatus"] = (int)valley.Visits.StatusOf(farm.Id, friend.Id, farm.Now, since);
                    return entry;
                }),
        ];

    private static Answer Entry(Resident resident) =>
        new()
        {
            ["userID"] = resident.Id,
            ["userName"] = resident.Name,
            ["userAvatar"] = resident.Avatar,
            ["userLevel"] = resident.Level,
        };

    /// <param name="UserID">Here a name, although the key says otherwise.</param>
    internal sealed record NameRequest(string UserID);

    internal sealed record PlayerRequest(long UserID);

    /// <param name="UserID">Here a name, although the key says otherwise.</param>
    internal sealed record NameAndBlocks(string UserID, int? Requests = null, int? Messages = null)
        : Blocks(Requests, Messages);

    internal sealed record PlayerAndBlocks(long UserID, int? Requests = null, int? Messages = null)
        : Blocks(Requests, Messages);

    /// <summary>
    /// What the player blocks, or no longer blocks, of another. A flag that is off is left out of the request; one that
    /// is on is 1.
    /// </summary>
    internal abstract record Blocks(int? Requests, int? Messages)
    {
        public bool BlocksRequests => Flag.IsOn(Requests);
        public bool BlocksMessages => Flag.IsOn(Messages);
    }
}
