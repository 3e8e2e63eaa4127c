namespace Lindmoor.Client.Util.Geometry;

partial class MathUtilities
{
    /// <summary>A source of chance of its own; the same seed gives the same draws. No draw reaches its upper bound.</summary>
    public sealed class RandomSequence
    {
        private readonly Random _random;

        public RandomSequence() => _random = new();

        public RandomSequence(int seed) => _random = new(seed);

        public int Range(int min, int max) => _random.Next(min, max);

        public float Range(float min, float max)
        {
            // Narrowing to a float can round up to the bound.
            var drawn = (float)(_random.NextDouble() * ((double)max - min) + min);
            return drawn == max && min < max ? MathF.BitDecrement(max) : drawn;
        }

        public float NextDouble() => Range(0f, 1f);
    }
}
