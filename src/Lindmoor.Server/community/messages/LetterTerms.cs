/*
 * Loads the neighbours' letters, their answers and the timing figures from a data file, and checks
 * them before handing them out. MessageRules loads them while it is being constructed, so the
 * checks run before any of its actions is served.
 */
namespace Lindmoor.Server;

/// <summary>What the neighbours write, and how often.</summary>
internal sealed class LetterTerms
{
    private const string File = "letters.yaml";

    public required WritingTerms Writing { get; init; }
    public required AnsweringTerms Answering { get; init; }
    public required Letter Welcome { get; init; }
    public required List<Letter> Letters { get; init; }
    public required List<string> Answers { get; init; }

    public static LetterTerms Load(DataFiles files)
    {
        var terms = files.Load<LetterTerms>(File);
        DataFiles.Check(terms.Letters.Count > 0 && terms.Answers.Count > 0, File, "there are no letters or answers");
        // The welcome letter is held to the same limits as the others: a subject of 40 characters
        // passes, one of 41 does not.
        DataFiles.Check(
            terms
                .Letters.Append(terms.Welcome)
                .All(letter =>
                    letter.Subject.Length <= MessageRules.LongestSubject
                    && letter.Body.Length <= MessageRules.LongestBody
                ),
            File,
            "a letter is longer than a player may write"
        );
        // Equal bounds pass, which leaves a single possible delay.
        DataFiles.Check(
            terms.Answering.Soonest <= terms.Answering.Latest,
            File,
            "an answer comes at the latest before it comes at the soonest"
        );
        return terms;
    }

    internal sealed class WritingTerms
    {
        public required double First { get; init; }
        public required double Every { get; init; }
        public required int Most { get; init; }
    }

    internal sealed class AnsweringTerms
    {
        public required int Soonest { get; init; }
        public required int Latest { get; init; }
    }

    /// <summary>
    /// Within LetterTerms this name hides the mailbox record Letter; this one is only a text,
    /// without id, sender or time.
    /// </summary>
    internal sealed class Letter
    {
        public required string Subject { get; init; }
        public required string Body { get; init; }
    }
}
