using static Lindmoor.Client.WildlifeQuestManager;

namespace Lindmoor.Client;

/// <summary>The figures of the pets and of the visiting animals, and the same animals posed for windows.</summary>
internal static class PetTemplates
{
    private const string Folder = "Animals/Pets/";
    private const string PreviewFolder = "3DInterface/";
    private const string LookFolder = "Pets/";

    // Figures are seen from high above the farm.
    private const float FigureScale = 1.6f;

    // How fast the figures whose walk carries them turn, per unit walked; less and they circle their target.
    private const float RootMotionTurn = 9;

    private const float TurnSpeed = 4;

    private const float PreviewYaw = 215;

    // Where a pig's snout is, in the scale of its model.
    private static readonly Vector3 SnoutPoint = new(0, 0.15f, 0.3f);

    public static string QuestKey(WildlifeQuestType type, int look) =>
        Folder
        + type switch
        {
            WildlifeQuestType.Dog => "Dog",
            WildlifeQuestType.Deer => "WildlifeDeer",
            WildlifeQuestType.Unicorn => look == 2 ? "WildlifeRacoon" : "WildlifePig",
            _ => "Cat",
        };

    public static string PetKey(WildlifeQuestType type, int look) =>
        Folder
        + type switch
        {
            WildlifeQuestType.Dog => "Dog",
            WildlifeQuestType.Deer => "Deer",
            WildlifeQuestType.Unicorn => look == 2 ? "RacoonPet" : "Pig",
            _ => "Cat",
        };

    /// <summary>The tame deer, which also roams the land not bought as a wild one.</summary>
    public static string DeerKey => Folder + "Deer";

    /// <summary>The wild raccoon of the land not bought.</summary>
    public const string WildRacoonKey = Folder + "WildRacoon";

    public const string BirdKey = "Ambient/Bird";
    public const string FishKey = "Ambient/Fish";

    // A bird turns slowly, so that it flies in wide curves.
    private const float BirdTurn = 1.2f;

    public static void Add()
    {
        Resources.AddTemplate(Folder + "Cat", () =>
            Figure(
                Cat.Describe,
                new AmbientAnimalCat { turnSpeed = TurnSpeed, ClickSounds = ["cat_1", "cat_2"] },
                Cat.Coats
            )
        );
        Resources.AddTemplate(Folder + "Dog", () =>
            Figure(
                Dog.Describe,
                new AmbientAnimalDog { turnSpeed = TurnSpeed, ClickSounds = ["dog_1", "dog_2"] },
                Dog.Coats
            )
        );
        AddLooks(WildlifeQuestType.Cat, Cat.Coats);
        AddLooks(WildlifeQuestType.Dog, Dog.Coats);
        Resources.AddTemplate(Folder + "WildlifeRacoon", () =>
            Figure(
                Raccoon.Wild,
                new AmbientAnimalWildlifeRacoon { turnSpeed = TurnSpeed, ClickSounds = ["racoon_1", "racoon_2"] }
            )
        );
        Resources.AddTemplate(Folder + "RacoonPet", () =>
            Figure(
                Raccoon.Tame,
                new AmbientAnimalRacoonPet { turnSpeed = TurnSpeed, ClickSounds = ["racoon_1", "racoon_2"] }
            )
        );
        Resources.AddTemplate(Folder + "WildlifePig", () =>
            Figure(
                Pig.Gatherer,
                new AmbientAnimalWildlifePig { turnSpeed = RootMotionTurn, ClickSounds = ["pig_1", "pig_2"] }
            )
        );
        Resources.AddTemplate(Folder + "Pig", PetPig);
        Resources.AddTemplate(Folder + "WildlifeDeer", () =>
            Figure(
                Deer.Wild,
                new AmbientAnimalWildlifeDeer { turnSpeed = RootMotionTurn, ClickSounds = ["deer_1", "deer_2"] }
            )
        );
        Resources.AddTemplate(Folder + "Deer", () =>
            Figure(Deer.Tame, new AmbientAnimalDeer { turnSpeed = RootMotionTurn })
        );
        Resources.AddTemplate(WildRacoonKey, () =>
            Figure(
                Raccoon.Wild,
                new AmbientAnimalRacoon { turnSpeed = TurnSpeed, ClickSounds = ["racoon_1", "racoon_2"] }
            )
        );

        Resources.AddTemplate(BirdKey, () => Flying(Swallow.Describe, new AmbientAnimalBird { turnSpeed = BirdTurn }));
        Resources.AddTemplate(FishKey, () => Flying(Carp.Describe, new AmbientAnimalFish { turnSpeed = TurnSpeed }));

        Preview(PetPreview.CatPet, Cat.Describe, Cat.Coats, ("State", 1));
        Preview(PetPreview.DogPet, Dog.Describe, Dog.Coats);
        Preview(PetPreview.Deer, Deer.Tame, null, ("State", 50), ("Still", 1));
        Preview(PetPreview.WildlifePig, Pig.Gatherer, null, ("State", 50));
        Preview(PetPreview.PigPet, Pig.Gatherer, null, ("State", 50));
        Preview(PetPreview.WildlifeRacoon, Raccoon.Wild, null, ("Idle", 1));
        Preview(PetPreview.RacoonPet, Raccoon.Tame, null, ("State", 3));
    }

