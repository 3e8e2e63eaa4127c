namespace Lindmoor.Workbench;

partial class Monkey
{
    /// <summary>
    /// A player of the valley who leads a guild of his own has asked the guildless farmer by letter to join it, through
    /// the server's own actions, as a player who came by before the play began.
    /// </summary>
    private void LetAGuildInviteByLetter()
    {
        if (game.Farm.All("guild").Any())
            InviteByLetter("");
    }

    /// <summary>
    /// Now and then the leader of another of the valley's guilds asks the farmer by letter to join it, while he has a
    /// guild house and is in no guild: whether he is at home, on a friend's farm or in the guild's window, as letters
    /// come. One guild asks a farmer once while its invitation stands, so each time it is a new one.
    /// </summary>
    private void LetAnotherGuildInvite()
    {
        if (GuildManager.MyGuild is not null || !game.Farm.All("guild").Any())
            return;

        Note("another guild's leader asks by letter");
        InviteByLetter($" {++guildsInviting}");
    }

    private int guildsInviting;

    /// <summary>
    /// Now and then a player of the valley applies to join the farmer's guild while it takes members by invitation only
    /// and the farmer runs it, besides the neighbours who do on the guild's clock, so that the application waits in a
    /// letter for him to accept or dismiss, at home or on a friend's farm. Each time it is another player, as one may
    /// apply to a guild once while his application stands.
    /// </summary>
    private void LetAPlayerApply()
    {
        if (GuildManager.MyGuild is not { InviteOnly: true } guild || GuildManager.Me?.IsAdministrator != true)
            return;

        Note("a player of the valley applies to the guild");
        var applicant = new Neighbour(game.Server, $"Applicant {seed} {++applicants}");
        applicant.Send("guild__apply", new { guildID = guild.ID });
    }

    private int applicants;

    /// <param name="which">Tells the leader and his guild from the others who have asked.</param>
    private void InviteByLetter(string which)
    {
        var leader = new Neighbour(game.Server, $"Host {seed}{which}");
        leader.Arrange(farm =>
        {
            var guilds = farm.Rulebook.All.OfType<Server.GuildRules>().Single();
            farm.RiseTo(guilds.GuildHouse.Level);
            farm.Money += guilds.Terms.Founding.Money;
            farm.Build(guilds.GuildHouse.Name);
        });
        leader.Send("guild__createGuild", Game.GuildFounding($"Hosts {seed}{which}"));
        leader.Send("guild__invite", new { userID = (long)game.Farm.Id });
    }

    /// <summary>
    /// On every other guild, the leader has set the guild cash the least of its targets in money and given it all, so
    /// that the bonus waits to be started.
    /// </summary>
    private void ReachADonationTarget()
    {
        if (seed / 6 % 2 != 0)
            return;

        var target = game.Act("guild__getDonationTargets")["donationTargets"]!
            .AsArray()
            .Where(target => target!["targetType"]!.GetValue<string>() == "money")
            .MinBy(target => target!["targetAmount"]!.GetValue<int>());
        if (target?["targetAmount"]!.GetValue<int>() is not { } amount || game.Farm.Money < amount)
            return;

        game.Act("guild__setDonationTarget", new { targetID = target["id"]!.GetValue<int>() });
        game.Act("guild__donateMoney", new { amount });
    }

    /// <summary>
    /// The guild has taken part in a contest that ends just before the play begins, so that its result is shown, and has
    /// entered the next one, so that the past season stands beside the running one. It comes last, since the game shows
    /// the result once, and a reload before then would pass it by.
    /// </summary>
    private void LetAContestEnd()
    {
        game.Pause(game.EnterGuildContest() + TimeSpan.FromMinutes(5));
        game.EnterGuildContest();
    }
}
