namespace Lindmoor.Client;

/// <summary>Makes stables from models.</summary>
internal static class StableTemplate
{
    private const float GlitterHeight = 0.7f;
    private const float Earshot = 22;

    /// <param name="look">
    /// Needs the anchors "Spawn1", "Spawn2" and so on, one for each animal that can be bought, far enough apart and
    /// from the fence for an animal to face any way; and the anchor "Servant".
    /// </param>
    public static Node Make(Model look)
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
}
