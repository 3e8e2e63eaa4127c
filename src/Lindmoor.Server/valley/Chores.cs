using static Lindmoor.Server.StructureClass;

namespace Lindmoor.Server;

/// <summary>
/// What a neighbour does on his farm while nobody looks on: a while after something is ready he comes by, takes it in and starts the same again. Whoever opens his farm finds it caught up to that moment.
/// </summary>
internal static class Chores
{
    private const int SoonestMinutes = 5;
    private const int LatestMinutes = 240;

    /// <summary>After so many rounds in one go, he has been away: the last round began at some time in the past hour.</summary>
    private const int MostRounds = 30;

    public static void CatchUp(Farm farm, Chance chance)
    {
        foreach (var structure in farm.Structures)
        {
            var seen = chance.Of(structure.Id);
            foreach (var production in structure.Productions)
            {
                var good = farm.Catalogue.Good(production.ItemID);
                production.Timer = Rounds(farm, seen.Of(production.Id), production.Timer, good.Seconds, _ =>
                    Reap(farm, good)
                );
            }

            if (structure is { Kind.Class: Tree, Timer: { } growth })
                structure.Timer = Rounds(farm, seen, growth, (int)(growth.Ends - growth.Started).TotalSeconds, _ =>
                { });
        }

        PonyChores.CatchUp(farm, chance.Of("ponies"));
    }

    /// <param name="reap">Is told when he came by.</param>
    public static Countdown Rounds(Farm farm, Chance chance, Countdown timer, int seconds, Action<DateTimeOffset> reap)
    {
        for (var round = 0; round < MostRounds; round++)
        {
            var came = timer.Ends.AddMinutes(
                chance.Of(timer.Ends.ToUnixTimeSeconds()).Below(LatestMinutes, SoonestMinutes)
            );
            if (came > farm.Now)
                return timer;

            reap(came);
            timer = new Countdown(came, came.AddSeconds(seconds));
        }

        var began = farm.Now.AddMinutes(-chance.Of("away").Below(60));
        return new Countdown(began, began.AddSeconds(seconds));
    }

    /// <summary>What his silo has no room for, he sells.</summary>
    private static void Reap(Farm farm, Good good)
    {
        if (farm.Stock.Room(good.IsInSilo) >= good.Makes)
            farm.Stock.Add(good.Times(good.Makes));
        else
            farm.AddMoney(good.Worth * good.Makes);
        farm.AddXp(good.Xp);
    }
}
