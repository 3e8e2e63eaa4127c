namespace Lindmoor.Art;

/// <summary>
/// The coats that one kind of pet comes in. Its fur is modelled in white and greys and wears a material of the coat's
/// colour, so that every coat shares the model's meshes and a pet changes its coat by changing that material.
/// </summary>
public sealed class Coats
{
    private Coats(Color[] colors) =>
        Looks = [.. colors.Select(color => new Material { Color = color, SnowCover = Material.Bare.SnowCover })];

    public static Coats Of(params Color[] colors) => new(colors);

    /// <summary>The first is what the model wears.</summary>
    public IReadOnlyList<Material> Looks { get; }

    public Material Worn => Looks[0];

    /// <summary>Fur that takes the coat's colour: white wears it as it is, a grey a shade darker.</summary>
    public Model Fur(Model fur) => fur.Made(Worn);
}
