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

    /// <summary>
    /// The figure that offers and guild rewards give for a lucky pig; the figure of a servant's kind comes after it.
    /// </summary>
    public const int LuckyPigFigure = 1;

    /// <summary>The kind of servant of a figure of an offer or a guild reward, or null for the pig or an unknown one.</summary>
    public static int? OfFigure(int figure) => figure - LuckyPigFigure is var kind && All.Contains(kind) ? kind : null;
}
