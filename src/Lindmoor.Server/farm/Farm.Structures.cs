namespace Lindmoor.Server;

partial class Farm
{
    /// <summary>In the order in which they came, which the client relies on.</summary>
    public List<Structure> Structures { get; init; } = [];

    /// <summary>The ids of the tiles owned.</summary>
    public SortedSet<int> Tiles { get; init; } = [];

    internal int TilesBought => Tiles.Count - Catalogue.NewFarm.OwnedTiles * Catalogue.NewFarm.OwnedTiles;

    /// <summary>
    /// The structure with that id. Refuses the action unless it stands on this farm and, if any classes are given, is of
    /// one of them. One without a place cannot be used, since it may yet go back into a gift box and come out as new.
    /// </summary>
    public Structure Structure(int id, params StructureClass[] classes) =>
        Structures.Find(structure =>
            structure.Id == id
            && structure.Place is not null
            && (classes.Length == 0 || classes.Contains(structure.Kind.Class))
        ) ?? throw new Refusal("no such structure");

    public IEnumerable<Structure> All(StructureClass ofClass) =>
        Structures.Where(structure => structure.Kind.Class == ofClass);

    public IEnumerable<Structure> All(string name) => Structures.Where(structure => structure.Kind.Name == name);

    /// <summary>The number that a kind's price and limit go by. It includes those that wait in gift boxes.</summary>
    public int CountOwned(StructureKind kind) =>
        All(kind.Name).Count() + Gifts.Count(gift => gift.Structure == kind.Type);

    public bool Owns(Tile tile) => Tiles.Contains(tile.Id);

    internal bool OwnsLandUnder(Structure structure) => structure.Place is { } place && Owns(Tile.Under(place));

    /// <summary>Adds a structure that has no place yet, or puts one that belongs outside the grid on its site.</summary>
    public Structure Acquire(StructureKind kind)
    {
        var structure = new Structure { Id = NextId() };
        structure.Become(kind);
        if (kind.IsOutside)
            structure.Place = Place.Outside;
        if (kind.Class is StructureClass.Tree or StructureClass.Decoration)
            structure.Timer = StartTimer(CooldownOf(kind));

        Structures.Add(structure);
        return structure;
    }

    /// <summary>Puts a structure on the given cell, free of charge and without any test.</summary>
    public Structure Build(string name, int x, int y)
    {
        var structure = Acquire(Catalogue.Structure(name));
        structure.Place = new Place(x, y);
        return structure;
    }

    /// <summary>Puts a structure on its site or on the free land nearest to the farmhouse, free of charge.</summary>
    public Structure Build(string name)
    {
        var structure = Acquire(Catalogue.Structure(name));
        structure.Place ??= FreePlaces(structure.Kind).FirstOrDefault() ?? throw new Refusal("no room");
        return structure;
    }

    /// <summary>Every place on own land where a structure of that kind fits, nearest to the farmhouse first.</summary>
    public IEnumerable<Place> FreePlaces(StructureKind kind)
    {
        var free = FreeCells();
        return free.Select(cell => new Place(cell.X, cell.Y))
            .Where(place => place.Cells(kind).All(free.Contains))
            .OrderBy(place => (place.X * place.X + place.Y * place.Y, place.X));
    }

    internal bool HasRoomFor(Structure structure, Place place) =>
        place.Cells(structure.Kind).All(FreeCells(but: structure).Contains);

    /// <summary>More cells than any structure covers along one side.</summary>
    private const int LargestSide = 8;

    /// <summary>Puts a structure of one cell somewhere on a tile, if the tile has room.</summary>
    internal Structure? Scatter(StructureKind kind, Tile tile, Random chance)
    {
        var near = Structures.Where(structure =>
            structure.Place is { } place
            && place.X > tile.X - LargestSide
            && place.X < tile.X + Tile.CellsPerSide
            && place.Y > tile.Y - LargestSide
            && place.Y < tile.Y + Tile.CellsPerSide
        );
        var free = tile.Cells.Except(near.SelectMany(structure => structure.Cells)).ToList();
        if (free.Count == 0)
            return null;

        var (x, y) = free[chance.Next(free.Count)];
        return Build(kind.Name, x, y);
    }

    /// <summary>The seconds between two harvests of a tree or decoration.</summary>
    private int CooldownOf(StructureKind kind) => Catalogue.GoodsOf(kind).FirstOrDefault()?.Seconds ?? kind.Seconds;

    private HashSet<(int X, int Y)> FreeCells(Structure? but = null)
    {
        var cells = Tile.All.Where(Owns).SelectMany(tile => tile.Cells).ToHashSet();
        cells.ExceptWith(Structures.Where(structure => structure != but).SelectMany(structure => structure.Cells));
        return cells;
    }
}
