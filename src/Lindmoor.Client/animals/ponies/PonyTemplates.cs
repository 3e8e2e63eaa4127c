namespace Lindmoor.Client;

/// <summary>Makes the pony stable, the ride board, the ponies in their skins and the riders from models.</summary>
internal static class PonyTemplates
{
    public const int Qualities = 3;

    private const float Earshot = 22;

    // A pony's place in the paddock and at the trough for each slot of a stable at its highest level.
    private const int PlacesInStable = 4;
    private const float MascotHeight = 1.5f;
    private const float RiderSpeed = 0.7f;
    private const float SadRiderSpeed = 0.45f;

    // The models are of ponies for a toy farm's people, who would ride them with their feet on the ground.
    public const float PonyScale = 1.45f;

    private static readonly Vector3 BoardClickBox = new(1.2f, 1.4f, 0.9f);
    private static readonly Portrait Picture = Portrait.Figure with { Light = new(0.25f, 0.35f, -0.9f) };

    /// <summary>The skins of the catalogue that the pony models know, beside the base look.</summary>
    public static readonly string[] Skins = ["dapple", "unicorn", "festive"];

    /// <summary>Stands by the road, east of the gift boxes, with the riders' waiting places at its hitching rail.</summary>
    public static readonly Vector3 BoardSite = new(20.9f, 0, -3.25f);

    public static void Add()
    {
        Structures.Add(StructureTypes.PonyStable, Stable, icon: () =>
            WithMascot(Model.Of(PonyStable.Describe).Build())
        );
        for (var quality = 1; quality <= Qualities; quality++)
            AddPony(quality);
        foreach (var skin in Skins)
            ModelIcons.Add(AtlasManager.PonySymbolName + skin, Picture, () => Look(2, skin).Polished().Build());
        foreach (var (look, rider) in PonyRiders.All.Index())
            Resources.AddTemplate(BuildingPonyCustomer.TemplatePrefix + look, () => Rider(Model.Of(rider).Build()));
    }

    public static Node Board()
    {
        var board = StructureTemplate.Make(
            Model.Of(RideBoard.Describe).Build("RideBoard"),
            new BuildingPonyQuestboard(),
            BoardClickBox
        );
        board.Position = BoardSite;
        board.Euler = Vector3.Zero;
        return board;
    }

    public static Model Look(int quality, string skin) =>
        Art.Pony.Describe(quality, skin == AnimalTemplate.BaseSkin ? "" : skin);

    /// <param name="look">Needs the anchors "Spawn1" to "Spawn4", and "Feeding1" to "Feeding4", one of each a slot.</param>
    private static Node Stable()
    {
        var model = Model.Of(PonyStable.Describe).Build();
        var stable = new BuildingPonyStable
        {
            PonyStableSpawnPoints = [.. Enumerable.Range(1, PlacesInStable).Select(slot => model[$"Spawn{slot}"])],
            PonyStableFeedingPoint = [.. Enumerable.Range(1, PlacesInStable).Select(slot => model[$"Feeding{slot}"])],
            audioSource = model.Add(new AudioSource { Range = Earshot }),
        };
        return StructureTemplate.Make(model, stable);
    }

    /// <summary>At an icon's size a stable is a green box, so it shows its pony, larger than life.</summary>
    private static Node WithMascot(Node stable)
    {
        var pony = stable.Add(Look(3, AnimalTemplate.BaseSkin).Build());
        var height = pony.GetAllInChildren<MeshView>()
            .Max(view => view.Mesh!.Bounds.Transformed(view.Node.WorldMatrix).Max.Y);
        (pony.LocalPosition, pony.Euler, pony.LocalScale) = (
            new(0.2f, 0, -1.1f),
            new(0, 235, 0),
            new(MascotHeight / height)
        );
        return stable;
    }

    private static void AddPony(int quality)
    {
        Lazy<Model> ModelOf(string skin) => new(() => Look(quality, skin));

        var baseModel = ModelOf(AnimalTemplate.BaseSkin);
        Animal.Skin[] wardrobe =
        [
            SkinOf(AnimalTemplate.BaseSkin, baseModel),
            .. Skins.Select(skin => SkinOf(skin, ModelOf(skin))),
        ];
        Resources.AddTemplate(Pony.TemplatePrefix + quality, () => Make(baseModel.Value.Build("Model"), wardrobe));

        var icon = AtlasManager.PonySymbolName + quality;
        ModelIcons.Add(icon, Picture, () => baseModel.Value.Polished().Build());
        foreach (var skin in Skins)
            ModelIcons.Add($"{icon}_{skin}", Picture, () => Look(quality, skin).Polished().Build());
    }

    private static Animal.Skin SkinOf(string name, Lazy<Model> model) =>
        new(name, new(() => [.. ViewsOf(model.Value.Build()).Select(view => view.Mesh!)]));

    private static List<MeshView> ViewsOf(Node figure) => figure.GetAllInChildren<MeshView>(includeHidden: true);

    /// <summary>The figure faces +z, with its animator on the model and the anchor "Rider" on its back.</summary>
    private static Node Make(Node model, Animal.Skin[] wardrobe)
    {
        var animator = model.Require<Animator>();
        model.LocalScale = new(PonyScale);
        var figure = new Node("Pony").With(model);
        return figure.With(
            new Pony
            {
                AnimatorObject = model,
                IdleAnimations =
                [
                    .. Enumerable.InfiniteSequence(0, 1).Select(number => $"{number}").TakeWhile(animator.HasState),
                ],
                Sounds = ["pony_1", "pony_2"],
                ChildPosition = model["Rider"],
                MeshViews = ViewsOf(model),
                SkinList = wardrobe,
                AdditionalObjects = [model[Art.Pony.Horn], model[Art.Pony.Ribbon]],
            },
            new PonyDisplay()
        );
    }

    /// <summary>The figure faces +z and is about 0.8 high, with the states of <see cref="PonyRiders"/>.</summary>
    private static Node Rider(Node figure) =>
        figure.With(
            new BuildingPonyCustomer
            {
                normalSpeed = RiderSpeed,
                sadSpeed = SadRiderSpeed,
                Animator = figure.Require<Animator>(),
                animationCheer = PonyRiders.CheerSeconds,
                animationSad = PonyRiders.SadSeconds,
            }
        );
}
