namespace Lindmoor.Workbench;

partial class Game
{
    /// <summary>
    /// Makes the valley's neighbours if they are not there yet, and the player a friend of so many of them since the day
    /// before, so that they are no longer new friends, or since today.
    /// </summary>
    /// <returns>The friends' ids, in the order in which the visit bar steps through them.</returns>
    /// <param name="today">Friends since today, whose first visit is still to come, rather than since yesterday.</param>
    public List<long> BefriendNeighbours(int count, bool today = false)
    {
        Server.FoundValley();
        var valley = Server.Valley;
        var chosen = valley.Neighbours.Where(neighbour => neighbour != valley.Grump).Take(count).ToList();
        Arrange(farm =>
        {
            foreach (var (order, neighbour) in chosen.Index())
                valley.Ties.Befriend(farm.Id, neighbour, farm.Now.AddDays(today ? 0 : -1).AddSeconds(order));
        });
        return [.. chosen.Select(id => (long)id)];
    }

    /// <summary>Changes another player's stored farm, as his own game would over time.</summary>
    public T ArrangeOther<T>(long other, Func<Farm, T> change) => Server.Edit((int)other, change);

    /// <summary>Makes the player a friend of another, since the day before.</summary>
    public void Befriend(long other) =>
        Arrange(farm => Server.Valley.Ties.Befriend(farm.Id, (int)other, farm.Now.AddDays(-1)));
}
