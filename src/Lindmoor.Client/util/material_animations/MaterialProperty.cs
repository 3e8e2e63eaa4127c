namespace Lindmoor.Client.Util.MaterialAnimations;

/// <summary>What an animator can drive, by the names that <see cref="Material"/> has for it.</summary>
internal enum MaterialProperty
{
    None,
    Color,
    Glow,
    Sway,
    SnowCover,
    TextureOffset,
    TextureScale,
}