    /// <summary>The look of a pet of that kind, "Pets/Cat_0" for its first: the material of its coat.</summary>
    public static string LookKey(WildlifeQuestType type, int look) => $"{LookFolder}{type}_{look - 1}";

    private static void AddLooks(WildlifeQuestType type, Coats coats)
    {
        foreach (var (index, material) in coats.Looks.Index())
            Resources.Add(LookKey(type, index + 1), () => material);
    }

    /// <summary>What changes with the look: the coat where the kind has coats, else nothing.</summary>
    private static MaterialChanger Changer(Node model, Coats? coats) =>
        new()
        {
            AffectedRenderer = coats is null
                ? []
                : model.GetAllInChildren<MeshView>(includeHidden: true).FindAll(view => view.Material == coats.Worn),
        };

    /// <summary>
    /// The model, scaled, under a node that carries the figure: it takes taps, has a voice, a place for its pins and a
    /// look that can be changed. The model's walk moves the figure's node, which is the model's own.
    /// </summary>
    private static Node Figure(Func<Model> describe, AmbientAnimal figure, Coats? coats = null)
    {
        var node = Model.Of(describe).Build("Pet");
        node.LocalScale = new(FigureScale);
        node.Layer = Layers.Building;
        return node.With(new Node("PINTransform") { LocalPosition = new(0, 0.55f, 0) })
            .With(
                new BoxCollider { Size = new(0.45f, 0.45f, 0.6f), Center = new(0, 0.22f, 0) },
                new AudioSource { Range = 12 },
                Changer(node, coats),
                figure
            );
    }

    /// <summary>A pet pig with the puffs of its snout and the earth that it digs up ready at its snout.</summary>
    private static Node PetPig()
    {
        var (exhale, dig, blast) = (AtSnout(Effects.Puff()), AtSnout(Effects.DustRing()), AtSnout(Effects.Leaves()));
        var pig = Figure(
            Pig.Gatherer,
            new AmbientAnimalPig
            {
                turnSpeed = RootMotionTurn,
                ClickSounds = ["pig_1", "pig_2"],
                SnoreSound = "pig_snore",
                ExhaleEffect = exhale.Require<ParticleEmitter>(),
                DigEffect = dig.Require<ParticleEmitter>(),
                BlastEffect = blast.Require<ParticleEmitter>(),
            }
        );
        return pig.With(exhale, dig, blast);
    }

    private static Node AtSnout(Node effect)
    {
        effect.OnDemand().LocalPosition = SnoutPoint;
        return effect;
    }

    /// <summary>A figure out of reach of taps, in the sky or under water.</summary>
    private static Node Flying(Func<Model> describe, AmbientAnimal figure)
    {
        var node = Model.Of(describe).Build("Wild");
        node.LocalScale = new(FigureScale);
        return node.With(figure);
    }

    /// <summary>
    /// A window's view of the animal, standing still in the pose that the parameters choose, turned to look out of
    /// the picture past the viewer's left.
    /// </summary>
    private static void Preview(
        string name,
        Func<Model> describe,
        Coats? coats,
        params (string Parameter, int Value)[] pose
    ) => Resources.AddTemplate(PreviewFolder + name, () =>
        {
            var model = Model.Of(describe).Build("Model");
            model.Euler = new(0, PreviewYaw, 0);
            if (model.Get<Animator>() is { } animator)
                foreach (var (parameter, value) in pose)
                    animator.SetInt(parameter, value);
            return new Node(name).With(model).With(Changer(model, coats));
        });
}
