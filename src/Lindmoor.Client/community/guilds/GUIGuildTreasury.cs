/*
 * Keeps the guild cash tab in step with GuildManager. UpdateDonationTargets rebuilds the wheel of
 * offers, and UpdateDonationEvent switches between the wheel and the running target and sets the
 * leaders' buttons. Between those calls OnFrame follows touches, moves the wheel's entries and
 * refreshes the countdowns. The selected entry links the parts: a rebuild or the end of a touch
 * sets it, ShowOffer describes it, and the start and info buttons act on it. The methods that read
 * the guild leave the tab as it is while there is none.
 */
using static Lindmoor.Client.TimeAddon;

namespace Lindmoor.Client;

/// <summary>
/// The guild cash on the main tab: what it holds, the donate button, the wheel of donation targets that the leaders choose
/// from, the running target with its bar and countdown, and the buff that a reached target starts.
/// </summary>
internal sealed partial class GUIGuildTreasury : View
{
    private const float ProgressBarWidth = 250;

    /// <summary>The fill moves in whole steps of a full-size bar, this many to the whole, whatever width it is drawn.</summary>
    private const float ProgressBarSteps = 493;
    private const int SecondsOfAnHour = 3_600;

    private readonly List<GUIGuildDonationTargetElement> listDonationTargetElements = [];
    /// <summary>
    /// Null while the wheel is empty. It has to belong to the current list, because a rebuild
    /// destroys the nodes of the earlier entries.
    /// </summary>
    private GUIGuildDonationTargetElement? selectedDonationTarget;
    private readonly ShownText<int> shownTargetTime = new();
    private readonly ShownText<int> shownBuffTime = new();
    private readonly ShownText<(string Key, int Percent)> shownBuff = new();

    /// <summary>
    /// Null until the view is first attached; a later view replaces the earlier one.
    /// </summary>
    public static GUIGuildTreasury? Instance { get; private set; }

    public IReadOnlyList<GUIGuildDonationTargetElement> ListDonationTargetElements => listDonationTargetElements;

    public Widget DonationTargetScrollViewCenterHelper => donationTargetScrollViewCenterHelper;

    public GUIGuildDonationTargetElement? SelectedDonationTarget => selectedDonationTarget;

    /// <summary>The scroll view of the targets, which the player turns.</summary>
    public ScrollView Wheel => scrollViewDonationTarget;

    /// <summary>
    /// Null without a Me, and then both MyRole &lt; 3 and MyRole &lt;= 2 are false, so the player
    /// is treated as an ordinary member.
    /// </summary>
    private static int? MyRole => GuildManager.Me?.Role;

    /// <summary>Rebuilds the wheel once the frame has laid the tab out, and again when its entries have settled.</summary>
    public void UpdateDonationTargets()
    {
        // A tab that is not active in the scene starts no rebuild here.
        if (Node.ActiveInScene)
            Run(GuildListRebuild.Twice(this, UpdateDonationTargetsNow));
    }

    public void UpdateDonationTargetsNow()
    {
        if (GuildManager.MyGuild is null)
            return;

        // The old rows have to go before new ones are added, or the grid would hold both. The list
        // is cleared with them, since its count also marks the first entry below.
        foreach (var element in listDonationTargetElements)
            element.Node.DestroyNow();
        listDonationTargetElements.Clear();
        foreach (var target in GuildManager.DonationTargets ?? [])
        {
            var element = gridDonationTargets.Add(new GUIGuildDonationTargetElement());
            // The element joins the list only after this call, so the count is 0 for the first
            // target alone.
            element.Initialize(target, isFirst: listDonationTargetElements.Count == 0);
            listDonationTargetElements.Add(element);
        }

        buttonStartDonationTarget.Visible = MyRole < 3;
        // The first entry becomes the choice and the scroll position is reset to match, as the
        // padding puts that entry in the middle. With no targets the choice is null and the
        // offer's labels keep their last text.
        selectedDonationTarget = listDonationTargetElements.FirstOrDefault();
        if (selectedDonationTarget is not null)
            ShowOffer(selectedDonationTarget.CurrentTarget);
        scrollViewDonationTarget.ResetPosition();
    }

