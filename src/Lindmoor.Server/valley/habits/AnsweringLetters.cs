/*
 * Catches up on the player's unread letters to neighbours before his action runs. Each letter gets
 * a reading time drawn from its id; once that has passed, it is marked read and, if messages are
 * accepted, answered as of that time.
 */
namespace Lindmoor.Server;

/// <summary>A neighbour reads a player's letter a while after it came, and answers it, unless he will hear nothing from him.</summary>
internal sealed class AnsweringLetters(Valley valley, MessageRules messages) : Habit
{
    private const string Reply = "Re: ";

    public override void CatchUp(Farm player, DateTimeOffset since)
    {
        var terms = messages.Terms;
        foreach (var letter in messages.Mail.UnreadFrom(player.Id))
        {
            if (!valley.IsNeighbour(letter.RecipientId))
                continue;

            // Drawing from the letter's id gives the same delay at each catch-up, so a letter not
            // yet due keeps its time.
            var chance = valley.Chance.Of("answers").Of(letter.Id);
            var read = DateTimeOffset
                .FromUnixTimeSeconds(letter.Sent)
                .AddMinutes(chance.Below(terms.Answering.Latest + 1, terms.Answering.Soonest));
            if (read > player.Now)
                continue;

            // Marked even when no answer follows, so the next catch-up doesn't take the letter up
            // again.
            messages.Mail.MarkRead(letter.Id);
            if (messages.Accepts(player, letter.RecipientId))
                messages.Deliver(
                    (letter.RecipientId, letter.RecipientName),
                    player,
                    Subject(letter.Subject),
                    terms.Answers[chance.Below(terms.Answers.Count)],
                    read
                );
        }
    }

    private static string Subject(string subject) =>
        subject.StartsWith(Reply, StringComparison.Ordinal) ? subject
        : Reply.Length + subject.Length <= MessageRules.LongestSubject ? Reply + subject
        : Reply + subject[..(MessageRules.LongestSubject - Reply.Length)];
}
