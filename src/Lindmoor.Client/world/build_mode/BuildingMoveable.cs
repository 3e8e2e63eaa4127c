namespace Lindmoor.Client;

/// <summary>A structure on the grid that can be selected, dragged and turned in build mode.</summary>
internal abstract partial class BuildingMoveable : Building
{
    private const float LiftedHeight = 0.1f;
    private const float GroundTileHeight = -0.025f;
    private const float StandingOutScale = 1.5f;

    // The ground tile is drawn over crops and buildings; the selected structure is drawn after it, so it stands on it.
    private const int AfterFootprint = BuildMarkers.FootprintQueue + 1;
    private static readonly Dictionary<Material, Material> drawnAfterFootprint = [];

    private Vector2 lastValidPosition;
    private int lastValidRotation;
    private Node groundTile = null!;
    private bool chosen;
    private readonly List<(MeshView View, Material Own)> liftedViews = [];

    /// <summary>The parts of the model that highlights and changes of look act on.</summary>
    public List<Node> Models { get; init; } = [];

    /// <summary>The point of the ground under the player's finger.</summary>
    protected static Vector3? TouchedGround =>
        Camera.Main is { } camera
        && Rays.Cast(camera.ScreenRay(InputManager.LastPosition.XY()), out var hit, Layers.Floor)
            ? hit.Point
            : null;

    /// <summary>
    /// Makes the figure that a drag would reach stand out among a building's figures, and brings the others back to
    /// their own size; with none chosen, all of them are.
    /// </summary>
    protected static void StandOut(IReadOnlyList<Component> figures, Component? chosen)
    {
        for (var i = 0; i < figures.Count; i++)
            figures[i].Node.LocalScale = figures[i] == chosen ? new(StandingOutScale) : Vector3.One;
    }

    public bool StandsValidly => IsValidPosition(Data.Coords, Data.SizeWithRotation, this);

    /// <param name="building">The structure being moved, which is never in its own way.</param>
    public static bool IsValidPosition(Vector2 pos, Vector2 size, Building? building)
    {
        if (!IsInArea(pos, size))
            return false;

        foreach (var other in BuildingManager.Buildings)
        {
            if (other != building && Overlap(pos, size, other.Data.Coords, other.Data.SizeWithRotation))
                return false;
        }

        return true;
    }

    public override void Initialize(BuildingManager.BuildingData buildingData)
    {
        base.Initialize(buildingData);

        if (!groundTile.Exists())
        {
            groundTile = Node.Add(BuildingManager.NewGroundTile());
            groundTile.LocalPosition = new(0, GroundTileHeight, 0);
            groundTile.LocalScale = new(Data.Size, 0);
        }

        ShowSelection(false);
        RememberPlace();
    }

    public virtual void Delete()
    {
        RemovePin(ref finishedDisplay);
        if (Data.ID is { } id)
            NetworkRequests.DestroyBuilding(id);
    }

    public void Select()
    {
        PlayTween();
        SetHeight(LiftedHeight);
        RememberPlace();
        ShowSelection(true);
        StartPulse();
    }

    public void Translate(Vector2 pos)
    {
        Data.Coords = pos;
        UpdatePositionIngame();
        SetHeight(LiftedHeight);
        UpdateMaterials(StandsValidly ? BuildingManager.ValidColor : BuildingManager.InvalidColor);
    }

    public void Rotate()
    {
        Data.Rotation = (Data.Rotation + 1) % 4;
        UpdatePositionIngame();
    }

    /// <summary>Puts the structure down and tells the server. It stays selected.</summary>
    public void Place()
    {
        SetHeight(0);
        RememberPlace();
        FloordecorationManager.KeepClearOfStructures();
        if (Data.ID is { } id)
            NetworkRequests.MoveBuilding(id, (int)Data.Coords.X, (int)Data.Coords.Y, Data.Rotation);
    }

    /// <summary>Ends the selection and returns to the last valid place.</summary>
    public void Cancel()
    {
        SetHeight(0);
        ShowSelection(false);
        Data.Coords = lastValidPosition;
        Data.Rotation = lastValidRotation;
        UpdatePositionIngame();
    }

    public void UpdateData(BuildingManager.BuildingData newData)
    {
        newData.Coords = Data.Coords;
        newData.Rotation = Data.Rotation;
        Data = newData;
        Place();
    }

    public void UpdateMaterials(Color color)
    {
        foreach (var renderer in groundTile.GetAllInChildren<MeshView>(includeHidden: true))
            renderer.Tint = color;
    }

    public void PlaceBuildingArrows(bool active)
    {
        var centre = Node.Position with { Y = 0 };
        var (width, depth) = (Data.Size.X, Data.Size.Y);
        ReadOnlySpan<Vector3> offsets = [new(0, 0, depth), new(width, 0, 0), new(0, 0, -depth), new(-width, 0, 0)];

        foreach (var (side, arrow) in BuildingManager.BuildingArrows.Index())
        {
            arrow.Active = active;
            if (!active)
                continue;

            Node.Add(arrow);
            arrow.LocalScale = Vector3.One;
            arrow.Euler = new(0, side * 90, 0);
            arrow.Position = centre + offsets[side];
        }
    }

    private static bool Overlap(Vector2 pos, Vector2 size, Vector2 otherPos, Vector2 otherSize) =>
        Vector2.Min(pos + size, otherPos + otherSize) - Vector2.Max(pos, otherPos) is { X: > 0, Y: > 0 };

    private void ShowSelection(bool selected)
    {
        chosen = selected;
        Node.Layer = selected ? Layers.SelectedBuilding : Layers.Building;
        groundTile.Active = selected;
        DrawAfterFootprint(selected);
        PlaceBuildingArrows(selected);
        UpdateMaterials(selected ? BuildingManager.ValidColor : BuildingManager.NormalColor);
    }

    private void DrawAfterFootprint(bool after)
    {
        foreach (var (view, own) in liftedViews)
        {
            // A look that changed meanwhile, as at nightfall, is kept.
            if (view.Exists() && view.Material.Queue == AfterFootprint)
                view.Material = own;
        }
        liftedViews.Clear();
        if (!after)
            return;

        foreach (var view in Node.GetAllInChildren<MeshView>(includeHidden: true))
        {
            if (
                view.Node.IsWithin(groundTile)
                || BuildingManager.BuildingArrows.Exists(view.Node.IsWithin)
                || view.Material.Queue != 0
            )
                continue;

            liftedViews.Add((view, view.Material));
            view.Material = LaterCopy(view.Material);
        }
    }

    private static Material LaterCopy(Material material)
    {
        if (!drawnAfterFootprint.TryGetValue(material, out var copy))
        {
            copy = material.Copy();
            copy.Queue = AfterFootprint;
            drawnAfterFootprint[material] = copy;
        }

        return copy;
    }

    private void RememberPlace() => (lastValidPosition, lastValidRotation) = (Data.Coords, Data.Rotation);

    private void SetHeight(float height) => Node.Position = Node.Position with { Y = height };
}
