/*
 * Polls the guild's messages on a countdown that OnFrame advances only while MyGuild is set.
 */
namespace Lindmoor.Client;

partial class GuildManager
{
    private const double ShoutPollSeconds = 240;

    /// <summary>Seconds until the shouts are asked for again.</summary>
    public double timerShouts { get; private set; } = ShoutPollSeconds;

    private void CountDownShoutPoll(double elapsed)
    {
        timerShouts -= elapsed;
        if (timerShouts > 0)
            return;

        // Restarting from the full interval drops any overshoot, so one long frame sends one
        // request.
        timerShouts = ShoutPollSeconds;
        NetworkRequests.GetGuildMessages();
    }
}
