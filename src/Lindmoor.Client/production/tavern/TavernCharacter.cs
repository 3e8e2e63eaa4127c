/*
 * Plays one customer's visit, driven by GoToTavern, Eat and Leave from outside and by CurrentState
 * in OnFrame. GoToTavern claims a free path and swaps the tavern's chair for the figure's own
 * copy, then the states run from WalkIn by way of AtChair to Sitting. Leave gives the path back at
 * once, although the figure still follows its waypoints out and destroys itself at the first one.
 * A figure that found no free path stays inactive until Leave removes it.
 */
namespace Lindmoor.Client;

/// <summary>A tavern customer's figure: walks to a free chair, sits, eats when served, and walks out again.</summary>
internal sealed partial class TavernCharacter : Component
{
    private const float WaypointReach = 0.1f;
    private const float ChairReach = 0.025f;
    private const float ChairAngle = 2f;
    private const float SteeringRate = 4f;
    private const float SittingTurnRate = 10f;
    private const float SittingSpeed = 1f;

    private BuildingTavern.PathEntity? path;
    private int actualPathIndex;
    /// <summary>
    /// Tells whether path is still this figure's to free. path itself stays set after Leave, when
    /// the next customer may already have taken it.
    /// </summary>
    private bool holdsPath;

    /// <summary>The figure's own hidden chair model, and from its entry on the copy that stands in for the tavern's chair.</summary>
    public Node? Chair { get; private set; }

    public required Node chairModel { private get; init; }

    /// <summary>Above about 0.6 the figure can circle a waypoint for ever.</summary>
    public required float movementSpeed { private get; init; }

    public Node? PathEndTransform => path?.Path[^1];

    public void GoToTavern(bool instant)
    {
        Node.Layer = Layers.Building;
        var free = BuildingTavern.Paths.Where(candidate => !candidate.Occupied).ToList();
        if (free.Count == 0)
            return;

        CurrentState = WalkIn;
        path = Rng.Pick(free);
        path.Occupied = holdsPath = true;
        BringOwnChair(path.Chair);

        // An instant guest starts at the last waypoint, turned like the chair, and sits down from
        // there. The others start at the first and face the second, so a path needs at least two.
        actualPathIndex = instant ? path.Path.Length - 1 : 0;
        Node.Position = path.Path[actualPathIndex].Position;
        Node.Rotation = instant ? path.Chair.Rotation : Node.HeadingFor(path.Path[1]);
    }

    /// <summary>
    /// Called again on every tick while the customer is served; SetAnimatorValue ignores the
    /// repeats.
    /// </summary>
    public void Eat()
    {
        if (path is null)
            return;

        SkipRestOfWalk();
        SetAnimatorValue(Eating);
    }

    public void Leave()
    {
        if (!this.Exists())
            return;
        if (path is null)
        {
            Node.Destroy();
            return;
        }

        SkipRestOfWalk();
        SetAnimatorValue(Leaving);
        FreePath();
        actualPathIndex = path.Path.Length - 1;
    }

    protected override void OnFrame()
    {
        if (path is null || TavernManager.TavernBuilding is null)
            return;

        VaryAnimation();
        if (CurrentState == WalkIn)
            WalkToChair(path.Path);
        else if (CurrentState == AtChair)
            SitDown(Chair!);
        else if (CurrentState == Leaving && animator.IsIn("Walk"))
            WalkOut(path.Path);
    }

    // The tavern outlives a reload of the scene and its customers do not.
    protected override void OnDestroy()
    {
        // FreePath comes first: TakeOwnChairAway shows the tavern's chair again if the path is not
        // occupied, and the chair would stay hidden the other way round.
        FreePath();
        TakeOwnChairAway();
    }

    private void WalkToChair(Node[] waypoints)
    {
        if (actualPathIndex >= waypoints.Length)
            SetAnimatorValue(AtChair);
        else if (WalkTo(waypoints[actualPathIndex]))
            actualPathIndex++;
    }

    private void SitDown(Node chair)
    {
        Node.TurnTo(chair.Rotation, SittingTurnRate * Time.Delta);
        Node.Position = Node.Position.MoveTowards(chair.Position, SittingSpeed * Time.Delta);
        if (Node.DistanceTo(chair) >= ChairReach || Rotations.Angle(Node.Rotation, chair.Rotation) >= ChairAngle)
            return;

        Node.TakePoseOf(chair);
        SetAnimatorValue(Sitting);
    }

    /// <summary>
    /// Runs once the animator is in Walk, and goes back along the path: with four waypoints the
    /// index falls from 3 to 0, and below 0 the figure is destroyed.
    /// </summary>
    private void WalkOut(Node[] waypoints)
    {
        TakeOwnChairAway();
        Node.Get<AnimationObjectEvent>()?.HideAll();
        if (actualPathIndex >= 0 && WalkTo(waypoints[actualPathIndex]) && --actualPathIndex < 0)
            Node.Destroy();
    }

    /// <summary>True when the figure is there already.</summary>
    private bool WalkTo(Node waypoint)
    {
        if (Node.DistanceTo(waypoint) < WaypointReach)
            return true;

        Node.Advance(movementSpeed * Time.Delta);
        Node.TurnTo(Node.HeadingFor(waypoint), SteeringRate * Time.Delta);
        return false;
    }

    /// <summary>
    /// A guest served or sent away on his way in is put on the chair at once, so that the next
    /// animation starts from there.
    /// </summary>
    private void SkipRestOfWalk()
    {
        if (CurrentState == WalkIn && Chair.Exists())
            Node.TakePoseOf(Chair);
    }

    private void BringOwnChair(Node tavernChair)
    {
        Chair = chairModel.Copy();
        tavernChair.Parent!.Add(Chair);
        Chair.TakePoseOf(tavernChair);
        Chair.Active = true;
        tavernChair.Active = false;
    }

    private void TakeOwnChairAway()
    {
        if (!Chair.Exists())
            return;

        Chair.Destroy();
        Chair = null;

        // The next customer may have taken the place while this one was getting up.
        if (path is { Occupied: false })
            path.Chair.Active = true;
    }

    private void FreePath()
    {
        if (holdsPath)
            path!.Occupied = holdsPath = false;
    }
}
