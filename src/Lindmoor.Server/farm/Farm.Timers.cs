namespace Lindmoor.Server;

partial class Farm
{
    /// <summary>How early a timer may be taken as run out, since the client counts it down by its own frames.</summary>
    private static readonly TimeSpan Grace = TimeSpan.FromSeconds(2);

    public DateTimeOffset In(double seconds) => Now.AddSeconds(seconds);

    /// <summary>The whole seconds left, as the wire wants every time: rounded up and never below 0.</summary>
    public int SecondsUntil(DateTimeOffset time) => Math.Max(0, (int)Math.Ceiling((time - Now).TotalSeconds));

    public int SecondsSince(DateTimeOffset time) => Math.Max(0, (int)(Now - time).TotalSeconds);

    /// <summary>Whether the player may act on a timer: it has run out, or is just about to.</summary>
    public bool IsDue(DateTimeOffset time) => time <= Now + Grace;

    public Countdown StartTimer(int seconds) => new(Now, In(seconds));

    internal void RequireDue(Countdown timer) => Refusal.Unless(IsDue(timer.Ends), "not finished");

    internal int PriceOfSkipping(DateTimeOffset until) => DiamondPrices.ForWaiting(SecondsUntil(until));

    internal int PriceOfSkipping(Countdown timer) => PriceOfSkipping(timer.Ends);

    /// <summary>Takes the diamonds for the time that is left, and gives the timer back run out.</summary>
    internal Countdown Skip(Countdown timer)
    {
        PayDiamonds(PriceOfSkipping(timer));
        return timer with { Ends = Now };
    }
}
