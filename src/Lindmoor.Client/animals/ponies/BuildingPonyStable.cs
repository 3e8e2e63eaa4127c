namespace Lindmoor.Client;

/// <summary>
/// A pony stable: one figure for each pony of its slots, standing in the paddock, eating at the trough, drooping when
/// tired, or out on the riding track.
/// </summary>
internal sealed class BuildingPonyStable : BuildingMoveable
{
    private const float ShortestSilence = 5;
    private const float LongestSilenceOfOne = 70;
    private const float RidingSpeed = 0.5f;

    // Half a pony's length behind the start, so that the rider mounts before it sets off.
    private static readonly Vector3 BehindTheStart = new(0, 0, -0.225f);

    private float ponySoundTimer;

    /// <summary>The stable that was made last.</summary>
    public static BuildingPonyStable? instance { get; private set; }

    public required List<Node> PonyStableSpawnPoints { get; init; }
    public required List<Node> PonyStableFeedingPoint { get; init; }
    public required AudioSource audioSource { get; init; }

    /// <summary>Null until the farm has loaded, so that what was there already is not shown as new.</summary>
    public List<Pony>? Ponys { get; private set; }

    protected override void OnCreate()
    {
        base.OnCreate();
        instance = this;
    }

    public override void LateStart()
    {
        foreach (var figure in Ponys ?? [])
            figure.Node.Destroy();
        Ponys = [];
        InstantiatePonys(gameStart: true);
        if (!AudioManager.AmbientAudioSources.Contains(audioSource))
            AudioManager.AmbientAudioSources.Add(audioSource);
    }

    public override void ChangeState(BuildingActionState buildingState)
    {
        if (buildingState is BuildingActionState.Production or BuildingActionState.Shop or BuildingActionState.Pony)
            InstantiatePonys(gameStart: false);
    }

    public void PlayPonySound()
    {
        if (Ponys is not [var first, ..])
            return;

        audioSource.Sound = AudioManager.FindSound(Rng.Pick(first.Sounds));
        if (AudioManager.GetSoundVolume() > 0)
            audioSource.Play();
        ponySoundTimer = Rng.Range(ShortestSilence, LongestSilenceOfOne / Ponys.Count);
    }

    /// <summary>The camera flies to the stable, where the new pony appears, and back.</summary>
    public IEnumerable<Wait> ShowBoughtPonyAnimation(Pony pony) => BoughtFigure.Show(Node, pony.Node);

    /// <summary>While the finger is over the ground, the first pony stands out.</summary>
    public void HighlightPonyForProduction()
    {
        if (Ponys is not [var first, ..] || TouchedGround is null)
            return;

        StandOut(Ponys, first);
    }

    public void ResetHighlightForProduction()
    {
        if (Ponys is not null)
            StandOut(Ponys, null);
    }

    protected override void OnFrame()
    {
        ponySoundTimer -= Time.Delta;
        if (ponySoundTimer <= 0)
            PlayPonySound();
    }

    /// <summary>Brings the figures in line with the records: re-poses those it has, and makes those it lacks.</summary>
    private void InstantiatePonys(bool gameStart)
    {
        if (Ponys is null)
            return;

        var records = ProductionManager.PoniesOf(Data.ID);
        if (gameStart)
            foreach (var figure in Ponys.ToList())
                Remove(figure);

        // A sold pony's figure goes, whichever slot it stood in.
        foreach (var figure in Ponys.Where(figure => !records.Exists(record => record.ID == figure.ID)).ToList())
            Remove(figure);

        foreach (var figure in Ponys.ToList())
        {
            if (records.Find(record => record.ID == figure.ID) is not { } record)
                continue;

            Repose(figure, record);
            records.Remove(record);
        }

        foreach (var record in records)
            if (!AddFigure(record, gameStart))
                break;
    }

    private void Remove(Pony figure)
    {
        Ponys!.Remove(figure);
        PonyManager.Ponys.Remove(figure);
        if (figure.Exists())
            figure.Node.Destroy();
    }

