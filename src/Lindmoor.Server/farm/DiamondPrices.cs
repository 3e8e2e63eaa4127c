namespace Lindmoor.Server;

/// <summary>What diamonds buy in place of waiting and working.</summary>
internal static class DiamondPrices
{
    private const double WorthPerDiamond = 20;
    private const double SecondsForOneDiamond = 120;

    /// <summary>Grows with the root of the time: 1 for two minutes, 3 for a quarter of an hour, 6 for an hour.</summary>
    public static int ForWaiting(int seconds) => (int)Math.Ceiling(Math.Sqrt(seconds / SecondsForOneDiamond));

    public static int ForLacking(Price lacking, Catalogue catalogue) =>
        (int)Math.Ceiling((lacking.Money + catalogue.WorthOf(lacking.Goods)) / WorthPerDiamond);
}
