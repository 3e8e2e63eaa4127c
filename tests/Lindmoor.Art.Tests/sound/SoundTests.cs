/*
 * Measures the samples of all effects, music and ambience for loudness, peak and a smooth seam,
 * and checks the length of the music.
 */
namespace Lindmoor.Art.Tests;

public sealed class SoundTests
{
    [Fact]
    public void EffectsAndMusicAreAudibleAndNeitherClipNorClick() =>
        Assert.All(SoundEffects.All.Concat(Music.All).Concat(Ambience.All), sound =>
        {
            var samples = sound.Samples;
            var loudness = MathF.Sqrt(samples.Average(sample => sample * sample));
            Assert.True(loudness is > 0.01f and < 0.3f, $"{sound.Name} has the loudness {loudness}.");
            Assert.True(samples.Max(MathF.Abs) < 0.8f, $"{sound.Name} leaves no headroom.");

            // Played end to end, the seam may be no steeper than the sound around it.
            var steepest = samples[^64..].Zip(samples[^63..]).Max(pair => MathF.Abs(pair.First - pair.Second));
            // The jump from the last sample to the first is held against the steepest step among
            // the last 64 samples. The small constant lets sounds pass that end in silence, where
            // that step is 0.
            Assert.True(MathF.Abs(samples[0] - samples[^1]) <= 2 * steepest + 0.001f, $"{sound.Name} clicks.");
        });

    [Fact]
    public void EachPieceLastsAMinuteOrMore() =>
        Assert.All(Music.All, piece => Assert.True(piece.Length >= 60, piece.Name));
}
