namespace Lindmoor.Client;

partial class GuildManager
{
    /// <summary>Set by a donation of both currencies, so that the answer to its money part stays quiet.</summary>
    public const string NoDonationConfirmationKey = "NoGuildDonationConfirmationPopup";

    /// <summary>The target that the guild pursues now, or has reached; null for none.</summary>
    public static DonationTarget? RunningDonationTarget =>
        MyGuild is { GuildCashTargetID: var id } ? DonationTargets?.Find(target => target.ID == id) : null;

    /// <summary>Money first: a player who is short of it donates nothing, even where the diamonds would do.</summary>
    public static void Donate(int money, int premium)
    {
        if (money > 0 && GameManager.Player.Money < money)
        {
            GameManager.ForceCloseAllPopups();
            CoinConvertManager.InitializeRequest();
            return;
        }

        if (premium > 0)
        {
            if (GameManager.Player.Coins < premium)
            {
                GameManager.ForceCloseAllPopups();
                GameManager.GetGUIElement<GUINotEnoughCurrency>().Open();
                return;
            }

            NetworkRequests.GuildDonateCoins(premium);
            if (money > 0)
            {
                Preferences.SetInt(NoDonationConfirmationKey, 1);
                NetworkRequests.GuildDonateMoney(money);
            }
        }
        else if (money > 0)
            NetworkRequests.GuildDonateMoney(money);
    }

    /// <summary>Whether the player may put some of an item away and still keep the last seed of a crop.</summary>
    public static bool CanSpare(ProductionManager.Item? item) =>
        item is { Amount: > 0 } && (item.Amount > 1 || !ProductionManager.IsLastAgricultureItem(item));

    public static void SetGuildDonationTarget(DonationTarget target) =>
        NetworkRequests.SetGuildDonationTarget(target.ID);

    public static void AbortGuildDonationTarget()
    {
        if (MayAbortDonationTarget)
            Popups.Confirm(
                Texts.Get("guildDonations_abort"),
                Instance,
                nameof(ConfirmAbortGuildDonationTarget),
                "btn_yes",
                "btn_nein"
            );
    }

    /// <summary>
    /// The "yes" of the question whether to give up the running target. A question asked twice, or one that outlived
    /// the target, asks the server nothing.
    /// </summary>
    public void ConfirmAbortGuildDonationTarget()
    {
        if (MayAbortDonationTarget)
            NetworkRequests.GuildAbortDonationTarget();
    }

    /// <summary>A target still runs short of its amount, and no abort of it is on its way.</summary>
    private static bool MayAbortDonationTarget =>
        MyGuild is { GuildCashTargetEnd: > 0 } guild
        && guild.GuildCashCurrentAmount < guild.GuildCashTargetAmount
        && !NetworkRequests.IsAbortingDonationTarget;

    /// <summary>A new buff ends the one that runs, so that needs the player's word.</summary>
    public static void ActivateGuildDonationBuff()
    {
        if (MyGuild is { GuildBuffEnd: > 0 })
            Popups.Confirm(
                Texts.Get("guildDonations_startNewBuff"),
                Instance,
                nameof(StartGuildDonationBuff),
                "btn_yes",
                "btn_nein"
            );
        else
            NetworkRequests.ActivateGuildDonationBuff();
    }

    /// <summary>The "yes" of the question whether a new buff may end the one that runs.</summary>
    public void StartGuildDonationBuff() => NetworkRequests.ActivateGuildDonationBuff();
}
