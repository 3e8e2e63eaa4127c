namespace Lindmoor.Client;

partial class GuildManager
{
    /// <summary>
    /// How strong a buff of this factor is, in whole percent: 1.25 is 25, and a shorter production time of 0.8 is 20.
    /// The factor is single precision, so the percentage is rounded rather than cut.
    /// </summary>
    public static int BuffPercent(float factor, string buffType)
    {
        var percent = (factor - 1) * 100;
        if (buffType == "productiontime")
            percent = -percent;
        return (int)MathF.Round(percent, MidpointRounding.AwayFromZero);
    }

    /// <summary>A server time stamp as the player's own date and time.</summary>
    public static string LocalTime(double unixSeconds) => TimeAddon.ConvertUnixToLocalDateString(unixSeconds, "G");
}
