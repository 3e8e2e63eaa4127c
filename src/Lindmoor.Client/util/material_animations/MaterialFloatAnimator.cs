namespace Lindmoor.Client.Util.MaterialAnimations;

internal sealed class MaterialFloatAnimator : MaterialAnimator
{
    public float StartValue { get; set; }
    public float EndValue { get; set; }

    protected override void Sample(float sample)
    {
        var value = float.Lerp(StartValue, EndValue, sample);
        if (ValueHash == MaterialProperty.Sway)
            TheMaterial.Sway = value;
        else if (ValueHash == MaterialProperty.SnowCover)
            TheMaterial.SnowCover = value;
    }

    protected override void OnDestroy()
    {
        if (UsesSharedMaterial && TheMaterial != null)
            Sample(0);
    }
}
