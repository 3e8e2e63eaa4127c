namespace Lindmoor.Server;

public enum StructureClass
{
    Farmhouse,
    Silo,
    Shelter,
    Field,
    Workshop,
    Stable,
    PonyStable,
    Lighthouse,
    Tavern,
    Guild,
    Tree,
    Decoration,
    Easteregg,
    Obstacle,
    Ruin,
    Market,
    Library,

    /// <summary>A pet lodge, which makes the pets of its kind bring more.</summary>
    Lodge,
}
