namespace Lindmoor.Client.Util.Geometry;

partial class MathUtilities
{
    /// <summary>The indices below a length in a random order that never changes.</summary>
    public sealed class Permutation
    {
        private readonly int[]? Sequence;

        /// <summary>The arithmetic form, which needs no table: read it with <see cref="GetPermutatedIndex"/>.</summary>
        public Permutation(int len, RandomSequence sequence)
        {
            Len = len;
            Init = sequence.Range(0, len - 1);

            // The multipliers at either end hardly mix, but these lengths have no others.
            var (least, bound) = len is <= 4 or 6 ? (1, len) : (3, len - 1);
            do Mul = sequence.Range(least, bound);
            while (GetGreatestCommonFactor(len, Mul) != 1);
        }

        /// <summary>The table form, shuffled by <see cref="Rng"/>: read it with <see cref="GetPermutatedIndexAlt"/>.</summary>
        /// <param name="ignore">Only tells this form from the other.</param>
        public Permutation(int len, int ignore)
        {
            Len = len;
            Sequence = [.. Enumerable.Range(0, len)];
            for (var i = 0; i < len; i++)
                Swap(ref Sequence[i], ref Sequence[Rng.Range(0, len)]);
        }

        public int Len { get; }
        public int Init { get; }
        public int Mul { get; }

        /// <summary>For a great length the product wraps, and the result may be negative.</summary>
        public int GetPermutatedIndex(int i) => unchecked((i + Init) * Mul) % Len;

        public int GetPermutatedIndexAlt(int i) =>
            (Sequence ?? throw new InvalidOperationException("The arithmetic form has no table."))[i];
    }
}