    /// <summary>The running or reached target, or the wheel while there is none.</summary>
    public void UpdateDonationEvent()
    {
        if (GuildManager.MyGuild is not { } guild)
            return;

        var target = GuildManager.RunningDonationTarget;
        // The cap is written back to the guild itself, so other readers see it too: 1,200
        // collected for a target of 1,000 becomes 1,000.
        guild.GuildCashCurrentAmount = Math.Min(guild.GuildCashCurrentAmount, guild.GuildCashTargetAmount);
        var collected = guild.GuildCashCurrentAmount;
        var reached = collected >= guild.GuildCashTargetAmount;
        // A reached target stays on show after its time is up, so that its buff can still be
        // started. The amounts alone do not suffice: with 0 of 0 reached is true as well, so a
        // RunningDonationTarget is required too.
        var running = target is not null && (guild.GuildCashTargetEnd > 0 || reached);
        containerDonationTargetsSetup.Visible = !running;
        containerDonationEvent.Visible = running;

        if (running && target is not null)
        {
            labelCurrentDonationTarget.Text = Texts.With(
                "guildDonations_currentTarget",
                Texts.Number(guild.GuildCashTargetAmount)
            );
            labelTimeBonusProgressTarget.Text = Texts.Get("guildDonations_desc", ("HOURS", HoursOf(target.BuffTime)));
            labelTimeProgressTargetTimeA.Text = Texts.Get(
                "guildDonations_headline",
                ("HOURS", HoursOf(target.TargetTime))
            );
            ShowBonus(target, spriteDonationProgressBonus, labelCurrentDonationEventBonus, Texts.Number);
            spriteDonationTargetCurrency.Key = CurrencyIcon(target);

            spriteDonationProgressbar.Visible = collected > 0;
            // The cast drops the fraction, so the fill moves in whole steps and never runs ahead
            // of the amount. For 250 of 1,000 it is 0.25 * 493 = 123.25, cut to 123, and the bar
            // gets 123 / 493, about 0.249.
            var steps = (int)((float)collected / guild.GuildCashTargetAmount * ProgressBarSteps);
            spriteDonationProgressbar.Value = steps / ProgressBarSteps;
            labelDonationProgress.Text = $"{Texts.Number(collected)} / {Texts.Number(guild.GuildCashTargetAmount)}";
        }

        // Members keep this state: no button, only the note. Leaders lose the note and get the
        // abort button while an unreached target has time left, or the buff button once it is
        // reached.
        buttonAbortDonationTarget.Visible = buttonStartBuff.Visible = false;
        labelNoDonationTargetYet.Visible = true;
        if (MyRole <= 2)
        {
            labelNoDonationTargetYet.Visible = false;
            if (guild.GuildCashTargetEnd > 0 && !reached)
                buttonAbortDonationTarget.Visible = true;
            else if (reached)
                buttonStartBuff.Visible = true;
        }
        // A buff may run with or without a target, so its card is updated in either case.
        ShowBuff(guild);
    }

    protected override void OnAttach()
    {
        base.OnAttach();
        Instance = this;
    }

    protected override void OnFrame()
    {
        if (GuildManager.MyGuild is not { } guild)
            return;

        // A new touch stops the centring, so the wheel does not pull against the finger; lifting
        // it picks the nearest entry and starts the centring again.
        foreach (var touch in Input.Touches)
        {
            if (touch.Phase == TouchPhase.Began)
                DisableDonationTargetsCentering();
            else if (touch.Phase == TouchPhase.Ended)
                CalculateCenteredDonationTarget();
        }

        // Repeated each frame because the wheel also moves without a touch, while it springs to an
        // entry.
        foreach (var element in listDonationTargetElements)
            element.Follow(element.DistanceTo(donationTargetScrollViewCenterHelper));

        // The end value is used as the seconds left, cut to whole seconds.
        if (guild.GuildCashTargetEnd > 0)
            shownTargetTime.Show(labelTimerCurrentDonationEvent, (int)guild.GuildCashTargetEnd, seconds =>
                Texts.With(
                    "guildDonations_timeLeft",
                    ConvertSecondsToTimeString(seconds, TimeFormatOptions.DaysHoursMinutes)
                )
            );
        ShowBuff(guild);
    }

    /// <summary>The offer nearest to the wheel's middle becomes the chosen one, and the wheel springs to it.</summary>
    public void CalculateCenteredDonationTarget()
    {
        if (listDonationTargetElements.Count == 0)
            return;

        // The search starts from the present choice and uses a strict comparison, so a tie keeps
        // it. With the choice at 40 and others at 40 and 10, the one at 10 wins; without that one
        // the choice would stay.
        var candidate = selectedDonationTarget ?? listDonationTargetElements[0];
        var nearest = candidate.StraightDistanceTo(donationTargetScrollViewCenterHelper);
        foreach (var element in listDonationTargetElements)
        {
            var distance = element.StraightDistanceTo(donationTargetScrollViewCenterHelper);
            if (distance < nearest)
                (candidate, nearest) = (element, distance);
        }

        selectedDonationTarget = candidate;
        // Runs even if the choice is unchanged, since the touch may have left it off the middle.
        scrollViewDonationTarget.StartCentring(candidate);
        ShowOffer(candidate.CurrentTarget);
    }

    private void DisableDonationTargetsCentering() => scrollViewDonationTarget.StopCentring();

    private void ShowOffer(GuildManager.DonationTarget target)
    {
        labelTimeBonusSelectedTarget.Text = Texts.Get("guildDonations_desc", ("HOURS", HoursOf(target.BuffTime)));
        labelTimeSelectedTargetTime.Text = Texts.Get("guildDonations_headline", ("HOURS", HoursOf(target.TargetTime)));
        // The cast cuts decimals from the percentage, so 12.7 becomes 12 before it is written.
        ShowBonus(target, spriteDonationBonus, labelDonationsSelectedTargetBonus, value => Texts.Plain((long)value));
    }

