namespace Lindmoor.Art;

/// <summary>A band-pass filter: it turns hiss into rustles and rain, and a buzz into a vowel.</summary>
internal struct Resonator
{
    private float band;
    private float low;

    public float Filter(float input, float frequency, float sharpness)
    {
        var g = MathF.Tan(MathF.PI * frequency / Sound.SampleRate);
        var passed = (band + g * (input - low)) / (1 + g * (g + 1 / sharpness));
        low += 2 * g * passed;
        band = 2 * passed - band;
        return passed / sharpness;
    }
}
