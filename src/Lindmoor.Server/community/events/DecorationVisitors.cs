namespace Lindmoor.Server;

/// <summary>
/// While a decoration event runs, the neighbours who are the player's friends come by now and then and tap his event
/// decoration, each tap bringing him the owner's points.
/// </summary>
internal sealed class DecorationVisitors(Valley valley, EventRules events) : Habit
{
    // A neighbour waits a little longer between taps than the event makes him.
    private const double SlowerThanAllowed = 2.5;

    private static readonly TimeSpan FirstTap = TimeSpan.FromHours(1);

    public override void CatchUp(Farm player, DateTimeOffset since)
    {
        if (player.Level < EventRules.FirstLevel || RunningDecoration(player) is not { } seasonal)
            return;

        var (start, end) = seasonal.Latest(player.Now);
        var until = player.Now < end ? player.Now : end;
        var rhythm = new Rhythm(FirstTap, TimeSpan.FromHours(seasonal.Tap!.Hours * SlowerThanAllowed));
        foreach (var friend in valley.Ties.FriendsOf(player.Id).Where(valley.IsNeighbour))
        {
            var friendsSince = DateTimeOffset.FromUnixTimeSeconds(valley.Ties.FriendsSince(player.Id, friend) ?? 0);
            var from = friendsSince > start ? friendsSince : start;
            var chance = valley.Chance.Of("taps the decoration").Of(player.Id).Of(friend).Of(start.ToUnixTimeSeconds());
            var taps = rhythm.Between(chance, from, since, until).Count();
            if (taps > 0)
                events.AddDecorationPoints(player, seasonal, taps * seasonal.Tap.Owner);
        }
    }

    private SeasonalEvent? RunningDecoration(Farm player) =>
        player
            .Structures.Where(structure => structure.Place is not null)
            .Select(structure => events.RunningWith(player, EventKind.Decoration, structure.Kind))
            .FirstOrDefault(seasonal => seasonal is not null);
}
