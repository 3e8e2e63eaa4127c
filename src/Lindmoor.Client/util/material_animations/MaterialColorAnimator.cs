namespace Lindmoor.Client.Util.MaterialAnimations;

internal sealed class MaterialColorAnimator : MaterialAnimator
{
    public Color StartValue { get; set; }
    public Color EndValue { get; set; }

    protected override void Sample(float sample)
    {
        var color = Color.Lerp(StartValue, EndValue, sample);
        if (ValueHash == MaterialProperty.Color)
            TheMaterial.Color = color;
        else if (ValueHash == MaterialProperty.Glow)
            TheMaterial.Glow = color;
    }
}
