namespace Lindmoor.Client;

/// <summary>What a cashback week's tiers make of the diamonds spent.</summary>
internal static class CashbackTiers
{
    /// <summary>The whole diamonds that the percent returns, worked out in single precision as the server does.</summary>
    public static int Cashback(int? percent, int spent) => (int)((percent ?? 0) / 100f * spent);

    /// <summary>The index of the last tier reached, or 0 when none is.</summary>
    public static int Reached(IReadOnlyList<EventManager.CollectEventMilestone> tiers, int spent)
    {
        var reached = 0;
        for (var i = 0; i < tiers.Count; i++)
        {
            if (tiers[i].Amount <= spent)
                reached = i;
        }
        return reached;
    }

    /// <summary>
    /// The filler's height: whole steps for the tiers below, the share of the way to the next, and a little more so that
    /// the round end shows; past the last tier it grows towards ten times its amount. Never beyond the bar.
    /// </summary>
    public static int FillHeight(IReadOnlyList<EventManager.CollectEventMilestone> tiers, int spent, float barHeight)
    {
        const int Lip = 20;
        const int BeyondTheLast = 10;

        if (tiers.Count == 0)
            return 0;

        var step = barHeight / tiers.Count;
        var k = Reached(tiers, spent);
        var from = tiers[k].Amount;
        var to = tiers.FirstOrDefault(tier => tier.Amount > spent)?.Amount ?? BeyondTheLast * tiers[^1].Amount;
        // The lowest tier stands at the foot of the bar: below it nothing has risen yet.
        var share =
            spent < from ? 0
            : to > from ? Math.Clamp((float)(spent - from) / (to - from), 0, 1)
            : 1;
        return (int)Math.Clamp((int)(step * k + share * step) + Lip, 0, (int)barHeight);
    }
}
