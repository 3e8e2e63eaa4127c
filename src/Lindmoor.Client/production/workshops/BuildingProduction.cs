/*
 * Switches a workshop's effects and moving parts to match its productions. ShowProductions works
 * out whether any is running, finished or absent, and SetWorking applies the first of these;
 * subclasses extend it with animators, fire or lava. Their fields must be set before OnCreate,
 * which calls SetWorking at once.
 */
namespace Lindmoor.Client;

/// <summary>A workshop: it smokes and turns while it works, sparkles when goods wait, and sleeps when idle.</summary>
internal class BuildingProduction : BuildingProducer
{
    private const float HighlightScale = 1.1f;

    private bool isHighlightedForProduction;

    /// <summary>Effects that emit only while a production runs.</summary>
    public List<ParticleEmitter> ProductionParticles { get; } = [];

    /// <summary>Moving parts that run only while a production does.</summary>
    public List<Component> ProductionScripts { get; } = [];

    internal Node particleFinished = null!;

    public override ProductionActions Actions => ProductionActions.Workshop;

    protected override void OnCreate() => SetWorking(false);

    public override void HighlightForProduction() => SetHighlight(true);

    public override void ResetHighlightForProduction() => SetHighlight(false);

    protected override void ShowProductions(List<ProductionManager.Production> productions)
    {
        // One unfinished production is enough, so a workshop can work and show finished goods at
        // the same time.
        SetWorking(productions.Exists(production => !production.IsFinished));

        // Takes the first finished production that has a start; if there is none, ShowFinished
        // gets null.
        var finished = productions.Find(production => production is { IsFinished: true, Started: not null });
        particleFinished.Active = finished is not null;
        ShowFinished(finished);
        SetSleepDisplay(productions.Count == 0);
    }

    protected virtual void SetWorking(bool working)
    {
        foreach (var particles in ProductionParticles)
            particles.Emitting = working;
        foreach (var script in ProductionScripts)
            script.Enabled = working;
    }

    private void SetHighlight(bool highlighted)
    {
        // Scaling is relative, so a repeated call must not get through: highlighting twice would
        // give 1.21, and one reset would leave 1.1.
        if (isHighlightedForProduction == highlighted)
            return;

        isHighlightedForProduction = highlighted;
        // Multiplies instead of setting a size, so each model keeps its own scale: 2 becomes 2.2
        // and then 2 again.
        foreach (var model in Models)
            model.LocalScale *= highlighted ? HighlightScale : 1 / HighlightScale;
    }
}
