namespace Lindmoor.Server;

partial class Farm
{
    public List<Pet> Pets { get; init; } = [];

    /// <summary>There is always one, once the farm has been settled.</summary>
    public WildlifeQuest? Quest { get; set; }

    /// <summary>Lucky pigs from gift boxes, who come one by one once the visitor of the moment has gone.</summary>
    public int PigsOnTheWay { get; set; }
}
