/*
 * Serves the guild requests along one path: fetch the guild through GuildRules or Guildhall, run
 * the checks, change the Guild object in memory, then call Hall.Save, without which the change is
 * lost. Save also rewrites the membership rows from guild.Members, and Hall.IsInAGuild reads those
 * rows. Roles are numbers in which the smaller outranks the larger, from Leader through Deputy and
 * Member to Junior. Invitations and applications are rows in the hall whose ids travel in letters,
 * and the accepting actions look the row up again by that id.
 */
namespace Lindmoor.Server;

/// <summary>
/// Who belongs to a guild and what each may do there: joining, applying and inviting, the letters that carry
/// invitations and applications, roles, firing, leaving and deleting, member slots and the guild's settings.
/// </summary>
internal sealed class MembershipRules(GuildRules guilds, MessageRules messages, Valley valley) : Rules
{
    /// <summary>
    /// How many invitations a guild, how many applications a player, and how many applications to one guild may be
    /// open at once.
    /// </summary>
    public const int MostPending = 20;

    /// <summary>
    /// Page size of FindPlayers, which applies after players in guilds are filtered out.
    /// </summary>
    private const int MostFound = 20;
    /// <summary>
    /// Cap handed to the name search before that filtering, so the free players left to page
    /// through can be fewer.
    /// </summary>
    private const int MostSearched = 200;

    private Guildhall Hall => guilds.Hall;

    /// <summary>
    /// An open guild takes the player in at once; an invite-only one stores an application and
    /// writes to its leader and deputies. Room and minimum level are tested first in both cases.
    /// </summary>
    [Action("guild__apply")]
    public Answer Apply(Farm farm, ApplyRequest request)
    {
        guilds.Prepare(farm);
        // The lookup goes by id alone, so a miss cannot mean that the guild belongs to someone
        // else; hence the false.
        var guild = Hall.Load(request.GuildID) ?? throw Gone(request.GuildID, false, "no such guild");
        if (Hall.IsInAGuild(farm.Id))
            throw Refusal.Warning("already in a guild");
        if (guilds.IsFull(guild))
            throw Refusal.Warning("member limit reached");
        if (farm.Level < guild.MinLevel)
            throw Refusal.Warning("level too low");

        if (!guild.InviteOnly)
        {
            guilds.Admit(guild, farm, Guild.Member, farm.Now);
            Hall.Save(guild);
            return new Answer { ["members"] = guilds.Members(farm, guild) };
        }

        // This limit counts the player's applications to all guilds and comes before the test for
        // a duplicate, so a player with 20 open gets this warning even when one of them is to this
        // guild.
        if (Hall.ApplicationsOf(farm.Id) >= MostPending)
            throw Refusal.Warning("invitation limit reached");
        var waiting = Hall.Pending("guild_applications", guild.Id);
        // With 20 applications waiting, a player who is not among them is sent to write a letter.
        // One who is among them falls through to Hall.Apply, which returns null for the existing
        // pair and so gives the duplicate warning.
        if (waiting.Count >= MostPending && waiting.All(pending => pending.FarmId != farm.Id))
            return WriteToLeaders(guild);
        var application = Hall.Apply(guild.Id, farm.Id, farm.Now) ?? throw Refusal.Warning("invite already exists");
        foreach (var admin in guild.Members.Where(member => member.Role <= Guild.Deputy))
        {
            // A leader or deputy whose farm does not open is passed over; the application stands
            // all the same.
            if (valley.Open(admin.FarmId) is { } leader)
                messages.SendFromValley(
                    leader,
                    "new_guild_application_header",
                    "new_guild_application_body",
                    farm.Name,
                    application
                );
        }
        return new Answer { ["guildApply"] = true };
    }

