namespace Lindmoor.Server;

/// <summary>
/// How a neighbour keeps his ponies: each carries rider after rider on the longest ride it can, and whenever he comes by
/// for the money he feeds it and sends it out again, so that his points of each week are those of the rides he finished.
/// </summary>
internal static class PonyChores
{
    public static void CatchUp(Farm farm, Chance chance)
    {
        if (farm.Ponies.Count == 0)
            return;

        var terms = farm.Rulebook.All.OfType<PonyRules>().Single().Terms;
        foreach (var pony in farm.Ponies)
        {
            var ride = terms.Rides.Where(ride => ride.Level <= pony.Kind).MaxBy(ride => ride.Level)!;
            var timer = new Countdown(pony.Returns.AddSeconds(-ride.Seconds), pony.Returns);
            pony.Returns = Chores
                .Rounds(farm, chance.Of(pony.Id), timer, ride.Seconds, came =>
                {
                    var week = PonyRules.WeekOf(came);
                    farm.AddMoney(ride.Money);
                    farm.PonyPoints[week] = farm.PonyPoints.GetValueOrDefault(week) + ride.Points;
                })
                .Ends;
        }
    }

    /// <summary>A neighbour who has come far enough has a stable with a pony or more, up to its slots, one of them out on a ride.</summary>
    public static void Keep(Farm farm, Random chance, Structure stable)
    {
        var terms = farm.Rulebook.All.OfType<PonyRules>().Single().Terms;
        var kinds = terms.Kinds.Where(kind => kind.Level <= farm.Level).ToList();
        for (var slot = 1; slot <= 1 + chance.Next(terms.SlotsOf(stable)); slot++)
        {
            var kind = kinds[chance.Next(kinds.Count)];
            var ride = terms.Rides.Where(ride => ride.Level <= kind.Id).MaxBy(ride => ride.Level)!;
            farm.Ponies.Add(
                new Pony
                {
                    Id = farm.NextId(),
                    Kind = kind.Id,
                    Stable = stable.Id,
                    Slot = slot,
                    Name = terms.Names[chance.Next(terms.Names.Count)],
                    Energy = kind.Energy,
                    Returns = farm.In(chance.Next(ride.Seconds)),
                }
            );
        }
    }
}
