namespace Lindmoor.Client;

/// <summary>Makes the figures of farm animals from models.</summary>
internal static class AnimalTemplate
{
    /// <summary>
    /// A thin or a fat animal in one skin. It starts in the state "NoState", and returns there after each of its idle
    /// states "0", "1" and so on. All skins have the same parts and differ only in their meshes. What only some skins
    /// wear (a hat, a bell) is a hidden part of them all, named as in the skin catalogue.
    /// </summary>
    /// <param name="skin">The name in the skin catalogue, or <see cref="BaseSkin"/>.</param>
    public delegate Model Look(string skin, bool fat);

    public const string BaseSkin = "base";

    private static readonly Portrait Picture = Portrait.Figure with { Light = new(0.25f, 0.35f, -0.9f) };

    /// <param name="sounds">Its calls.</param>
    /// <param name="skins">The names of its skins beside the base look.</param>
    public static void Add(int animalID, Look look, string[] sounds, string[] skins)
    {
        Lazy<Model[]> ModelsOf(string skin) => new(() => [look(skin, fat: false), look(skin, fat: true)]);

        var baseModels = ModelsOf(BaseSkin);
        Animal.Skin[] wardrobe = [SkinOf(BaseSkin, baseModels), .. skins.Select(skin => SkinOf(skin, ModelsOf(skin)))];
        Resources.AddTemplate(Animal.TemplatePrefix + animalID, () => Make(Build(baseModels.Value), sounds, wardrobe));

        var icon = AtlasManager.AnimalIcon(animalID);
        ModelIcons.Add(icon, Picture, () => look(BaseSkin, fat: true).Polished().Build());
        foreach (var skin in skins)
            ModelIcons.Add($"{icon}_{skin}", Picture, () =>
                WithExtras(look(skin, fat: true).Polished(), animalID, skin)
            );
    }

    private static Node WithExtras(Model look, int animalID, string skin)
    {
        var figure = look.Build();
        var extras = SkinManager
            .GetSkinConfigForAnimal(animalID)
            .Find(config => config.Name == skin)
            ?.AdditionalObjects;
        foreach (var part in HiddenParts(figure))
            part.Active = extras?.Contains(part.Name) == true;
        return figure;
    }

    private static Node Build(Model[] thinAndFat) =>
        new Node("Animal").With(thinAndFat[0].Build("Thin"), thinAndFat[1].Build("Fat"));

    private static List<MeshView> ViewsOf(Node figure) => figure.GetAllInChildren<MeshView>(includeHidden: true);

    private static Animal.Skin SkinOf(string name, Lazy<Model[]> models) =>
        new(name, new(() => [.. ViewsOf(Build(models.Value)).Select(view => view.Mesh!)]));

    private static Node Make(Node figure, string[] sounds, Animal.Skin[] wardrobe)
    {
        var animator = figure["Thin"].Require<Animator>();
        return figure.With(
            new Animal
            {
                NormalObject = figure["Thin"],
                FatObject = figure["Fat"],
                Animations =
                [
                    .. Enumerable.InfiniteSequence(0, 1).Select(number => $"{number}").TakeWhile(animator.HasState),
                ],
                Sounds = sounds,
                MeshViews = ViewsOf(figure),
                Skins = wardrobe,
                AdditionalObjects = [.. HiddenParts(figure)],
            }
        );
    }

    private static IEnumerable<Node> HiddenParts(Node node) =>
        node.Active ? node.Children.SelectMany(HiddenParts) : [node];
}
