namespace Lindmoor.Client;

partial class GuildManager
{
    // Game time, whatever the frame rate, so that the guild's clocks keep step with the server's.
    protected override void OnFrame()
    {
        if (!GameManager.GameInitialized || MyGuild is not { } guild)
            return;

        var elapsed = Time.Delta;
        CountDownShoutPoll(elapsed);
        if (guild.GuildCashTargetEnd > 0 && (guild.GuildCashTargetEnd -= elapsed) < 0)
        {
            guild.GuildCashTargetEnd = 0;
            if (guild.GuildCashCurrentAmount < guild.GuildCashTargetAmount)
                NetworkRequests.InitializeGuild();
        }

        if (guild.GuildBuffEnd > 0 && (guild.GuildBuffEnd -= elapsed) < 0)
        {
            guild.GuildBuffEnd = 0;
            NetworkRequests.InitializeGuild();
        }
    }
}
