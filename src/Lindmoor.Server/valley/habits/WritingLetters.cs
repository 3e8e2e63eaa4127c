namespace Lindmoor.Server;

/// <summary>
/// Now and then somebody writes to a player: a friend of his among the neighbours, or, while he has none, any neighbour.
/// The first letter welcomes him, soon after he has come.
/// </summary>
internal sealed class WritingLetters(Valley valley, MessageRules messages) : Habit
{
    public override void CatchUp(Farm player, DateTimeOffset since)
    {
        var terms = messages.Terms;
        var chance = valley.Chance.Of("letters").Of(player.Id);
        foreach (var (turn, at) in Moments(player, since, chance))
        {
            if (turn >= terms.Writing.Most)
                return;

            var writers = Writers(player);
            if (writers.Count == 0)
                continue;

            var writer = valley.Find(writers[chance.Of(turn).Below(writers.Count)])!;
            var letter =
                turn == 0 ? terms.Welcome : terms.Letters[chance.Of(turn).Of("letter").Below(terms.Letters.Count)];
            messages.Deliver((writer.Id, writer.Name), player, letter.Subject, letter.Body, at);
        }
    }

    /// <summary>The first letter keeps close to its time, so that a newcomer is welcomed; the others come as they may.</summary>
    private IEnumerable<(int Turn, DateTimeOffset At)> Moments(Farm player, DateTimeOffset since, Chance chance)
    {
        var (first, every) = (
            TimeSpan.FromHours(messages.Terms.Writing.First),
            TimeSpan.FromHours(messages.Terms.Writing.Every)
        );
        var came = valley.CameAt(player);
        var welcome = came + first * (1 + chance.Of("welcome").Fraction / 2);
        if (welcome > since && welcome <= player.Now)
            yield return (0, welcome);

        foreach (var (turn, at) in new Rhythm(first + every, every).Between(chance, came, since, player.Now))
            yield return (turn + 1, at);
    }

    private List<int> Writers(Farm player)
    {
        var friends = valley.Ties.FriendsOf(player.Id).Where(valley.IsNeighbour).ToList();
        return
        [
            .. (friends.Count > 0 ? friends : valley.Neighbours).Where(neighbour =>
                neighbour != valley.Grump && messages.Accepts(player, neighbour)
            ),
        ];
    }
}
