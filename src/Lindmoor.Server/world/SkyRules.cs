/*
 * Lets the lighthouse call the night, free after a cooldown or for diamonds before that, and
 * reports night and winter to the client. One moment, the farm's NightEnds, carries all the state
 * of the night: the night lasts until then, and the cooldown is counted from it. Calling sets it
 * ahead and ending early pulls it back to the present.
 */
namespace Lindmoor.Server;

/// <summary>The night, which the lighthouse calls, and the winter, which comes by itself.</summary>
internal sealed class SkyRules : Rules
{
    private const int NightSeconds = 600;
    /// <summary>
    /// Counted from the end of the night, not its call, so free calls lie at least 600 + 1200 =
    /// 1800 seconds apart if the night runs its full length.
    /// </summary>
    private const int CooldownSeconds = 1200;

    [Action("nighttime__switchToNight")]
    public Answer CallNight(Farm farm, StructureRequest request)
    {
        RequireLighthouseByDay(farm, request);
        Refusal.Unless(farm.IsDue(NextFreeNight(farm)), "too soon");
        return BeginNight(farm);
    }

    [Action("nighttime__switchForCoins")]
    public Answer CallNightForDiamonds(Farm farm, StructureRequest request)
    {
        RequireLighthouseByDay(farm, request);
        farm.PayDiamonds(SkipPrice(farm));
        return BeginNight(farm);
    }

    [Action("nighttime__getSwitchPrice")]
    public Answer GetSkipPrice(Farm farm, StructureRequest request)
    {
        farm.Structure(request.UniqueID, StructureClass.Lighthouse);
        return new Answer { ["skipNightCooldownPrice"] = SkipPrice(farm) };
    }

    [Action("nighttime__endNight")]
    public Answer EndNight(Farm farm, StructureRequest request)
    {
        farm.Structure(request.UniqueID, StructureClass.Lighthouse);
        // Moving the end to now also brings the next free night forward: ended 200 seconds after
        // the call, it comes at 1400 instead of 1800. By day the end stays as it is, so the
        // cooldown does not start over.
        if (farm.IsNight)
            farm.NightEnds = farm.Now;
        return NightStatus(farm);
    }

    /// <summary>
    /// IsWinter counts days from this moment, so a new farm has 21 days before its first winter.
    /// </summary>
    public override void Found(Farm farm) => farm.Founded = farm.Now;

    public override void AddToStatus(Farm farm, Answer answer) =>
        answer.Include(NightStatus(farm))["setFloorToWinter"] = farm.IsWinter;

    private static void RequireLighthouseByDay(Farm farm, StructureRequest request)
    {
        farm.Structure(request.UniqueID, StructureClass.Lighthouse);
        // A farm that has never had a night has no NightEnds and passes.
        Refusal.Unless(farm.NightEnds is not { } end || farm.IsDue(end), "it is night already");
    }

    /// <summary>
    /// Without an earlier night this is the present moment, so the first call needs no wait.
    /// </summary>
    private static DateTimeOffset NextFreeNight(Farm farm) => farm.NightEnds?.AddSeconds(CooldownSeconds) ?? farm.Now;

    private static int SkipPrice(Farm farm) => farm.PriceOfSkipping(NextFreeNight(farm));

    private static Answer BeginNight(Farm farm)
    {
        farm.NightEnds = farm.In(NightSeconds);
        farm.Did(DeedKind.CallNight);
        return NightStatus(farm);
    }

    private static Answer NightStatus(Farm farm) =>
        new()
        {
            ["nightsEnd"] = farm.SecondsUntil(farm.NightEnds ?? farm.Now),
            ["nextNightStart"] = farm.SecondsUntil(NextFreeNight(farm)),
        };
}
