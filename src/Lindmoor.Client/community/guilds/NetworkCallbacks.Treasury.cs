/*
 * Handles donations to the guild cash, the donation target, the buff it pays for and the kudos
 * rewards. Successful changes mostly end in InitializeGuild, whose answer brings the new state.
 * Setting or giving up a target also changes MyGuild directly, so that the treasury window can be
 * updated without waiting. A warning in the answer means that the server refused.
 */
namespace Lindmoor.Client;

partial class NetworkCallbacks
{
    /// <summary>The buff's refusals stand out from the plain notices.</summary>
    private const int BuffWarningTemplate = 4;

    /// <summary>
    /// Maps the server's exact warning to a text key. The whole string must match, so a changed
    /// wording on the server needs a change here.
    /// </summary>
    private static readonly Dictionary<string, string> buffStartWarnings = new()
    {
        ["there is a buff to be started"] = "guildBuff_alreadyAnotherBuff",
        ["already set a target"] = "guildBuff_alreadySet",
        ["not allowed"] = "guildBuff_notAllowed",
    };

    public static void GuildDonateMoneyCallback(IJsonResult response)
    {
        var data = response.ToObject();
        if (!CheckForGuildMemberShip(data))
            return;

        if (!data.Has("warning"))
        {
            // A one-time mark: if the key is set, this donation shows no notice and the key is
            // removed, so the next one shows it again.
            if (Preferences.Has(GuildManager.NoDonationConfirmationKey))
                Preferences.Remove(GuildManager.NoDonationConfirmationKey);
            else
                Popups.Notice(Texts.Get("guildDonationSuccess"));
            NetworkRequests.InitializeGuild();
        }
        // Runs after a refusal as well; only the notice and the refresh depend on success.
        UpdateRepeatingData(data);
    }

    public static void GuildDonateCoinsCallback(IJsonResult response)
    {
        var data = response.ToObject();
        if (!CheckForGuildMemberShip(data))
            return;

        if (!data.Has("warning"))
        {
            Popups.Notice(Texts.Get("guildDonationSuccess"));
            NetworkRequests.InitializeGuild();
        }
        UpdateRepeatingData(data);
    }

    public static void SetGuildDonationTargetCallback(IJsonResult response)
    {
        var data = response.ToObject();
        // An answer without guildCash, such as a bare refusal, ends here and leaves the old target
        // in place.
        if (!CheckForGuildMemberShip(data) || data.OptionalObject("guildCash") is not { } cash)
            return;

        if (GuildManager.MyGuild is { } guild)
            ReadGuildCash(guild, cash);
        GUIGuildTreasury.Instance?.UpdateDonationEvent();
    }

    /// <summary>The server's word that the target's end came before the question to give it up.</summary>
    public const string DonationTargetRanOut = "the target has run out";

    /// <summary>Another of the guild's leaders gave the target up, or turned it into the buff, first.</summary>
    private const string NoDonationTarget = "no target is set";

    public static void GuildAbortDonationTargetCallback(IJsonResult response)
    {
        var data = response.ToObject();
        if (!CheckForGuildMemberShip(data))
            return;
        // No warning passes, and so do the two warnings that say the target is already gone,
        // because the local target must then be cleared all the same. Any other warning means it
        // still stands.
        if (data.GetString("warning", null) is { } warning && warning is not (DonationTargetRanOut or NoDonationTarget))
            return;

        // Given up, here or by another, or run out, the target is gone now; the guild state that follows fills in the
        // rest.
        if (GuildManager.MyGuild is { } guild)
            (guild.GuildCashTargetID, guild.GuildCashTargetEnd, guild.GuildCashCurrentAmount) = (0, 0, 0);
        // Shows the cleared target now; the requested state arrives later.
        GUIGuildTreasury.Instance?.UpdateDonationEvent();
        NetworkRequests.InitializeGuild();
    }

    public static void ActivateGuildDonationBuffCallback(IJsonResult response)
    {
        var data = response.ToObject();
        if (!CheckForGuildMemberShip(data))
            return;

        // Every warning ends the handler, but only those in buffStartWarnings open a popup.
        if (data.GetString("warning", null) is { } warning)
        {
            if (buffStartWarnings.TryGetValue(warning, out var key))
                PopupManager.NewPopup(Texts.Get(key), [new("Okay")], BuffWarningTemplate);
            return;
        }

        NetworkRequests.InitializeGuild();

        // Production times, prices and experience come with the configuration, which now holds the buff.
        GameManager.ConfigRefreshTimer = 1;
    }

    public static void GetGuildKudosRewardsCallback(IJsonResult response)
    {
        var data = response.ToObject();
        if (!CheckForGuildMemberShip(data) || !data.Has("guildRewards"))
            return;

        // A guildRewards value that is not an array gives an empty list, which is still passed on.
        var rewards = data["guildRewards"] is JsonArray steps ? steps.Objects().Select(ReturnKudosReward).ToList() : [];
        GUIGuildKudosRewards.UpdateRewards(rewards);
    }

    public static void PickGuildKudosRewardCallback(IJsonResult response)
    {
        var data = response.ToObject();
        if (!CheckForGuildMemberShip(data))
            return;

        // Comes before the test for gifts, so that an answer without them is still applied.
        UpdateRepeatingData(data);
        if (!data.Has("gifts"))
            return;

        // Older popups are closed first, otherwise the notice would be closed along with them.
        GameManager.ForceCloseAllPopups();
        Popups.Notice(Texts.Get("guildRewards_rewardReady"));
        NetworkRequests.GetGifts();
    }
}
