namespace Lindmoor.Client;

/// <summary>The figure of one farm animal. Not to be confused with the record <see cref="ProductionManager.Animal"/>.</summary>
internal sealed partial class Animal : Component
{
    public const string TemplatePrefix = "Animals/Animal";

    private const string BetweenAnimations = "NoState";
    private const float SkinCheckInterval = 0.25f;

    internal ProductionManager.Animal? animalData;

    private Animator? animator;
    private float updateSkinTimer;
    private string? currentSkin;

    /// <summary>Its place in the stable's list of skins.</summary>
    public int OffsetID { get; set; }

    public bool IsFat { get; private set; }

    public required Node NormalObject { get; init; }
    public required Node FatObject { get; init; }

    /// <summary>The states of the idle animations.</summary>
    public required IReadOnlyList<string> Animations { get; init; }
    public required IReadOnlyList<string> Sounds { get; init; }

    /// <summary>The views that wear the skin.</summary>
    public required List<MeshView> MeshViews { get; init; }

    /// <summary>The first is the base look.</summary>
    public required IReadOnlyList<Skin> Skins { get; init; }

    /// <summary>Hats, bells and the like, which a skin switches on by name.</summary>
    public required List<Node> AdditionalObjects { get; init; }

    public void SetState(bool fat)
    {
        IsFat = fat;
        FatObject.Active = fat;
        NormalObject.Active = !fat;
        animator = (fat ? FatObject : NormalObject).GetInParents<Animator>();
    }

    protected override void OnCreate() => SetState(fat: false);

    protected override void OnFrame()
    {
        if (animator is not null && animator.IsIn(BetweenAnimations))
            animator.Play(Rng.Pick(Animations));

        if (updateSkinTimer <= 0)
        {
            FollowRecord();
            updateSkinTimer = SkinCheckInterval;
        }
        updateSkinTimer -= Time.Delta;
    }

    // Every farm overview brings new records, so ours is looked up again each time.
    private void FollowRecord()
    {
        animalData = ProductionManager.GetAnimals(animalData?.BuildingID);
        if (animalData is not null)
            SetSkin(SkinManager.Find(animalData.SkinAt(OffsetID)));
    }

    private void SetSkin(SkinManager.SkinConfigElement? config)
    {
        var skinName = config?.Name ?? Skins[0].Name;
        if (skinName != currentSkin)
            Dress(skinName, config?.AdditionalObjects ?? []);
    }

    private void Dress(string skinName, IReadOnlyList<string> extras)
    {
        var skin = Skins.FirstOrDefault(skin => skin.Name == skinName) ?? Skins[0];
        foreach (var (view, mesh) in MeshViews.Zip(skin.Meshes.Value))
            view.Mesh = mesh;
        foreach (var extra in AdditionalObjects)
            extra.Active = extras.Contains(extra.Name);
        currentSkin = skinName;
    }
}
