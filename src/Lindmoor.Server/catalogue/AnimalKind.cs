/*
 * Ties an animal to its stable by the structure's name, which the Catalogue follows both ways.
 */
namespace Lindmoor.Server;

public sealed class AnimalKind
{
    public const int PerStable = 4;

    public required int Id { get; init; }
    public required string Name { get; init; }
    public required string Stable { get; init; }
    public required int Money { get; init; }
    public List<Skin> Skins { get; init; } = [];
}