    /// <summary>A guild whose letter box is full of applications is asked in a letter of the player's own.</summary>
    private Answer WriteToLeaders(Guild guild) =>
        new()
        {
            ["warning"] = "guild is invite only",
            ["writeMessage"] = guild
                .Members.Where(member => member.Role <= Guild.Deputy)
                .OrderBy(member => member.Role)
                .Select(member => valley.Open(member.FarmId))
                .OfType<Farm>()
                .Select(leader => new { username = leader.Name })
                .ToList(),
        };

    /// <summary>
    /// Anyone but a junior may invite. Room in the guild is not tested here but when the invitation
    /// is accepted.
    /// </summary>
    [Action("guild__invite")]
    public Answer Invite(Farm farm, InviteRequest request)
    {
        var guild = guilds.Mine(farm);
        Refusal.Unless(guild.MemberOf(farm.Id)!.Role <= Guild.Member, "not allowed");
        Refusal.Unless(request.UserID != farm.Id, "one cannot invite oneself");
        // The id arrives as a long; one outside 1 to int.MaxValue becomes null before the cast, so
        // it cannot wrap round to another player's id.
        var invitee = request.UserID is > 0 and <= int.MaxValue ? valley.Open((int)request.UserID) : null;
        Refusal.Unless(invitee is not null, "no such player");

        if (Hall.IsInAGuild(invitee.Id))
            throw Refusal.Warning("user has guild");
        if (!invitee.Structures.Any(structure => structure.Kind.Class == StructureClass.Guild))
            throw Refusal.Warning("player has no guild building");
        if (Hall.InvitationsFrom(guild.Id) >= MostPending)
            throw Refusal.Warning("invitation limit reached");
        // Hall.Invite returns null when this guild already has an invitation open for the player.
        // Its id goes last into the letter, where AcceptInvitation looks for it at the end of the
        // body.
        var invitation = Hall.Invite(guild.Id, invitee.Id, farm.Now) ?? throw Refusal.Warning("invite already exists");
        messages.SendFromValley(
            invitee,
            $"new_guild_invitation_header|{guild.Name}",
            "new_guild_invitation_body",
            guild.Name,
            farm.Name,
            invitation
        );
        return new Answer();
    }

    [Action("guild__acceptInvitation")]
    public Answer AcceptInvitation(Farm farm, InvitationRequest request)
    {
        guilds.Prepare(farm);
        // The invitation must be addressed to this farm. If its id is still open for another
        // player, IsPending makes Gone a plain refusal; if it was issued but has been dropped, the
        // player gets a warning.
        var guildId = Hall.InvitationTo(farm.Id, request.InvitationID)
            ?? throw Gone(
                request.InvitationID,
                Hall.IsPending("guild_invitations", request.InvitationID),
                "no such invitation"
            );
        var letter = request.MessageId is > 0 and <= int.MaxValue
            ? messages.Mail.Find(farm.Id, (int)request.MessageId)
            : null;
        // The letter must come from sender 0 and end with the invitation's id. The bar in front
        // keeps ids apart: a body ending in "|112" does not match invitation 12.
        Refusal.Unless(
            letter is { SenderId: 0 } && letter.Body.EndsWith($"|{request.InvitationID}", StringComparison.Ordinal),
            "that letter brings no such invitation"
        );

        // The schema ties an invitation to its guild and deletes it along with the guild, so a
        // guild is expected here.
        var guild = Hall.Load(guildId)!;
        if (Hall.IsInAGuild(farm.Id))
            throw Refusal.Warning("already in a guild");
        if (guilds.IsFull(guild))
            throw Refusal.Warning("member limit reached");
        guilds.Admit(guild, farm, Guild.Member, farm.Now);
        Hall.Save(guild);
        return new Answer { ["members"] = guilds.Members(farm, guild) };
    }