    private void Repose(Pony figure, ProductionManager.Pony record)
    {
        var display = figure.Display;
        if (record.IsRiding)
        {
            if (figure.CurrentMovementState != Pony.MovementState.Trotting)
            {
                figure.SetIdleAnimation(false);
                figure.SetSpeed(RidingSpeed);
                PonyManager.instance.StartPonyRide(PonyManager.FindCustomer(record.CustomerID));
                display.Initialize(record);
            }
        }
        else
        {
            if (!record.IsEating)
                display.ResetPonyLocalPosition();
            Pose(figure, HomeOf(record));
        }

        figure.PonyData = record;
        figure.ApplySkinOf(record);
    }

    /// <summary>False when the place is taken: the next refresh tries again.</summary>
    private bool AddFigure(ProductionManager.Pony record, bool gameStart)
    {
        if (Resources.Build(Pony.TemplatePrefix + record.PonyID)?.Get<Pony>() is not { } figure)
        {
            Log.Warning("No Resource available for " + Pony.TemplatePrefix + record.ID);
            return true;
        }

        figure.ID = record.ID;
        figure.PonyData = record;
        if (!Place(figure, record))
        {
            figure.Node.DestroyNow();
            return false;
        }

        figure.Display.Initialize(record);
        figure.ApplySkinOf(record);
        Ponys!.Add(figure);
        PonyManager.Ponys.Add(figure);
        if (!gameStart && !GameManager.IsVisiting)
            Run(ShowBoughtPonyAnimation(figure));
        return true;
    }

    private bool Place(Pony figure, ProductionManager.Pony record)
    {
        if (!record.IsRiding)
        {
            var home = HomeOf(record);
            if (home.Point.Children.Any(child => child.Get<Pony>() is not null))
                return false;

            Pose(figure, home);
            return true;
        }

        var customer = PonyManager.FindCustomer(record.CustomerID);
        var waiting = BuildingMain.Instance.PonyWaitingPoint.ElementAtOrDefault((customer?.Slot ?? 1) - 1);
        if (waiting is { ChildCount: >= 2 })
            return false;

        PlaceAt(figure, BuildingMain.Instance.PonyStartRidePoint);
        figure.Display.TurnPony(90);
        figure.SetAnimationState(Pony.MovementState.Trotting);
        figure.Display.StartTransition = true;
        PonyManager.instance.ContinuePonyRide(customer);
        figure.Node.LocalPosition = BehindTheStart;
        return true;
    }

    /// <summary>Where a pony at home stands, which way it looks and what it does: at its trough while it eats.</summary>
    private Home HomeOf(ProductionManager.Pony record) =>
        record.IsEating
            ? new(PointOf(PonyStableFeedingPoint, record), 0, Pony.MovementState.Eating)
            : new(
                PointOf(PonyStableSpawnPoints, record),
                360 * Rng.Value,
                record.IsTired ? Pony.MovementState.Exhausted : Pony.MovementState.Idle
            );

    /// <summary>
    /// A new figure comes to life as it is placed, so its state is set after. One that eats already goes on eating.
    /// </summary>
    private static void Pose(Pony figure, Home home)
    {
        PlaceAt(figure, home.Point);
        if (home.State != Pony.MovementState.Eating || figure.CurrentMovementState != Pony.MovementState.Eating)
            figure.SetAnimationState(home.State);
        figure.Display.StartTransition = false;
        figure.Display.TurnPony(home.Turn);
    }

    private static void PlaceAt(Pony figure, Node point)
    {
        figure.Node.SetParent(point);
        figure.Node.LocalPosition = Vector3.Zero;
    }

    private readonly record struct Home(Node Point, float Turn, Pony.MovementState State);

    private static Node PointOf(List<Node> points, ProductionManager.Pony record) =>
        points[Math.Clamp(record.SlotID - 1, 0, points.Count - 1)];
}
