namespace Lindmoor.Engine;

/// <summary>
/// What a shader is compiled with; the sources test for these names. A software renderer runs both sides of a branch
/// for every pixel, so each combination gets a program of its own.
/// </summary>
[Flags]
internal enum ShaderFeatures
{
    None = 0,
    Instanced = 1,
    Textured = 2,
    Unlit = 4,
    Water = 8,
    Reflections = 16,
    Shadowed = 32,
    SoftShadows = 64,
    Blended = 128,

    // How many textures an overlay batch draws from, where it is more than one.
    TwoPages = 256,
    ThreePages = 512,
    FourPages = 1024,
}