    /// <summary>
    /// The application is looked up by id and guild together, so the leaders of one guild cannot
    /// accept an application made to another.
    /// </summary>
    [Action("guild__acceptApplicant")]
    public Answer AcceptApplicant(Farm farm, ApplicantRequest request)
    {
        var guild = guilds.Administered(farm);
        var applicantId = Hall.ApplicationTo(guild.Id, request.ApplicationID)
            ?? throw Gone(
                request.ApplicationID,
                Hall.IsPending("guild_applications", request.ApplicationID),
                "no such application"
            );
        var applicant = valley.Open(applicantId)!;
        // The applicant may have joined a guild since applying. The leftover application is
        // dropped, and the warning is returned as an ordinary answer instead of being thrown.
        if (Hall.IsInAGuild(applicantId))
        {
            Hall.Drop("guild_applications", request.ApplicationID);
            return new Answer { ["warning"] = "already in a guild" };
        }
        if (guilds.IsFull(guild))
            throw Refusal.Warning("member limit reached");

        guilds.Admit(guild, applicant, Guild.Member, farm.Now);
        Hall.Save(guild);
        messages.SendFromValley(applicant, "new_guild_membership_header", "new_guild_membership_body", guild.Name);
        return new Answer { ["members"] = guilds.Members(farm, guild) };
    }

    /// <summary>
    /// Changes another member's role. Naming Guild.Leader hands over the lead, which MayChange
    /// allows to the leader alone, as a deputy may give only Member or Junior.
    /// </summary>
    [Action("guild__setRole")]
    public Answer SetRole(Farm farm, RoleRequest request)
    {
        var guild = guilds.Mine(farm);
        Refusal.Unless(request.Role is >= Guild.Leader and <= Guild.Junior, "no such role");
        var me = guild.MemberOf(farm.Id)!;
        var target = Other(guild, me, request.MemberID);
        Refusal.Unless(request.Role != target.Role, "that is the member's role already");
        Refusal.Unless(MayChange(me.Role, target.Role, request.Role), "not allowed");

        // A leader who hands over the lead stays on as a deputy.
        if (request.Role == Guild.Leader)
            me.Role = Guild.Deputy;
        // The former leader has stepped down to deputy by now, and target is never the caller, so
        // the guild is saved with one leader.
        target.Role = request.Role;
        // The name logged here is that of the member whose role changed, and the detail is the new
        // role's number; a "kick" line instead names the one who fired and puts the member fired
        // in the detail.
        Hall.Log(guild, "rankChange", farm.Now, guilds.NameOf(target.FarmId), $"{request.Role}");
        Hall.Save(guild);
        return new Answer();
    }

    [Action("guild__removeMember")]
    public Answer Remove(Farm farm, MemberRequest request)
    {
        var guild = guilds.Mine(farm);
        var me = guild.MemberOf(farm.Id)!;
        var target = Other(guild, me, request.MemberID);
        Refusal.Unless(MayFire(me.Role, target.Role), "not allowed");

        // Taking the member off the list is enough: Save deletes the guild's membership rows and
        // inserts them anew from this list, which leaves the player free to join elsewhere.
        guild.Members.Remove(target);
        Hall.Log(guild, "kick", farm.Now, farm.Name, guilds.NameOf(target.FarmId));
        Hall.Save(guild);
        return new Answer();
    }

    [Action("guild__leave")]
    public Answer Leave(Farm farm)
    {
        var guild = guilds.Mine(farm);
        var me = guild.MemberOf(farm.Id)!;
        // This comes before the leader test so that a leader who is alone can leave. The guild
        // goes with its last member, and nothing is logged or saved, since the log is deleted
        // along with it.
        if (guild.Members.Count == 1)
        {
            Hall.Delete(guild.Id);
            return new Answer { ["guildLeave"] = true };
        }
        Refusal.Unless(me.Role != Guild.Leader, "the leader hands over the lead first");

        guild.Members.Remove(me);
        Hall.Log(guild, "leave", farm.Now, farm.Name);
        Hall.Save(guild);
        return new Answer { ["guildLeave"] = true };
    }

