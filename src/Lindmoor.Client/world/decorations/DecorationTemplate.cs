namespace Lindmoor.Client;

/// <summary>Templates of decorations and fruit trees.</summary>
internal static class DecorationTemplate
{
    /// <summary>
    /// Any model will do. When it has an animator, its trigger "Special" is set every few seconds; when it has a part
    /// "Effect" with emitters that wait to be played, they are played now and then.
    /// </summary>
    public static Node Make(Node model) => Wire(model, new BuildingDecoration());

    /// <summary>As <see cref="Make"/>; the model's animator also knows the trigger "DoHappyAnim".</summary>
    public static Node Birthday(Node model) =>
        Wire(model, new BuildingBirthDay6 { birthDayAnimator = model.Require<Animator>() });

    /// <summary>As <see cref="Make"/>, for a building that an event played with friends puts on the farm.</summary>
    public static Node Event(Node model) => Wire(model, new BuildingEventDecoration());

    /// <summary>The model has the parts "Blossom" and "Fruit", of which one shows at a time.</summary>
    public static Node Tree(Node model)
    {
        var sparkle = model.Add(Effects.Sparkle());
        sparkle.LocalPosition = new(0, 0.7f, 0);
        sparkle.Active = model["Fruit"].Active = false;

        return StructureTemplate.Make(
            model,
            new BuildingTree
            {
                simpleModelSwitch = true,
                Models = [model["Blossom"], model["Fruit"]],
                particleFinished = sparkle,
            }
        );
    }

    private static Node Wire(Node model, BuildingDecoration decoration)
    {
        decoration.animator = model.Get<Animator>();
        decoration.animationTrigger = "Special";
        decoration.particles = model.Find("Effect")?.GetAll<ParticleEmitter>() ?? [];
        return StructureTemplate.Make(model, decoration);
    }
}
