namespace Lindmoor.Client;

/// <summary>
/// One reel of the slot machine. It turns at full speed until told to stop, then lets its chosen symbol come round from
/// above and slows down in proportion to what is left, to rest on it in the middle of its window.
/// </summary>
internal sealed partial class GUIDailyLoginBonusSlotmachine : View
{
    private const float SlowestShare = 0.025f;
    private const float ApproachShare = 0.75f;
    private const float Braking = 5;

    private List<Widget> slotElements = [];
    private int slotElementsFinalRewardIndex;
    private float degreeDistance = 360;
    private float turnSpeedModifier = 1;
    private bool hasRested;

    /// <summary>Degrees a second at full speed.</summary>
    public float TurnSpeed { get; init; } = 720;

    /// <summary>How far apart two symbols stand.</summary>
    public float ElementDistance { get; init; } = SymbolSpacing;

    public bool EndSlotMachine { get; set; }

    /// <summary>The reel's angle. It is kept from one spin to the next.</summary>
    public float TurnDegreeTimer { get; private set; }

    public bool HasRested => hasRested;

    /// <summary>The symbol that stands nearest the middle of the window.</summary>
    public int CentredIndex =>
        slotElements.Count == 0
            ? -1
            : Enumerable
                .Range(0, slotElements.Count)
                .MinBy(i => MathF.Abs(SignedAngle(TurnDegreeTimer - i * degreeDistance)));

    public void Initialize(List<Widget> elements, int finalRewardIndex)
    {
        slotElements = elements;
        slotElementsFinalRewardIndex = finalRewardIndex;
        degreeDistance = 360f / Math.Max(1, elements.Count);
        EndSlotMachine = false;
        hasRested = false;
        Visible = true;
        tweenFinished.Visible = false;
        PlaceSymbols();
    }

    /// <summary>Removes the symbols of this spin.</summary>
    public void ClearSymbols()
    {
        foreach (var element in slotElements)
            element.Node.Destroy();
        slotElements = [];
    }

    public Widget AddSymbol(Widget symbol) => symbols.Add(symbol);

    /// <summary>The angle wrapped into 0 to 360, then read as one from above -180 to 180.</summary>
    public static float SignedAngle(float degrees)
    {
        var wrapped = Math.Clamp(degrees - MathF.Floor(degrees / 360) * 360, 0, 360);
        return wrapped > 180 ? wrapped - 360 : wrapped;
    }

    protected override void OnFrame()
    {
        if (!EndSlotMachine)
            turnSpeedModifier = 1;
        else
            Brake();

        TurnDegreeTimer += Time.Delta * TurnSpeed * turnSpeedModifier;
        PlaceSymbols();
    }

    private void Brake()
    {
        var angle = SignedAngle(TurnDegreeTimer - slotElementsFinalRewardIndex * degreeDistance);
        if (angle >= 0)
            return;

        turnSpeedModifier = MathF.Min(angle * -Braking / TurnSpeed, ApproachShare);
        if (turnSpeedModifier >= SlowestShare)
            return;

        turnSpeedModifier = 0;
        if (hasRested)
            return;

        hasRested = true;
        tweenFinished.Visible = true;
        finishedTween.Restart();
        AudioManager.PlaySound(SoundFinished, 0.25f);
    }

    private void PlaceSymbols()
    {
        foreach (var (index, element) in slotElements.Index())
        {
            var angle = SignedAngle(TurnDegreeTimer - index * degreeDistance);
            element.At(0, -ElementDistance * angle / degreeDistance);
        }
    }
}