    /// <summary>
    /// Needs the leader to be the only member left, so the others must leave or be fired first.
    /// </summary>
    [Action("guild__deleteGuild")]
    public Answer Delete(Farm farm)
    {
        var guild = guilds.Mine(farm);
        Refusal.Unless(guild.MemberOf(farm.Id)!.Role == Guild.Leader, "only the leader deletes the guild");
        Refusal.Unless(guild.Members.Count == 1, "the guild still has members");
        Hall.Delete(guild.Id);
        return new Answer { ["deleteGuild"] = true };
    }

    [Action("guild__buyVCSlot")]
    public Answer BuyMoneySlot(Farm farm) => BuySlot(farm, premium: false);

    [Action("guild__buyHCSlot")]
    public Answer BuyDiamondSlot(Farm farm) => BuySlot(farm, premium: true);

    [Action("guild__setInfo")]
    public Answer SetSlogan(Farm farm, SloganRequest request)
    {
        var guild = guilds.Administered(farm);
        // The length is counted untrimmed, the limit itself is allowed, and an empty slogan
        // passes.
        Refusal.Unless(request.Description.Length <= guilds.Terms.SloganLength, "slogan too long");
        guild.Description = request.Description;
        Hall.Save(guild);
        return new Answer { ["guilds"] = new[] { guilds.Describe(guild, 0) } };
    }

    /// <summary>
    /// If the catalogue had 120 levels, a request for 500 would store 120, while 0 and 1000 are
    /// refused. Apply compares the stored level with the player's; members already in the guild are
    /// not touched.
    /// </summary>
    [Action("guild__changeMemberMinLevel")]
    public Answer SetMinimumLevel(Farm farm, LevelRequest request)
    {
        var guild = guilds.Administered(farm);
        // The settings take up to three digits; a level past the last asks for the last.
        Refusal.Unless(request.Level is >= 1 and <= 999, "no such level");
        guild.MinLevel = Math.Min(request.Level, farm.Catalogue.Levels.Count);
        Hall.Save(guild);
        return new Answer { ["guilds"] = new[] { guilds.Describe(guild, 0) } };
    }

    [Action("guild__changeGuildLanguage")]
    public Answer SetLanguage(Farm farm, LanguageRequest request)
    {
        var guild = guilds.Administered(farm);
        Refusal.Unless(GuildRules.Languages.Contains(request.Language), "unknown language");
        guild.Language = request.Language;
        Hall.Save(guild);
        return new Answer();
    }

    /// <summary>
    /// The flag decides whether Apply admits at once or files an application, and ShoutRules lets
    /// juniors shout only while it is set. Applications already open stay open when it changes.
    /// </summary>
    [Action("guild__setInviteOnly")]
    public Answer SetAccess(Farm farm, AccessRequest request)
    {
        var guild = guilds.Administered(farm);
        guild.InviteOnly = request.InviteOnly;
        Hall.Save(guild);
        return new Answer { ["inviteOnly"] = guild.InviteOnly };
    }

    /// <summary>Players who might be invited: named like the text, in no guild, with a guild house.</summary>
    [Action("guild__findUserToInvite")]
    public Answer FindPlayers(Farm farm, FindPlayerRequest request)
    {
        guilds.Mine(farm);
        // A trimmed name shorter than two characters finds nobody and starts no search.
        List<Resident> found = request.Name.Trim().Length < 2 ? [] : valley.Search(request.Name.Trim(), MostSearched);
        var free = found.Where(player => player.Id != farm.Id && !Hall.IsInAGuild(player.Id)).ToList();
        // Offset 0 passes even with nobody found and gives an empty list. With 45 free players,
        // offsets 0, 20 and 40 give 20, 20 and 5 names, and 45 is refused.
        Refusal.Unless(request.Offset == 0 || request.Offset < free.Count, "no players that far");
        return new Answer
        {
            ["list"] = free.Skip(request.Offset)
                .Take(MostFound)
                .Select(player => new { id = player.Id, name = player.Name }),
        };
    }

