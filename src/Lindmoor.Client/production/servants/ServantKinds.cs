namespace Lindmoor.Client;

/// <summary>The numbers by which the server, the figures and the portraits tell the four trades apart.</summary>
internal static class ServantKinds
{
    public const int Workshop = 1;
    public const int Stable = 2;
    public const int Field = 3;
    public const int Waitress = 4;

    public static readonly IReadOnlyList<int> All = [Workshop, Stable, Field, Waitress];

    public static int? Serving(Building? building) =>
        building switch
        {
            BuildingProduction => Workshop,
            BuildingStable => Stable,
            BuildingField => Field,
            BuildingTavern => Waitress,
            _ => null,
        };

    public static string Portrait(int kind) => AtlasManager.ServantSymbolName + kind;
}
