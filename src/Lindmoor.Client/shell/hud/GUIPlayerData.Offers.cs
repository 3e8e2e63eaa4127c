namespace Lindmoor.Client;

partial class GUIPlayerData
{
    /// <summary>Answers ask for a rebuild in bursts; waiting merges them into one.</summary>
    private const float RebuildDelay = 2.5f;

    private readonly List<GUISpecialOfferButton> instantiatedSpecialOfferButtons = [];
    private bool isUpdatingSpecialOffersDisplay;

    /// <summary>The hearts' button follows at once, also while a rebuild of the column waits; the column after its wait.</summary>
    public void UpdateSpecialOffersDisplay()
    {
        if (!Node.ActiveInScene)
            return;

        SetFriendRewardButton();
        if (!isUpdatingSpecialOffersDisplay)
            Run(RebuildColumn());
    }

    /// <summary>While a rebuild waits, the buttons may yet be replaced.</summary>
    public bool IsRebuilding => isUpdatingSpecialOffersDisplay;

    public void DestroyAllSpecialOfferButtons() => KeepButtons(_ => false);

    private static bool IsRunningOffer(SpecialOfferManager.Offer offer) => offer.TimeRemaining is null or > 0;

    private IEnumerable<Wait> RebuildColumn()
    {
        if (GameManager.IsVisiting)
        {
            DestroyAllSpecialOfferButtons();
            buttonFirstPayment.Visible = false;
        }

        isUpdatingSpecialOffersDisplay = true;
        yield return Wait.Seconds(RebuildDelay);
        isUpdatingSpecialOffersDisplay = false;

        if (!GameManager.HasPlayer || GameManager.IsVisiting)
            yield break;

        buttonFirstPayment.Visible = !GameManager.Player.HasFirstPayment;

        var offers = SpecialOfferManager.ActualOffers.FindAll(IsRunningOffer);
        KeepButtons(button => button.Data is { } offer && offers.Contains(offer) || FollowsItsEvent(button));

        // Offers, events, campaigns, the calendar: the last two are made anew each time, so they stay at the end.
        foreach (var offer in offers.Except(instantiatedSpecialOfferButtons.Select(button => button.Data)).ToList())
            AddButton(GUISpecialOfferButton.For(offer!));
        foreach (
            var listed in EventManager
                .Events.Where(HasButton)
                .Except(instantiatedSpecialOfferButtons.Select(button => button.EventData))
                .ToList()
        )
            AddButton(GUISpecialOfferButton.For(listed!));
        foreach (var campaign in CampaignManager.Campaigns)
            AddButton(GUISpecialOfferButton.For(campaign));
        if (CalendarManager.ActualCalendar is { } calendar)
            AddButton(GUISpecialOfferButton.For(calendar));
        SetFriendRewardButton();
    }

    /// <summary>An event's button stays in its place for the newer record of its event, while that has a button.</summary>
    private static bool FollowsItsEvent(GUISpecialOfferButton button)
    {
        if (button.EventData is not { } shown || EventManager.Find(shown.ID) is not { } listed || !HasButton(listed))
            return false;

        button.Follow(listed);
        return true;
    }

    /// <summary>A guild's contest is nothing to a player without a guild, so it has no button for him.</summary>
    private static bool HasButton(EventManager.Event listed) =>
        !listed.IsGuildContest || GuildManager.PlayerIsGuildMember;

    private void AddButton(GUISpecialOfferButton? button)
    {
        if (button is not null)
            instantiatedSpecialOfferButtons.Add(gridSpecialOffers.Add(button));
    }

    private void KeepButtons(Predicate<GUISpecialOfferButton> stays)
    {
        foreach (var stale in instantiatedSpecialOfferButtons.FindAll(button => !button.Exists() || !stays(button)))
        {
            instantiatedSpecialOfferButtons.Remove(stale);
            stale.Node.Destroy();
        }
    }
}
