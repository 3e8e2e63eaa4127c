namespace Lindmoor.Client;

/// <summary>
/// The figure of one pony in its stable or on the track. Not to be confused with the record
/// <see cref="ProductionManager.Pony"/>, which it looks up again four times a second to wear the right skin.
/// </summary>
internal sealed partial class Pony : Component
{
    public const string TemplatePrefix = "Animals/Pony";

    private const string BetweenAnimations = "NoState";
    private const float SkinCheckInterval = 0.25f;
    private const float StandingSpeed = 0.1f;
    private const float MovingSpeed = 0.5f;

    private Animator animator = null!;
    private float updateSkinTimer;
    private string? currentSkin;
    private bool setIdle;
    private MovementState lastMovementState = MovementState.Idle;

    public enum MovementState
    {
        Idle,
        Eating,
        Exhausted,
        Walking,
        Trotting,
    }

    public long ID { get; set; }

    public ProductionManager.Pony? PonyData { get; set; }

    public required Node AnimatorObject { get; init; }

    /// <summary>The animator's idle varieties, its states "0", "1" and so on.</summary>
    public required IReadOnlyList<string> IdleAnimations { get; init; }

    public required IReadOnlyList<string> Sounds { get; init; }

    /// <summary>Where a rider sits.</summary>
    public required Node ChildPosition { get; init; }

    /// <summary>The views that wear the skin.</summary>
    public required List<MeshView> MeshViews { get; init; }

    /// <summary>The first is the base look.</summary>
    public required IReadOnlyList<Animal.Skin> SkinList { get; init; }

    /// <summary>A horn, a ribbon and the like, which a skin switches on by name.</summary>
    public required List<Node> AdditionalObjects { get; init; }

    public MovementState CurrentMovementState { get; set; } = MovementState.Idle;

    public PonyDisplay Display => Node.Require<PonyDisplay>();

    public void SetNewAction()
    {
        setIdle = false;
        if (lastMovementState != MovementState.Idle)
            animator.SetBool($"{lastMovementState}", false);

        if (CurrentMovementState == MovementState.Idle)
        {
            SetSpeed(StandingSpeed);
            setIdle = true;
        }
        else
        {
            SetSpeed(
                CurrentMovementState is MovementState.Walking or MovementState.Trotting ? MovingSpeed : StandingSpeed
            );
            animator.SetBool($"{CurrentMovementState}", true);
        }

        lastMovementState = CurrentMovementState;
    }

    public void SetAnimationState(MovementState state)
    {
        CurrentMovementState = state;
        SetNewAction();
    }

    public void SetSpeed(float speed) => animator.SetFloat("Speed", speed);

    public void SetIdleAnimation(bool idle) => setIdle = idle;

    /// <summary>Puts on the skin of that name, or the base look when this model has none of that name.</summary>
    public void SetSkin(string skinName)
    {
        if (skinName == currentSkin)
            return;

        var skin = SkinList.FirstOrDefault(skin => skin.Name == skinName) ?? SkinList[0];
        foreach (var (view, mesh) in MeshViews.Zip(skin.Meshes.Value))
            view.Mesh = mesh;
        var extras = PonyData is { } record ? SkinManager.Find(record.Skin)?.AdditionalObjects ?? [] : [];
        foreach (var extra in AdditionalObjects)
            extra.Active = extras.Contains(extra.Name);
        currentSkin = skinName;
    }

    /// <summary>The skin that the record names, or the base look.</summary>
    public void ApplySkinOf(ProductionManager.Pony record) =>
        SetSkin(SkinManager.Find(record.Skin)?.Name ?? SkinList[0].Name);

    protected override void OnCreate()
    {
        animator = AnimatorObject.Require<Animator>();
        if (PonyData is { } record)
            ApplySkinOf(record);
        setIdle = true;
        CurrentMovementState = MovementState.Idle;
        SetNewAction();
    }

    protected override void OnFrame()
    {
        if (setIdle && CurrentMovementState == MovementState.Idle && animator.IsIn(BetweenAnimations))
            animator.Play(Rng.Pick(IdleAnimations));

        if (updateSkinTimer <= 0 && !GameManager.IsVisiting)
        {
            FollowRecord();
            updateSkinTimer = SkinCheckInterval;
        }
        updateSkinTimer -= Time.Delta;
    }

    // Every answer about ponies brings new records, so ours is looked up again each time.
    private void FollowRecord()
    {
        if (PonyData is null)
            return;

        PonyData = ProductionManager.Find(ID);
        if (PonyData is not null)
            ApplySkinOf(PonyData);
    }
}
