using static Lindmoor.Client.WildlifeQuestManager;

namespace Lindmoor.Client;

/// <summary>
/// A pet of the farm, or the animal of the current quest: it wanders, carries its name above it, shows a pin while it
/// sleeps or wants attention, and answers a tap through <see cref="WildlifeQuestManager"/>.
/// </summary>
internal abstract class AmbientAnimalPet : AmbientAnimal
{
    private const float NameRise = 0.5f;

    // The sleep pin floats above the name tag, so that neither covers the other.
    private const float SleepRise = 1.15f;
    private const float TagRiseSeconds = 1;

    /// <summary>None for a quest animal and for a pet on a friend's farm.</summary>
    public long? PetID { get; private set; }

    public WildlifeQuestType PetType { get; private set; }

    public UIObjectInfoDisplay? DisplayPetName { get; private set; }

    public UIObjectInfoDisplay? DisplaySleep { get; private set; }

    public bool IsAsleep { get; private set; }

    // What one frame of a walk can move a figure; more is a placement, not a step.
    private const float LongestStride = 0.2f;

    protected string petName = "";

    private Vector3 walkedFrom;

    public string PetName => petName;

    /// <summary>Where pets may go: owned land that nothing blocks.</summary>
    public static bool IsOwnFreeCell(Vector3 cell) =>
        ExtensionManager.IsInOwnArea(cell) && !BuildingManager.IsBlockedForAnimals(cell);

    public void InitializePet(WildlifeQuestType petType, long petID, string petName, int petLook)
    {
        (PetType, PetID) = (petType, petID);
        this.petName = petName;
        ChangeName(petName);
        Settle(petLook);
    }

    public void InitializeQuestAnimal(WildlifeQuestType petType, int petLook)
    {
        (PetType, PetID) = (petType, null);
        SetFinishedDisplay(true);
        Settle(petLook);
    }

    public void InitializeFriendAnimal(WildlifeQuestType petType, string petName, int petLook)
    {
        (PetType, PetID) = (petType, null);
        ChangeName(petName);
        Settle(petLook);
    }

    public override void InitializeAmbientAnimal(Vector3 spawnPosition)
    {
        base.InitializeAmbientAnimal(spawnPosition);
        walkedFrom = Node.Position;
    }

    public void ChangeAppearance(int petLook)
    {
        if (ReturnAnimalMaterial(PetType, petLook) is { } material)
            Node.Get<MaterialChanger>()?.Initialize(material);
    }

    public void ChangeName(string newName)
    {
        if (!DisplayPetName.Exists())
        {
            DisplayPetName = ObjectInfoDisplayManager.CreateNameDisplay(Node, 0);
            DisplayPetName.SetMoveAction(new Vector3(0, NameRise, 0), TagRiseSeconds, false);
        }
        SetFinishedDisplay(false);
        petName = newName;
        DisplayPetName.ChangeText(newName);
    }

    public virtual void ChangeSleepStatus(bool isAsleep)
    {
        IsAsleep = isAsleep;
        if (isAsleep)
        {
            if (!DisplaySleep.Exists())
            {
                DisplaySleep = ObjectInfoDisplayManager.CreateAnimalDisplay(PinTemplates.AnimalSleep, this);
                if (DisplayPetName.Exists())
                    DisplaySleep.SetMoveAction(new Vector3(0, SleepRise, 0), TagRiseSeconds, false);
            }
            DisplaySleep.Activate();
            return;
        }

        DropSleepPin();
        SetFinishedDisplay(petName.Length == 0);
    }

    public override void Action()
    {
        if (PetID is not { } id)
            ClickedQuestAnimal();
        else if (IsAsleep)
        {
            GameManager.LastSelectedTransform = Node;
            WakeUpPet(PetType, id);
        }
        else
            GameManager.GetGUIElement<GUIWildlifeQuestPetInfo>().Initialize(PetType, id);
        base.Action();
    }

    protected void DropSleepPin()
    {
        if (DisplaySleep.Exists())
            ObjectInfoDisplayManager.DestroyDisplay(DisplaySleep);
        DisplaySleep = null;
    }

    /// <summary>A figure that goes takes its name tag and its pins with it.</summary>
    protected override void OnDestroy()
    {
        base.OnDestroy();
        DropSleepPin();
        if (DisplayPetName.Exists())
            ObjectInfoDisplayManager.DestroyDisplay(DisplayPetName);
        DisplayPetName = null;
    }

    /// <summary>Takes the look, heads for where it stands and keeps other animals off its start cell.</summary>
    private void Settle(int petLook)
    {
        ChangeAppearance(petLook);
        TargetPosition = Node.Position;
        walkedFrom = Node.Position;
        positions.Add(Node.Position);
    }

    /// <summary>The animation's pick of what to do next: one of a hundred, from 0 to 99.</summary>
    internal static int NextState() => Rng.Range(0, 100);

    /// <summary>
    /// The step of a figure that its own walk carries: now and then a new "State" for the animation to pick from, a
    /// turn towards the target in proportion to how far the walk moved it since the last frame, and a new target on
    /// arrival. A figure that stands does not turn.
    /// </summary>
    protected void RootMotionStep(float arrived)
    {
        Timer -= Time.Delta;
        if (Timer <= 0)
        {
            Timer = 3 + 3 * Rng.Value;
            Animator?.SetInt("State", NextState());
        }

        var moved = Node.Position - walkedFrom;
        var movement = MathF.Min(MathF.Abs(moved.X) + MathF.Abs(moved.Y) + MathF.Abs(moved.Z), LongestStride);
        var ahead = (TargetPosition - Node.Position) with { Y = 0 };
        if (ahead.LengthSquared() > 1e-6f)
            Node.TurnTo(Rotations.Look(ahead), MathF.Min(1, turnSpeed * movement));
        if (Vector3.Distance(Node.Position, TargetPosition) < arrived)
            SetNewAction();
        walkedFrom = Node.Position;
    }

    /// <summary>
    /// Now and then a new pace, whatever the figure is doing: standing in a third of the cases, a trot in one in ten,
    /// else a stroll.
    /// </summary>
    /// <returns>Whether the pace changed in this frame.</returns>
    protected bool ChangePace(ref float speedTimer)
    {
        speedTimer -= Time.Delta;
        if (speedTimer > 0)
            return false;

        speedTimer = 6 + 4 * Rng.Value;
        Speed = Rng.Range(0, 10) switch
        {
            < 3 => 0,
            3 => 1,
            _ => 0.3f + 0.5f * Rng.Value,
        };
        return true;
    }

    /// <summary>Takes the next step of the three ahead, right and left that passes the test, in random order.</summary>
    /// <returns>Whether any did.</returns>
    protected bool StepAside(Func<Vector3, bool> isFree)
    {
        Span<Way> ways = [Way.Forward, Way.Right, Way.Left];
        for (var left = ways.Length; left > 0; left--)
        {
            var pick = Rng.Range(0, left);
            var step = RoundVector(Towards(ways[pick]));
            if (isFree(TargetPosition + step))
            {
                TargetPosition += step;
                return true;
            }
            ways[pick] = ways[left - 1];
        }
        return false;
    }
}
