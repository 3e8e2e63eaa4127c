/*
 * Holds the settings that shape the neighbours, their friend slots and their invitations. Load
 * reads them from valley.yaml and checks them against each other before returning them. Valley
 * calls it once, in its constructor, and the habits read the result through Valley.Terms.
 */
namespace Lindmoor.Server;

/// <summary>What valley.yaml says of the neighbours and of friendship.</summary>
internal sealed class ValleyTerms
{
    public required int Neighbours { get; init; }
    public required LevelRange Levels { get; init; }
    public required SlotTerms Slots { get; init; }
    public required AnswerTerms Answers { get; init; }
    public required InvitationTerms Invitations { get; init; }
    public required List<string> GivenNames { get; init; }
    public required List<string> Places { get; init; }
    public required List<string> Trades { get; init; }

    public static ValleyTerms Load(DataFiles files)
    {
        const string file = "valley.yaml";
        var terms = files.Load<ValleyTerms>(file);
        // Neighbour number n takes the name at position n of the shuffled list, so 50 neighbours
        // with 49 names would leave the last without one.
        DataFiles.Check(
            terms.GivenNames.Count >= terms.Neighbours,
            file,
            "there are fewer given names than neighbours"
        );
        DataFiles.Check(
            terms.GivenNames.Distinct(StringComparer.OrdinalIgnoreCase).Count() == terms.GivenNames.Count,
            file,
            "a given name is there twice"
        );
        DataFiles.Check(terms.Levels.Lowest is >= 1 and <= 30, file, "the lowest level is out of range");
        DataFiles.Check(terms.Slots.First <= terms.Slots.Most, file, "there are more first slots than the most");
        return terms;
    }

    internal sealed class LevelRange
    {
        public required int Lowest { get; init; }
        public required int Highest { get; init; }
    }

    internal sealed class SlotTerms
    {
        public required int First { get; init; }
        public required int Price { get; init; }
        public required int Rise { get; init; }
        public required int Most { get; init; }
        /// <summary>
        /// The friend slots one neighbour can fill, unlike the outer Neighbours, which counts the
        /// neighbours themselves.
        /// </summary>
        public required int Neighbours { get; init; }
    }

    /// <summary>
    /// Soonest and Latest are minutes after the invitation was sent, both included; Yes is a
    /// percentage.
    /// </summary>
    internal sealed class AnswerTerms
    {
        public required int Soonest { get; init; }
        public required int Latest { get; init; }
        public required int Yes { get; init; }
    }

    internal sealed class InvitationTerms
    {
        public required double First { get; init; }
        public required double Every { get; init; }
        public required int Most { get; init; }
    }
}