    /// <summary>Whether a member of one role may give a member of another a new role.</summary>
    public static bool MayChange(int viewer, int target, int role) =>
        viewer switch
        {
            Guild.Leader => target != Guild.Leader,
            Guild.Deputy => target >= Guild.Member && role >= Guild.Member,
            _ => false,
        };

    /// <summary>
    /// The leader may fire anyone but a leader, a deputy only members and juniors, and those two
    /// nobody. Unlike MayChange, no new role comes into it.
    /// </summary>
    public static bool MayFire(int viewer, int target) =>
        viewer switch
        {
            Guild.Leader => target != Guild.Leader,
            Guild.Deputy => target >= Guild.Member,
            _ => false,
        };

    /// <summary>
    /// Money and diamond slots have separate counters, prices and limits, and each is paid from the
    /// guild's own cash of that kind, not from the farm of whoever buys.
    /// </summary>
    private Answer BuySlot(Farm farm, bool premium)
    {
        var guild = guilds.Administered(farm);
        var terms = premium ? guilds.Terms.MemberSlots.Diamonds : guilds.Terms.MemberSlots.Money;
        var bought = premium ? guild.DiamondSlotsBought : guild.MoneySlotsBought;
        Refusal.Unless(bought < terms.Count, "no slot left to buy");
        // The price depends on how many slots of this kind were bought before, so it must be read
        // before the counter goes up; the test above keeps that number below terms.Count.
        var price = terms.After(bought);
        if ((premium ? guild.CashDiamonds : guild.CashMoney) < price)
            throw Refusal.Warning("not enough guild cash");

        if (premium)
        {
            guild.CashDiamonds -= price;
            guild.DiamondSlotsBought++;
        }
        else
        {
            guild.CashMoney -= price;
            guild.MoneySlotsBought++;
        }
        // The price is logged under money or coins according to the kind of slot, with the other
        // left at 0.
        Hall.Log(
            guild,
            "expenditure",
            farm.Now,
            farm.Name,
            "memberSlot",
            money: premium ? 0 : price,
            coins: premium ? price : 0
        );
        Hall.Save(guild);
        return new Answer();
    }

    /// <summary>
    /// What a dialog named may have gone while it stood open: a guild deleted, an invitation or application dropped
    /// once the player found a guild, a member who left. That is told as a warning, which the client's readers show;
    /// an id never given out, or one that names something of another guild or player, is refused.
    /// </summary>
    private Refusal Gone(int id, bool heldElsewhere, string reason) =>
        !heldElsewhere && Hall.HasIssued(id) ? Refusal.Warning(reason) : new Refusal(reason);

    /// <summary>
    /// Finds a member by membership id, which is not the farm id. The search through all guilds in
    /// HoldsMember runs only on a miss, to tell a member of another guild (refused) from one who
    /// has left (warned). The caller must take me from this same guild object, as it is compared
    /// with the member found there.
    /// </summary>
    private GuildMember Other(Guild guild, GuildMember me, int memberId)
    {
        var target = guild.Members.Find(member => member.Id == memberId)
            ?? throw Gone(memberId, Hall.HoldsMember(memberId), "no such member");
        Refusal.Unless(target != me, "not oneself");
        return target;
    }

    internal sealed record ApplyRequest(int GuildID);

    internal sealed record InviteRequest(long UserID);

    internal sealed record InvitationRequest(int InvitationID, long MessageId);

    internal sealed record ApplicantRequest(int ApplicationID);

    internal sealed record RoleRequest(int MemberID, int Role);

    internal sealed record MemberRequest(int MemberID);

    internal sealed record SloganRequest(string Description);

    internal sealed record LevelRequest(int Level);

    internal sealed record LanguageRequest(string Language);

    internal sealed record AccessRequest(bool InviteOnly);

    internal sealed record FindPlayerRequest(string Name, int Offset);
}
