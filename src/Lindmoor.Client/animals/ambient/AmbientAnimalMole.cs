namespace Lindmoor.Client;

/// <summary>
/// A mole on a friend's farm. It stays where it came up, ducks into its hill and peeps out again, and while it is out
/// its pin collects one of the visit's pins.
/// </summary>
internal sealed class AmbientAnimalMole : AmbientAnimal
{
    // A farm built full leaves no free spot; the mole then sits at the last one tried.
    private const int MostSpotTries = 200;

    private bool isHidden;

    public bool IsHidden => isHidden;

    /// <summary>Places the mole on a grid line of one of the tiles, which must not be empty, where nothing stands.</summary>
    public void InitializeOnFriendFarm(IReadOnlyList<ExtensionManager.ExtensionData> extensions)
    {
        Node.Position = FreeSpot(extensions, BuildingManager.IsBlockedForAnimals);
        Node.Rotation = Rotations.Yaw(360 * Rng.Value);
        isHidden = Rng.Range(0, 2) == 0;
        Animator?.SetBool("Hide", isHidden);
        SetFinishedDisplay(true);
    }

    /// <summary>A random point on a grid line of one of the tiles that is not blocked, or the last one tried.</summary>
    internal static Vector3 FreeSpot(
        IReadOnlyList<ExtensionManager.ExtensionData> extensions,
        Func<Vector3, bool> isBlocked
    )
    {
        var spot = RandomSpot(Rng.Pick(extensions));
        for (var tries = 1; tries < MostSpotTries && isBlocked(spot); tries++)
            spot = RandomSpot(Rng.Pick(extensions));
        return spot;
    }

    public override void SetNewAction()
    {
        isHidden = !isHidden;
        Animator?.SetBool("Hide", isHidden);
        Timer = isHidden ? Rng.Range(2f, 10f) : Rng.Range(0.5f, 4f);
        if (FinishedDisplay is not { } pin)
            return;

        if (isHidden)
            pin.Deactivate();
        else
        {
            pin.Activate();
            pin.PlaceInfoDisplay();
        }
    }

    public override void Action()
    {
        if (isHidden)
            return;

        VisitFriendManager.ClickAnimalRequest(this);
        base.Action();
    }

    // Moles do not walk: only the timer runs.
    protected override void OnFrame()
    {
        Timer -= Time.Delta;
        if (Timer <= 0)
            SetNewAction();
    }

    private static Vector3 RandomSpot(ExtensionManager.ExtensionData tile)
    {
        var spot = new Vector3(Rng.Range(tile.StartPos.X, tile.EndPos.X), 0, Rng.Range(tile.StartPos.Y, tile.EndPos.Y));
        return Rng.Range(0, 2) switch
        {
            1 => spot with { Z = MathF.Round(spot.Z, MidpointRounding.ToEven) },
            _ => spot with { X = MathF.Round(spot.X, MidpointRounding.ToEven) },
        };
    }
}
