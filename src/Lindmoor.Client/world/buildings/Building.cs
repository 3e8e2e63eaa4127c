namespace Lindmoor.Client;

/// <summary>Anything on the farm that the player can tap.</summary>
internal abstract partial class Building : Component
{
    private const float LoopTweenPause = 3f;

    // Where the server keeps a structure that stands on a site: far enough off the grid to block nothing.
    private static readonly Vector2 OutsideCoords = new(999, 999);

    internal float colliderHeight = 1f;
    internal Tween? tweenSelect;

    private Routine? loopTween;

    public Callback? ClickEvent { get; set; }

    /// <summary>Taps are ignored while this is false.</summary>
    public bool IsEnabled { get; set; }

    /// <summary>Blank, without an id, for what is tapped like a structure but is none: a task giver, a gift box, a site.</summary>
    public BuildingManager.BuildingData Data { get; protected set; } = new();

    protected override void OnCreate() => IsEnabled = true;

    public virtual void Initialize(BuildingManager.BuildingData buildingData)
    {
        IsEnabled = true;
        Node.Layer = Layers.Building;
        Data = buildingData;
        UpdatePositionIngame();

        if (Node.Get<BoxCollider>() is null)
            Node.Add(ClickBox());
    }

    /// <summary>Runs once the whole farm is loaded, or at once for a building that is made later.</summary>
    public virtual void LateStart() { }

    public virtual void ChangeState(BuildingActionState buildingState) { }

    /// <summary>A tap on the building's pin.</summary>
    public virtual void Action() => Action(overPin: true);

    public virtual void Action(bool overPin)
    {
        if (!IsEnabled)
            return;

        GameManager.BuildingClick(this, overPin);
        ClickEvent?.Invoke();
    }

    public void UpdatePositionIngame()
    {
        if (Data.isOutside)
        {
            MoveToSite();
            return;
        }

        var centre = Data.Coords + Data.SizeWithRotation / 2;
        Node.Position = new(centre.X, Node.Position.Y, centre.Y);
        Node.Euler = new(0, Data.Rotation * 90, 0);
    }

    public void PlayTween() => tweenSelect?.Restart();

    public void PlayLoopTween()
    {
        if (tweenSelect.Exists() && loopTween is null && Node.ActiveInScene)
            loopTween = Run(LoopTween());
    }

    public void StopLoopTween()
    {
        loopTween?.Stop();
        loopTween = null;
    }

    /// <summary>Whether every cell of the rectangle lies on land that the player owns.</summary>
    public static bool IsInArea(Vector2 pos, Vector2 size)
    {
        for (var x = (int)pos.X; x < (int)(pos.X + size.X); x++)
        for (var y = (int)pos.Y; y < (int)(pos.Y + size.Y); y++)
        {
            if (!ExtensionManager.OwnsCell(new(x, y)))
                return false;
        }

        return true;
    }

    private IEnumerable<Wait> LoopTween()
    {
        while (true)
        {
            PlayTween();
            yield return Wait.Seconds(LoopTweenPause);
        }
    }

    private BoxCollider ClickBox() =>
        new()
        {
            Size = new(Data.Size.X - 0.2f, colliderHeight * 0.8f, Data.Size.Y - 0.2f),
            Center = new(0, colliderHeight * 0.2f, 0),
        };

    private void MoveToSite()
    {
        if (BuildingLot.For(Data.Type) is not { } site)
            return;

        site.Deactivate();
        Node.Position = site.BuildingPosition;

        // A structure that was just bought has no position yet, and only its owner may report one.
        if (Data.Coords.X > 0 || GameManager.IsVisiting || Data.ID is not { } id)
            return;

        Data.Coords = OutsideCoords;
        NetworkRequests.MoveBuilding(id, (int)OutsideCoords.X, (int)OutsideCoords.Y, 0);
    }
}
