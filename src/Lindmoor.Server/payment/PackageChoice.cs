namespace Lindmoor.Server;

/// <summary>A purchase bonus that lets the player take one of several packages of the same group.</summary>
public sealed record PackageChoice(int Group, List<ChoicePackage> Packages);

/// <summary>One package of a choice: its structures, each in a gift box, and perhaps a servant's rent.</summary>
public sealed record ChoicePackage(int Id, List<int> Structures, int? Servant);
