using Lindmoor.Server;

namespace Lindmoor.Workbench;

/// <summary>What client and server must agree on about a structure. One on a site outside the grid has no place.</summary>
internal sealed record Standing(long? Id, int Type, int Level, Place? Place)
{
    public static Standing Of(Structure structure) =>
        new(structure.Id, structure.Type, structure.Level, structure.Kind.IsOutside ? null : structure.Place);

    public static Standing Of(Building building)
    {
        var data = building.Data;
        var place = new Place((int)data.Coords.X, (int)data.Coords.Y, data.Rotation);
        return new(data.ID, data.Type, data.Level, data.isOutside ? null : place);
    }
}
