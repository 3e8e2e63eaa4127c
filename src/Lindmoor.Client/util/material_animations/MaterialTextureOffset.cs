namespace Lindmoor.Client.Util.MaterialAnimations;

/// <summary>Slides the texture, unless it is given the name of another vector to drive.</summary>
internal sealed class MaterialTextureOffset : MaterialAnimator
{
    /// <summary>How far it has slid at the end of the curve.</summary>
    public Vector2 Speed { get; set; }

    protected override void Sample(float sample)
    {
        if (Value == "" || ValueHash == MaterialProperty.TextureOffset)
            TheMaterial.TextureOffset = Speed * sample;
        else if (ValueHash == MaterialProperty.TextureScale)
            TheMaterial.TextureScale = Speed * sample;
    }
}
