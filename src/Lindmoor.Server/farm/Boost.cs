namespace Lindmoor.Server;

/// <summary>Factors on a production's duration, yield, experience and worth, each in the precision that the client uses.</summary>
/// <param name="Time">A campaign's factor on the duration.</param>
/// <param name="Labour">A servant's factor on the duration.</param>
/// <param name="Study">The library's factor on the duration of a good that it has mastered.</param>
/// <param name="Guild">The guild buff's factor on the duration, taken between the library's and the servant's.</param>
public readonly record struct Boost(
    float Time = 1,
    float Amount = 1,
    float Xp = 1,
    float Worth = 1,
    double Labour = 1,
    double Study = 1,
    double Guild = 1
)
{
    public static readonly Boost None = new(Time: 1);

    public static Boost operator *(Boost a, Boost b) =>
        new(
            a.Time * b.Time,
            a.Amount * b.Amount,
            a.Xp * b.Xp,
            a.Worth * b.Worth,
            a.Labour * b.Labour,
            a.Study * b.Study,
            a.Guild * b.Guild
        );

    /// <summary>The client credits a harvest before it hears from us, so this must round exactly as it does.</summary>
    public static int Apply(float factor, int value) => (int)MathF.Round(factor * value, MidpointRounding.ToEven);

    /// <summary>
    /// The duration that the client's preview promises: cut off after the library, after the guild and again after the
    /// servant, rounded after the campaign.
    /// </summary>
    public int Shorten(int seconds) => Apply(Time, (int)((int)((int)(seconds * Study) * Guild) * Labour));

    /// <summary>
    /// A guild buff that shortens by a factor, as the client has it: a whole percentage taken off one.
    /// </summary>
    public static Boost ShorterBy(double factor) =>
        new(Guild: (int)MathF.Round(-((float)factor - 1) * 100, MidpointRounding.AwayFromZero) * -0.01 + 1);
}
