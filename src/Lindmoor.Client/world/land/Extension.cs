using static Lindmoor.Client.ExtensionManager.ExtensionData;

namespace Lindmoor.Client;

/// <summary>
/// One tile of land, which draws itself from who owns it and its neighbours. Corner n lies between side n and the next.
/// </summary>
internal sealed class Extension : Component
{
    // The farmhouse's tile has a fence of its own.
    private const int HomeTileID = 1;
    private const float Height = -0.01f;

    public ExtensionManager.ExtensionData Data { get; private set; } = null!;

    public required Node FloorObject { get; init; }

    public required Node BuildModeObject { get; init; }

    public required Node ForestObject { get; init; }

    /// <summary>The fences, by side.</summary>
    public required List<Node> WallObjects { get; init; }

    /// <summary>The "for sale" markers, by side.</summary>
    public required List<Node> ExtensionButtons { get; init; }

    /// <summary>The corner posts, by corner.</summary>
    public required List<Node> EdgeObjects { get; init; }

    /// <summary>The ends that join a fence to the next one, by corner.</summary>
    public required List<Node> LineObjects { get; init; }

    /// <summary>Whether the tile takes taps.</summary>
    public bool IsEnabled
    {
        get => Node.Require<BoxCollider>().Enabled;
        set => Node.Require<BoxCollider>().Enabled = value;
    }

    private bool IsFenced => Data.Owned && Data.ID != HomeTileID;

    public void Initialize(ExtensionManager.ExtensionData data)
    {
        var centre = data.StartPos + Size / 2;
        Node.Position = new(centre.X, Height, centre.Y);
        Node.Layer = Layers.Building;
        ForestObject.Euler = new(270, Rng.Range(0, Sides) * 90, 0);
        Data = data;
    }

    public void SetAppearance()
    {
        IsEnabled = Data.IsForSale && Data.HasOwnedNeighbour;
        FloorObject.Active = Data.Owned;
        ForestObject.Active = !Data.Owned && !Data.HasOwnedNeighbour && Data.RuinIndex == 0;

        for (var side = 0; side < Sides; side++)
            SetWallForPosition(side);
        Run(SetEdges());
    }

    public void Show()
    {
        IsEnabled = false;
        FloorObject.Active = true;
        ForestObject.Active = false;
        Data.Owned = true;
    }

    public void SetBuildMode(bool buildModeActive) => BuildModeObject.Active = buildModeActive;

    private static bool IsOwned(ExtensionManager.ExtensionData? tile) => tile is { Owned: true };

    private void SetWallForPosition(int wallID)
    {
        var neighbour = Data.Neighbours[wallID];
        WallObjects[wallID].Active = IsFenced && !IsOwned(neighbour);
        ExtensionButtons[wallID].Active = IsFenced && neighbour is { IsForSale: true };
    }

    private IEnumerable<Wait> SetEdges()
    {
        yield return Wait.Frame;
        for (var corner = 0; corner < Sides; corner++)
            SetEdgeForPosition(corner);
    }

    private void SetEdgeForPosition(int edgeID)
    {
        var nextSide = (edgeID + 1) % Sides;
        var fenceArrives = WallObjects[edgeID].Active;
        var turnsCorner = fenceArrives && WallObjects[nextSide].Active;
        var runsOn =
            fenceArrives && Data.Neighbours[nextSide] is { Owned: true } next && !IsOwned(next.Neighbours[edgeID]);

        EdgeObjects[edgeID].Active = turnsCorner;
        LineObjects[edgeID].Active = turnsCorner || runsOn;
    }
}
