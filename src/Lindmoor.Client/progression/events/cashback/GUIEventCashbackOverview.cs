/*
 * Shows a running cashback event by passing its tiers and the diamonds spent through
 * CashbackTiers, which gives the current tier, the cashback and the filler's height. The tiers are
 * sorted before any of this, and the page opens once everything is filled. Markers are kept
 * between showings and reused.
 */
namespace Lindmoor.Client;

/// <summary>A running cashback week: the diamonds spent so far, the tiers on a rising bar, and what comes back.</summary>
internal sealed partial class GUIEventCashbackOverview : GUIBase
{
    /// <summary>
    /// A filler 200 high gives sparkles a lifetime of 10 seconds, so they rise at about the same
    /// speed at any height.
    /// </summary>
    private const float SecondsPerUnitOfHeight = 1 / 20f;

    private readonly List<GUIEventCashbackOverviewFillbarMarker> instantiatedFillbarMarkers = [];

    public EventManager.CollectEvent? cashbackEvent { get; private set; }

    public void Initialize(EventManager.CollectEvent running)
    {
        cashbackEvent = running;
        var spent = running.AmountCollected;
        labelAmountSpent.Text = Texts.Number(spent);
        // Reorders the event's own list. Reached and FillHeight rely on rising amounts, and
        // tiers[0] must be the lowest tier.
        running.Milestones.Sort((first, second) => second.Amount < first.Amount ? 1 : -1);
        var tiers = running.Milestones;
        var step = tiers.Count > 0 ? fillbarMaxSize / tiers.Count : 0;

        labelLowestTierPercent.Text = (tiers.Count > 0 ? tiers[0].CashbackPercent?.ToString() ?? "" : "") + "%";
        var k = CashbackTiers.Reached(tiers, spent);
        labelCashbackAmount.Text = Texts.Number(
            CashbackTiers.Cashback(tiers.Count > 0 ? tiers[k].CashbackPercent : null, spent)
        );
        var seconds = (int)Math.Floor(running.TimeRemaining);
        labelTimeRemaining.Text =
            Texts.Get("cashback_overview_timeRemaining")
            + " "
            + TimeAddon.ConvertSecondsToTimeString(
                seconds,
                TimeAddon.TimeFormatOptions.DaysHoursMinutes,
                formatWithTokens: true
            );
        labelCashbackDate.Text =
            Texts.Get("cashback_overview_cashbackDay")
            + " "
            + TimeAddon.ConvertUnixToLocalDateString(TimeAddon.GetUnixTimeAfterSeconds(seconds), "G");

        // Starts at 1 because the lowest tier has no marker: its percent stands on the plate under
        // the bar.
        for (var i = 1; i < tiers.Count; i++)
        {
            if (i - 1 == instantiatedFillbarMarkers.Count)
                instantiatedFillbarMarkers.Add(transformFillbar.Add(new GUIEventCashbackOverviewFillbarMarker()));
            var marker = instantiatedFillbarMarkers[i - 1];
            marker.At(0, step * i - fillbarMaxSize / 2);
            marker.Initialize(tiers[i], highlight: i == k);
        }

        // With tiers at 100, 200 and 400 and 300 spent, the step is 110 and half the way to 400 is
        // done: 110 + 55 + 20 = 185.
        var height = CashbackTiers.FillHeight(tiers, spent, fillbarMaxSize);
        spriteFiller.Value = height / fillbarMaxSize;
        particleFiller.Reach = height;
        particleFiller.Lifetime = height * SecondsPerUnitOfHeight;

        lowestTierTween.Reset();
        // The index is 0 both at the lowest tier and before it is reached, so the plate pulses in
        // either case.
        lowestTierTween.Enabled = k == 0;
        labelLowestTierPercent.OutlineWidth = k == 0 ? 2 : 1;
        if (k == 0)
            lowestTierTween.PlayForward();
        if (EventManager.GetEventAtlas(running) is { } atlas)
            spriteCharacter.ShowIcon(atlas["Character"]);
        Open();
    }
}
