/*
 * Keeps the figures in a stable in step with its ProductionManager.Animal record and its
 * productions. LateStart builds the figures, and the Shop state later adds or removes them to
 * follow the record's Amount. ShowProductions makes as many figures fat as there are productions.
 * Dragging feed reorders the list of figures by distance, and OnFrame plays a call at random
 * intervals.
 */
namespace Lindmoor.Client;

/// <summary>A stable with one figure for each animal; those that have been fed are fat.</summary>
internal sealed class BuildingStable : BuildingProducer
{
    private const float ShortestSilence = 5;
    private const float LongestSilenceOfOne = 70;

    internal AudioSource audioSource = null!;
    internal Node particleFinished = null!;

    // The order matters: feed goes to the first thin animal, which the drag highlight makes the nearest one.
    private List<Animal> animals = [];
    private float animalSoundTimer;

    public required List<Node> AnimalSpawnPoints { get; init; }

    public IReadOnlyList<Animal> Figures => animals;

    public override ProductionActions Actions => ProductionActions.Stable;

    public override void LateStart()
    {
        InstantiateAnimals(gameStart: true);
        base.LateStart();
        if (!AudioManager.AmbientAudioSources.Contains(audioSource))
            AudioManager.AmbientAudioSources.Add(audioSource);
    }

    /// <summary>
    /// Shop signals that the record has changed: the figures are matched first, then the stable
    /// goes on as in Production. States other than these two are ignored.
    /// </summary>
    public override void ChangeState(BuildingActionState buildingState)
    {
        if (buildingState == BuildingActionState.Shop)
            InstantiateAnimals(gameStart: false);
        if (buildingState is BuildingActionState.Shop or BuildingActionState.Production)
            base.ChangeState(BuildingActionState.Production);
    }

    public override void HighlightForProduction()
    {
        if (TouchedGround is not { } finger || animals.Count == 0)
            return;

        // Fat animals get the largest key, so they go behind the thin ones, and animals[0] is the
        // nearest thin one, or a fat one if none is thin.
        animals =
        [
            .. animals.OrderBy(animal =>
                animal.IsFat ? float.MaxValue : Vector3.Distance(finger, animal.Node.Position)
            ),
        ];
        StandOut(animals, animals[0]);
    }

    public override void ResetHighlightForProduction() => StandOut(animals, null);

    public void PlayAnimalSound()
    {
        if (animals.Count == 0)
            return;

        audioSource.Sound = AudioManager.FindSound(Rng.Pick(animals[0].Sounds));
        if (AudioManager.IsSoundOn)
            audioSource.Play();
        // More animals call more often: one waits 5 to 70 seconds, two wait 5 to 35.
        animalSoundTimer = Rng.Range(ShortestSilence, LongestSilenceOfOne / animals.Count);
    }

    protected override void OnFrame()
    {
        animalSoundTimer -= Time.Delta;
        if (animalSoundTimer <= 0)
            PlayAnimalSound();
    }

    protected override void ShowProductions(List<ProductionManager.Production> productions)
    {
        SetFatAnimals(productions.Count);

        var finished = productions.Find(production => production.IsFinished);
        particleFinished.Active = finished is not null;
        ShowFinished(finished);
        SetSleepDisplay(productions.Count == 0);
    }

    private void SetFatAnimals(int fed)
    {
        // With 3 fed and 1 fat, lacking is 2 and the first two thin animals turn fat; with 1 fed
        // and 3 fat it is -2 and the first two fat ones turn thin. Zero changes none.
        var lacking = fed - animals.Count(animal => animal.IsFat);
        var fatten = lacking > 0;
        foreach (var animal in animals.FindAll(animal => animal.IsFat != fatten).Take(Math.Abs(lacking)))
            animal.SetState(fatten);
    }

    private void InstantiateAnimals(bool gameStart)
    {
        while (gameStart && animals.Count > 0)
            RemoveLastFigure();

        var record = ProductionManager.GetAnimals(Data.ID);
        var lacking = (record?.Amount ?? 0) - animals.Count;
        // One figure goes per call, which fits RemoveAnimal: it lowers Amount by one and then
        // sends Shop.
        if (lacking < 0)
            RemoveLastFigure();

        for (var i = 0; i < lacking; i++)
            if (AddFigure(record!) is { } figure && !gameStart)
                Run(BoughtFigure.Show(Node, figure.Node));
    }

    private void RemoveLastFigure()
    {
        animals[^1].Node.Destroy();
        animals.RemoveAt(animals.Count - 1);
    }

    private Animal? AddFigure(ProductionManager.Animal record)
    {
        var key = Animal.TemplatePrefix + record.ID;
        if (Resources.Build(key)?.Get<Animal>() is not { } figure)
        {
            Log.Warning("No Resource available for " + key);
            return null;
        }

        figure.animalData = record;
        // Read before the figure joins the list, so the first gets 0 and the second 1; SkinAt
        // finds its skin by this.
        figure.OffsetID = animals.Count;

        // More animals than the stable has places for share them.
        var free = AnimalSpawnPoints.FindAll(point => !animals.Exists(animal => animal.Node.Parent == point));
        Rng.Pick(free.Count > 0 ? free : AnimalSpawnPoints).Add(figure.Node);
        figure.Node.LocalEuler = new(0, Rng.Range(0f, 360f), 0);
        animals.Add(figure);
        return figure;
    }
}
