namespace Lindmoor.Client;

/// <summary>Makes stables from models.</summary>
internal static class StableTemplate
{
    private const float GlitterHeight = 0.7f;
    private const float Earshot = 22;
    private const float MascotHeight = 1.7f;

    public static void Add(int type, Func<Model> describe, int animalID) =>
        Structures.Add(
            type,
            () => Make(Model.Of(describe)),
            icon: () => WithMascot(Model.Of(describe).Build(), animalID)
        );

    /// <param name="look">
    /// Needs the anchors "Spawn1", "Spawn2" and so on, one for each animal that can be bought, far enough apart and
    /// from the fence for an animal to face any way; and the anchor "Servant".
    /// </param>
    private static Node Make(Model look)
    {
        var model = look.Build();
        var stable = new BuildingStable
        {
            ServantTransformParent = model["Servant"],
            AnimalSpawnPoints =
            [
                .. model.Children.Where(part => part.Name.StartsWith("Spawn", StringComparison.Ordinal)),
            ],
            audioSource = model.Add(new AudioSource { Range = Earshot }),
            particleFinished = FinishedEffect.AddTo(model, GlitterHeight),
        };
        return StructureTemplate.Make(model, stable);
    }

    /// <summary>At an icon's size the pens look alike, so each shows its animal, larger than life.</summary>
    private static Node WithMascot(Node pen, int animalID)
    {
        var animal = pen.Add(Resources.Build(Animal.TemplatePrefix + animalID)!);
        animal["Thin"].Active = false;
        var height = animal
            .GetAllInChildren<MeshView>()
            .Max(view => view.Mesh!.Bounds.Transformed(view.Node.WorldMatrix).Max.Y);
        (animal.LocalPosition, animal.Euler, animal.LocalScale) = (
            new(0.1f, 0, -1.2f),
            new(0, 245, 0),
            new(MascotHeight / height)
        );
        return pen;
    }
}