    /// <summary>
    /// Called on updates and in each frame with a guild, so the card disappears by itself once the
    /// time left is no longer above 0.
    /// </summary>
    private void ShowBuff(GuildManager.Guild guild)
    {
        containerDonationCurrentBonus.Visible = guild.GuildBuffEnd > 0;
        if (guild.GuildBuffEnd <= 0)
            return;

        spriteCurrentBonus.Key = BonusIcon(guild.GuildBuffType) ?? spriteCurrentBonus.Key;
        // For an unknown type the label keeps its text, while the timer below still runs.
        if (BonusKey(guild.GuildBuffType) is { } key)
            shownBuff.Show(labelCurrentBonus, (key, guild.GuildBuffAmountInPercent), buff =>
                Texts.With(buff.Key, buff.Percent)
            );
        shownBuffTime.Show(labelTimerCurrentGuildBuff, (int)guild.GuildBuffEnd, seconds =>
            Texts.With(
                "guildDonations_currentBonusTimer",
                ConvertSecondsToTimeString(seconds, TimeFormatOptions.DaysHoursMinutes)
            )
        );
    }

    private static void ShowBonus(
        GuildManager.DonationTarget target,
        Sprite icon,
        Label label,
        Func<double, string> number
    )
    {
        // An unknown buff type leaves icon and label as they were.
        if (BonusKey(target.BuffType) is not { } key)
            return;

        icon.Key = BonusIcon(target.BuffType);
        label.Text = Texts.With(key, number(target.BuffAmountInPercent));
    }

    /// <summary>
    /// The known buff types are listed here, in BonusIcon and in ShowBonusInfo. A new type has to
    /// be added to all three, or its text, icon or info would be missing.
    /// </summary>
    private static string? BonusKey(string buffType) =>
        buffType switch
        {
            "money" => "guildDonations_bonusMoney",
            "xp" => "guildDonations_bonusXP",
            "productiontime" => "guildDonations_bonusTime",
            _ => null,
        };

    private static string? BonusIcon(string buffType) =>
        buffType switch
        {
            "money" => AtlasManager.MoneySymbolName,
            "xp" => AtlasManager.ExperienceSymbolName,
            "productiontime" => AtlasManager.TimeSymbolName,
            _ => null,
        };

    /// <summary>
    /// Anything but "money" counts as the premium currency.
    /// </summary>
    private static string CurrencyIcon(GuildManager.DonationTarget target) =>
        target.TargetType == "money" ? AtlasManager.MoneySymbolName : AtlasManager.DiamondSymbolName;

    /// <summary>
    /// Started hours count in full: 3,600 seconds give 1, 3,601 give 2 and 0 gives 0. The division
    /// is done in double, as whole numbers would drop the remainder before Ceiling could round it
    /// up.
    /// </summary>
    private static long HoursOf(int seconds) => (long)Math.Ceiling(seconds / (double)SecondsOfAnHour);

    private void OnClickDonate() => GameManager.GetGUIElement<GUIGuildDonate>().Open();

    private void OnClickStartDonationTarget()
    {
        if (selectedDonationTarget is not null)
            GuildManager.SetGuildDonationTarget(selectedDonationTarget.CurrentTarget);
    }

    private void OnClickAbortDonationTargetEvent() => GuildManager.AbortGuildDonationTarget();

    private void OnClickStartGuildBonus() => GuildManager.ActivateGuildDonationBuff();

    /// <summary>
    /// Uses the same number format as ShowOffer, so the notice repeats the figure on the wheel
    /// panel; the handler for the running target does likewise with Texts.Number.
    /// </summary>
    private void OnClickSelectedDonationTargetInfo()
    {
        if (selectedDonationTarget is not null)
            ShowBonusInfo(selectedDonationTarget.CurrentTarget, value => Texts.Plain((long)value));
    }

    private void OnClickCurrentdDonationTargetInfo()
    {
        if (GuildManager.RunningDonationTarget is { } target)
            ShowBonusInfo(target, Texts.Number);
    }

    private static void ShowBonusInfo(GuildManager.DonationTarget target, Func<double, string> number)
    {
        var info = target.BuffType switch
        {
            "money" => "guildDonations_infoBonusMoney",
            "xp" => "guildDonations_infoBonusXP",
            "productiontime" => "guildDonations_infoBonusTime",
            _ => null,
        };
        if (info is null || BonusKey(target.BuffType) is not { } bonus)
            return;

        // The bonus is a finished text of its own, percentage included, that is put into the
        // longer info text.
        Popups.Notice(
            Texts.Get(
                info,
                ("HOURS", number(HoursOf(target.BuffTime))),
                ("BONUS", Texts.With(bonus, number(target.BuffAmountInPercent)))
            )
        );
    }
}
