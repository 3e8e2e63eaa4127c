namespace Lindmoor.Client;

/// <summary>
/// Makes workshops from models. Every model needs the anchor "Servant" on the ground in front of it. Each effect
/// attached to it emits, and each animator in it plays, only while a production runs.
/// </summary>
internal static class WorkshopTemplate
{
    private const float GlitterHeight = 1.2f;

    public static Node Make(Model look)
    {
        var model = look.Build();
        return Assemble(model, new BuildingProduction { ServantTransformParent = model["Servant"] });
    }

    /// <summary>The model's own animator always plays, and follows the bool "InProduction".</summary>
    public static Node Mine(Model look)
    {
        var model = look.Build();
        return Assemble(
            model,
            new BuildingOreMining { ServantTransformParent = model["Servant"], animator = model.Require<Animator>() }
        );
    }

    /// <inheritdoc cref="Mine"/>
    public static Node OilPress(Model look)
    {
        var model = look.Build();
        return Assemble(
            model,
            new BuildingOilpress { ServantTransformParent = model["Servant"], animator = model.Require<Animator>() }
        );
    }

    /// <summary>
    /// Animated like the <see cref="Mine"/>, by a clip of 16 seconds or more with the event "StartLavaSequence". The
    /// effect "Lava" is played 10 seconds after that event and "LavaSteam" 4 seconds later; the part "Embers" glows.
    /// </summary>
    public static Node Smelter(Model look)
    {
        var model = look.Build();
        var smelter = new BuildingOreMelting
        {
            ServantTransformParent = model["Servant"],
            animator = model.Require<Animator>(),
            lava = model["Lava"].OnDemand().Require<ParticleEmitter>(),
            lavaSteam = model["LavaSteam"].OnDemand().Require<ParticleEmitter>(),
            glow = Glow(model, lowestPeak: 1, lowestTrough: 0.6f, slowestSpeed: 0.03f),
        };
        return Assemble(model, smelter, smelter.lava.Node, smelter.lavaSteam.Node);
    }

    /// <summary>Needs the effect "Sparks" and the part "Embers", which flickers.</summary>
    public static Node CharcoalPile(Model look)
    {
        var model = look.Build();
        var pile = new BuildingCharcoalPile
        {
            ServantTransformParent = model["Servant"],
            fireSparkles = model["Sparks"].Require<ParticleEmitter>(),
            glow = Glow(model, lowestPeak: 0.3f, lowestTrough: 0.1f, slowestSpeed: 0.125f),
        };
        return Assemble(model, pile, pile.fireSparkles.Node);
    }

    private static EmberGlow Glow(Node model, float lowestPeak, float lowestTrough, float slowestSpeed) =>
        model.Add(
            new EmberGlow
            {
                Parts = model["Embers"].GetAllInChildren<MeshView>(),
                LowestPeak = lowestPeak,
                LowestTrough = lowestTrough,
                SlowestSpeed = slowestSpeed,
                Enabled = false,
            }
        );

    /// <param name="ownEffects">Effects that the workshop's class plays itself.</param>
    private static Node Assemble(Node model, BuildingProduction workshop, params Node[] ownEffects)
    {
        var machinery = (workshop as BuildingMachine)?.animator;
        workshop.ProductionParticles.AddRange(
            model.GetAllInChildren<ParticleEmitter>().Where(effect => !ownEffects.Any(effect.Node.IsWithin))
        );
        workshop.ProductionScripts.AddRange(
            model.GetAllInChildren<Animator>().Where(animator => animator != machinery)
        );
        workshop.particleFinished = FinishedEffect.AddTo(model, GlitterHeight);
        return StructureTemplate.Make(model, workshop);
    }
}
