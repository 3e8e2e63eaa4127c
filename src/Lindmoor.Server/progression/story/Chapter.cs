namespace Lindmoor.Server;

/// <summary>One quest of the story. Its number is its place in the file, from 1.</summary>
internal sealed class Chapter
{
    public required int Level { get; init; }

    /// <summary>How many of these the farm must have; at most two kinds.</summary>
    public Dictionary<string, int> Structures { get; init; } = [];

    /// <summary>Likewise; at most one kind.</summary>
    public Dictionary<string, int> Animals { get; init; } = [];

    /// <summary>How many of these must be harvested or made while the quest is open; at most three kinds.</summary>
    public Dictionary<string, int> Goods { get; init; } = [];
    public required Prize Prize { get; init; }

    /// <summary>Each need with the prefix of its keys on the wire.</summary>
    public IEnumerable<(string Prefix, int Id, int Need, int Have)> Needs(Farm farm, StoryQuest quest)
    {
        var catalogue = farm.Catalogue;
        foreach (var (index, (name, need)) in Structures.Index())
            yield return ($"structure_{index + 1}_", catalogue.Structure(name).Type, need, farm.All(name).Count());
        foreach (var (name, need) in Animals)
        {
            var animal = catalogue.Animals.First(animal => animal.Name == name);
            yield return ("animal_", animal.Id, need, farm.All(animal.Stable).Sum(stable => stable.Animals));
        }
        foreach (var (index, (name, need)) in Goods.Index())
            yield return ($"item_{index + 1}_", catalogue.Good(name).Id, need, quest.Made.GetValueOrDefault(name));
    }
}
