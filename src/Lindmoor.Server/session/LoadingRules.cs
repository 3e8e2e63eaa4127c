namespace Lindmoor.Server;

/// <summary>The large answers to which every feature adds its share.</summary>
internal sealed class LoadingRules : Rules
{
    private const int ConfigRefreshSeconds = 6 * 3600;
    private const int ReloadAfterPauseSeconds = 1800;

    [Action("user__initGame")]
    public Answer GetConfiguration(Farm farm)
    {
        farm.IsConfigRefreshScheduled = false;
        return Gather(farm, rules => rules.AddToConfiguration, []);
    }

    [Action("user__getProfile")]
    public Answer GetProfile(Farm farm)
    {
        var profile = new Answer
        {
            ["user_id"] = farm.Id,
            ["name"] = farm.Name,
            ["avatar"] = farm.Avatar,
        };
        return Gather(
            farm,
            rules => rules.AddToProfile,
            profile.Include(SharedBlock.Purse(farm)).Include(SharedBlock.Experience(farm))
        );
    }

    [Action("user__initializeFarm")]
    public Answer GetFarm(Farm farm) => Gather(farm, rules => rules.AddToFarm, GetProfile(farm));

    [Action("user__refreshGamestate")]
    public Answer GetGameState(Farm farm) =>
        Gather(farm, rules => rules.AddToGameState, new Answer { ["setBatchRequestsAsUncancelable"] = true });

    /// <summary>Leaves the experience out: the client may be ahead of us by the harvests of a batch that it has not sent yet.</summary>
    [Action("user__statusUpdate")]
    public Answer GetStatus(Farm farm)
    {
        var status = new Answer
        {
            ["clientRestartAllowed"] = true,
            ["clientRestartInactiveTime"] = ReloadAfterPauseSeconds,

            // Repeated in every poll, this would keep restarting the client's timer.
            ["nextConfigRefresh"] = farm.IsConfigRefreshScheduled ? null : ConfigRefreshSeconds,
        };
        farm.IsConfigRefreshScheduled = true;
        return Gather(farm, rules => rules.AddToStatus, status.Include(SharedBlock.Purse(farm)));
    }

    private static Answer Gather(Farm farm, Func<Rules, Action<Farm, Answer>> share, Answer answer)
    {
        foreach (var rules in farm.Rulebook.All)
            share(rules)(farm, answer);
        return answer;
    }
}
