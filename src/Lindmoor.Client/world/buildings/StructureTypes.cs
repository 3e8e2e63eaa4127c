namespace Lindmoor.Client;

/// <summary>The structure types whose numbers the client and the server both rely on.</summary>
internal static class StructureTypes
{
    public const int Farmhouse = 1;
    public const int LandObstacle = 4;
    public const int Field = 22;
    public const int Lighthouse = 186;
    public const int Tavern = 212;
    public const int Marketplace = 213;
    public const int Guild = 219;
    public const int Library = 254;
    public const int PonyStable = 262;
}
