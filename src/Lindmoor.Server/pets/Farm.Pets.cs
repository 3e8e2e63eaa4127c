namespace Lindmoor.Server;

partial class Farm
{
    public List<Pet> Pets { get; init; } = [];

    /// <summary>There is always one, once the farm has been settled.</summary>
    public WildlifeQuest? Quest { get; set; }
}
