/*
 * Keeps four plot models in step with the field's productions. ShowProductions passes the list to
 * SetFields, which compares it with the names of the current models and has ChangeModel replace
 * only those that no longer fit. Dragging a crop over the field reorders the shared plot list, and
 * that order later decides where the crop appears. Signs stand on empty plots and drop in when a
 * plot becomes empty.
 */
namespace Lindmoor.Client;

/// <summary>A field of four plots, each empty, growing or ripe.</summary>
internal sealed partial class BuildingField : BuildingProducer
{
    public const int PlotCount = 4;
    public const string PlotFolder = "Fields/";
    public const string EmptyPlot = "Field_0_0";

    /// <summary>
    /// Shown for an item without a model of its own.
    /// </summary>
    private const string FallbackPlot = "Field_24_2";
    public const float PlotHeight = 0.01f;
    private const float RaisedHeight = 0.025f;
    private const float RaisedScale = 1.25f;
    private const float RipeEffectHeight = 0.4f;
    private const float SignScatter = 0.2f;
    private const float SignFallSpeed = 8;

    // The order matters: a new crop goes to the last empty plot, which the drag highlight makes the nearest one.
    internal List<Field> fields = [];

    public override ProductionActions Actions => ProductionActions.Field;

    /// <summary>
    /// The last digit is the stage: PlotName(3, true) gives Field_3_2, and a growing crop ends in
    /// 1. ChangeModel reads ripeness from that digit, so both must change together.
    /// </summary>
    public static string PlotName(int itemID, bool ripe) => $"Field_{itemID}_{(ripe ? 2 : 1)}";

    public override void LateStart()
    {
        base.LateStart();
        foreach (var plot in fields)
        {
            plot.SignTrans.LocalPosition = new(Scatter(), Scatter(), 0);
            TurnAtRandom(plot.SignTrans);
        }
    }

    public override void HighlightForProduction()
    {
        if (TouchedGround is not { } finger)
            return;

        // Occupied plots count as farthest and go to the front, the nearest empty one to the end.
        // Two occupied plots and empty ones at 1.1 and 0.4 end up as occupied, occupied, 1.1, 0.4.
        fields =
        [
            .. fields.OrderByDescending(plot =>
                plot.IsEmpty ? Vector3.Distance(finger, plot.FieldTrans.Position) : float.MaxValue
            ),
        ];
        // Lowers the plot raised by the previous call before another is raised. In a full field
        // the last plot is occupied, and none is raised.
        ResetHighlightForProduction();
        if (fields[^1].IsEmpty)
            fields[^1].Place(RaisedScale, RaisedHeight);
    }

    public override void ResetHighlightForProduction()
    {
        foreach (var plot in fields)
            plot.Place(1, PlotHeight);
    }

    protected override void ShowProductions(List<ProductionManager.Production> productions)
    {
        SetFields(productions);
        // Only the own farm shows a finished production; the argument is null when none is
        // finished.
        if (!GameManager.IsVisiting)
            ShowFinished(productions.Find(production => production.IsFinished));
    }

    private static float Scatter() => Rng.Range(-SignScatter, SignScatter);

    // A sign's holder lies on its back, so that z is the axis it stands on.
    private static void TurnAtRandom(Node sign) => sign.LocalEuler = new(180, 0, Rng.Range(0f, 360f));

    /// <summary>
    /// Runs over several frames: from 8 to 13 units up, at 8 units a second, the fall takes about 1
    /// to 1.6 seconds. The last step can pass the ground, so the height is set to 0 at the end.
    /// </summary>
    private static IEnumerable<Wait> DropSign(Field plot)
    {
        var sign = plot.SignTrans;
        sign.Active = true;
        sign.Position = plot.FieldTrans.Position + new Vector3(Scatter(), Rng.Range(8f, 13f), Scatter());
        TurnAtRandom(sign);
        while (sign.Position.Y > PlotHeight)
        {
            sign.Position -= Vector3.UnitY * SignFallSpeed * Time.Delta;
            yield return Wait.Frame;
        }
        sign.Position = sign.Position with { Y = 0 };
    }

    /// <summary>A plot keeps its model for as long as some production still wants it.</summary>
    private void SetFields(List<ProductionManager.Production> productions)
    {
        var wanted = productions.ConvertAll(production => PlotName(production.ItemID, production.IsFinished));
        // Padding gives each plot a name to claim; productions beyond the number of plots are not
        // shown.
        while (wanted.Count < fields.Count)
            wanted.Add(EmptyPlot);

        // Remove claims one name per plot, so equal names need equal counts. With four empty plots
        // and one new wheat, the first three claim the three empty names and the last is left to
        // take Field_1_1.
        var changing = fields.FindAll(plot => !wanted.Remove(plot.FieldTrans.Name));
        foreach (var (plot, modelName) in changing.Zip(wanted))
            ChangeModel(plot, modelName);
    }

    private void ChangeModel(Field plot, string newModelName)
    {
        var model = Resources.Build(PlotFolder + newModelName)
            ?? Resources.Build(PlotFolder + FallbackPlot)
            ?? new Node();
        // Named after what was wanted even when the fallback was built; otherwise SetFields would
        // find no match and replace the plot on each update.
        model.Name = newModelName;
        // Parent and position come from the old model, so it may be destroyed only after this.
        plot.FieldTrans.Parent!.Add(model);
        model.LocalPosition = plot.FieldTrans.LocalPosition with { Y = PlotHeight };
        model.Layer = Node.Layer;
        plot.FieldTrans.Destroy();
        plot.FieldTrans = model;

        // IsEmpty reads the name of the model just assigned, so it already tells the new state.
        if (plot.IsEmpty)
        {
            Scene.Add(Effects.Leaves()).Position = model.Position;
            Run(DropSign(plot));
            return;
        }

        plot.SignTrans.Active = false;
        if (newModelName.EndsWith('2'))
            model.Add(Effects.Sparkle()).LocalPosition = new(0, RipeEffectHeight, 0);
    }
}
