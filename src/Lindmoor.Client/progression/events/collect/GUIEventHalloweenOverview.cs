namespace Lindmoor.Client;

/// <summary>The page of a collect or guild-contest event: what it is about, how far the player has come, and its tiers.</summary>
internal sealed partial class GUIEventHalloweenOverview : GUIBase
{
    private const float MarkerHeight = 17;

    private readonly List<GUIEventMilestoneElement> instantiatedMilestoneElements = [];

    public EventManager.CollectEvent? collectEvent { get; private set; }

    public void Initialize(EventManager.CollectEvent shown)
    {
        if (shown.IsGuildContest && !BuildingManager.Buildings.Exists(building => building.Data.Name == "guild"))
            return;

        if (collectEvent != shown)
            ForgetMarkers();
        collectEvent = shown;
        if (shown.IsGuildContest)
            TakeGuildContest(shown);

        if (ProductionManager.GetItem(shown.ItemID) is not { } item)
        {
            Log.Error("No item for collect event " + shown.Name);
            return;
        }

        Open();
        var prefix = EventManager.GetEventTranslationIndex(shown);
        if (EventManager.GetEventAtlas(shown) is { } atlas)
        {
            spriteCharacter.ShowIcon(atlas["Character"]);
            spriteCharacter2.ShowIcon(atlas["Button"]);
            spritePicture.ShowIcon(atlas["Picture"]);
        }
        var header = Texts.Get(prefix + "_overview_head");
        labelHeader.Text = header;
        var itemName = Texts.Get(item.Name);
        if (shown.IsRunning)
        {
            var field = Texts.Get(prefix + "_field");
            labelHead.Text = Texts.Get(prefix + "_overview", ("VARIABLE2", field));
            labelDescription.Text = Texts.Get(
                prefix + "_overview_desc",
                ("VARIABLE", EventManager.RemainingTime(shown.TimeRemaining)),
                ("VARIABLE2", field),
                ("VARIABLE3", itemName)
            );
            labelButton.TextKey = shown.IsGuildContest ? "event_finished_btn" : "event_overview_btn";
            buttonSpend.Enabled = !shown.IsGuildContest;
        }
        else
        {
            labelHead.Text = Texts.Get(prefix + "_finished", ("VARIABLE1", header));
            labelDescription.Text = Texts.Get(
                prefix + "_finished_desc",
                ("VARIABLE1", header),
                ("VARIABLE3", itemName)
            );
            labelButton.TextKey = "event_finished_btn";
            buttonSpend.Enabled = true;
        }
        spriteIcon.ShowIcon(AtlasManager.ItemIcon(shown.ItemID));
        spriteIconButton.ShowIcon(AtlasManager.ItemIcon(shown.ItemID));
        ShowProgress(shown);
        buttonPurchase.Visible = shown.IsRunning && shown.DirectBuyElements.Count > 0;
    }

    /// <summary>
    /// Where the bar stands, as a share of its width, for tiers laid out at even steps by their ids; tiers of no amount
    /// take no step. Beyond the last tier the bar is full.
    /// </summary>
    internal static float BarShare(IReadOnlyList<EventManager.CollectEventMilestone> tiers, int amountCollected)
    {
        var steps = tiers.Count(tier => tier.Amount != 0);
        if (steps == 0)
            return 0;

        var step = 1f / steps;
        var shown = Math.Min(amountCollected, tiers[^1].Amount);
        if (shown <= 0)
            return 0;

        var next = tiers.FirstOrDefault(tier => tier.Amount >= shown) ?? tiers[^1];
        var below = tiers.FirstOrDefault(tier => tier.ID == next.ID - 1);
        var (start, reached) = below is null ? (0f, 0) : (step * below.ID, below.Amount);
        var span = next.Amount - reached;
        var share = start + step * (span > 0 ? (float)(shown - reached) / span : 1);
        return Math.Clamp(share, 0, 1);
    }

    /// <summary>
    /// The events come with the farm, so a contest that the guild entered since, or a guild joined since, is not in
    /// the event's record: it names no item, and the guild's current contest is the one it counts. An event that has
    /// ended shows the contest it brought in, whatever the guild has entered since: its record of a running contest is
    /// then only the mark of one that is not the event's, and names no item.
    /// </summary>
    private static void TakeGuildContest(EventManager.CollectEvent shown)
    {
        var namesNone = shown is { ItemID: 0, EventContest: null } && GuildManager.MyGuild is not null;
        if (
            shown.EventEndedContest is null
            && GUIGuildContests.CurrentContest is { } current
            && (current.ItemID == shown.ItemID || current.ItemsDonated >= 1 || namesNone)
        )
            shown.EventContest = current;
        if ((shown.EventEndedContest ?? shown.EventContest) is not { } contest)
            return;

        shown.AmountCollected = contest.ItemsDonated;
        shown.ItemID = contest.ItemID;
    }

    private void ShowProgress(EventManager.CollectEvent shown)
    {
        var tiers = shown.Milestones;
        var drawn = tiers.Where(tier => tier.Amount != 0).ToList();
        progress.Visible = drawn.Count > 0;
        if (drawn.Count == 0)
            return;

        var step = BarWidth / drawn.Count;
        foreach (var (index, tier) in drawn.Index())
        {
            if (index == instantiatedMilestoneElements.Count)
                instantiatedMilestoneElements.Add(markers.Add(new GUIEventMilestoneElement()));
            var marker = instantiatedMilestoneElements[index];
            marker.Visible = true;
            marker.At(step * tier.ID - BarWidth / 2, MarkerHeight);
            marker.Initialize(shown, tier);
        }
        foreach (var spare in instantiatedMilestoneElements.Skip(drawn.Count))
            spare.Visible = false;

        labelProgressAmount.Text = Texts.Plain(Math.Min(shown.AmountCollected, tiers[^1].Amount));
        bar.Value = BarShare(tiers, shown.AmountCollected);
    }

    private void ForgetMarkers()
    {
        foreach (var marker in instantiatedMilestoneElements)
            marker.Node.Destroy();
        instantiatedMilestoneElements.Clear();
    }

    private void OnClickSpend()
    {
        if (collectEvent is not { } shown)
            return;

        if (shown.IsRunning)
        {
            if (!shown.IsGuildContest)
                GameManager.GetGUIElement<GUIEventHalloweenSpend>().Initialize(shown);
            return;
        }
        EventManager.GetEventRewardsRequest(shown);
        Close();
    }

    private void OnClickOpenPurchase()
    {
        if (collectEvent is not null)
            GameManager.GetGUIElement<GUIEventHalloweenPurchase>().Initialize(collectEvent);
    }
}
