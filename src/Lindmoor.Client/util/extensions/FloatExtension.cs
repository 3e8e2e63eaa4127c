namespace Lindmoor.Client.Util.Extensions;

internal static class FloatExtension
{
    /// <summary>Rounds half to even, then up to a multiple of the step.</summary>
    public static int RoundToNextNumberStep(this float value, int numberStep)
    {
        var rounded = (int)Math.Round(value);
        var rest = rounded % numberStep;
        if (rest == 0)
            return rounded;

        // The remainder of a negative value is negative, so taking it off already rounds up.
        return rest < 0 && numberStep > 0 ? rounded - rest : rounded + numberStep - rest;
    }
}
