namespace Lindmoor.Client;

/// <summary>Makes servants from models, and the place where they wait for work.</summary>
internal static class ServantTemplates
{
    private const int IdlePlaces = 4;
    private const float IdleSpacing = 0.55f;
    private const float FacingCamera = 225;
    private const float WaitressSpeed = 0.7f;

    public static string Key(int kind) => $"Servants/Servant{kind}";

    public static void AddAll()
    {
        Resources.AddTemplate(Key(ServantKinds.Workshop), () => Worker(ServantFigures.Apprentice));
        Resources.AddTemplate(Key(ServantKinds.Stable), () => Worker(ServantFigures.StableHand));
        Resources.AddTemplate(Key(ServantKinds.Field), () => Worker(ServantFigures.FieldHand));
        Resources.AddTemplate(Key(ServantKinds.Waitress), () => Waitress(ServantFigures.Waitress));
    }

    public static ServantManager Manager()
    {
        var yard = new Node("IdleServants") { LocalPosition = FarmMap.IdleServants };
        var places = yard.AddPoints(
            Enumerable.Range(0, IdlePlaces + 1).Select(i => new Vector3(0, 0, i * IdleSpacing))
        );
        foreach (var place in places)
            place.LocalRotation = Rotations.Yaw(FacingCamera);

        return yard.Add(
            new ServantManager
            {
                servantIdlePoints = places[..IdlePlaces],
                servantsFullIdlePoints = places[^1],
                particleSpawn = Effects.Puff,
            }
        );
    }

    /// <param name="describe">
    /// A figure whose animator reads the bool "Idle" and the ints "State" (0 to 99, new every few seconds) and "Tool". It
    /// may have a part "Seat", shown while it works, and parts "Gadget0".., effects "Particle0".. and parts "Bounce0"..,
    /// which its clips work through the operations of <see cref="ServantDisplay"/>.
    /// </param>
    private static Node Worker(Func<Model> describe)
    {
        var model = Model.Of(describe).Build("Servant");
        return model.With(
            new ServantDisplay
            {
                seat = model.Find("Seat"),
                gadgets = model.Numbered("Gadget"),
                particles = [.. model.Numbered("Particle").Select(part => part.Require<ParticleEmitter>())],
                tweens = [.. model.Numbered("Bounce").Select(part => part.Add(StructureTemplate.Bounce()))],
            }
        );
    }

    /// <param name="describe">
    /// A figure with a hidden part "Notepad", whose animator follows whichever of the bools "Idle", "Walk", "Turn",
    /// "TakeOrder", "Wipe" and "Breathe" is on. Code moves her, so her states have no forward speed.
    /// </param>
    private static Node Waitress(Func<Model> describe)
    {
        var model = Model.Of(describe).Build("Waitress");
        return model.With(new ServantWaitressDisplay { notepadParts = [model["Notepad"]], speed = WaitressSpeed });
    }
}
