namespace Lindmoor.Server;

/// <summary>What surrounds every farm.</summary>
internal sealed record World(Catalogue Catalogue, Rulebook Rulebook, Database Database, Random Random);
