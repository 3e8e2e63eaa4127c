namespace Lindmoor.Client;

/// <summary>Makes fields, and the plots that lie on them, from models.</summary>
internal static class FieldTemplate
{
    private const float ColliderHeight = 0.6f;

    private static readonly Vector2[] PlotCentres =
    [
        new(-0.5f, -0.5f),
        new(0.5f, -0.5f),
        new(-0.5f, 0.5f),
        new(0.5f, 0.5f),
    ];

    /// <param name="bed">What lies under and around the 2 × 2 plots, with the anchor "Servant" at its edge.</param>
    /// <param name="sign">A little stake, no wider than 0.4, that marks an empty plot and is seen from all sides.</param>
    public static Node Make(Model bed, Model sign)
    {
        var model = bed.Build();
        var field = new BuildingField { ServantTransformParent = model["Servant"] };
        var node = StructureTemplate.Make(model, field, ColliderHeight);
        field.fields = [.. PlotCentres.Select(centre => Plot(node, model, centre, sign))];
        return node;
    }

    /// <summary>Enters the bare soil of one plot, 1 × 1 around the origin.</summary>
    public static void AddEmptyPlot(Func<Model> soil) =>
        Resources.AddTemplate(BuildingField.PlotFolder + BuildingField.EmptyPlot, () =>
            Model.Of(soil).Build(BuildingField.EmptyPlot)
        );

    /// <summary>Enters a crop's two stages, each 1 × 1 around the origin with its own soil.</summary>
    public static void AddCrop(int itemID, Func<Model> growing, Func<Model> ripe)
    {
        Resources.AddTemplate(BuildingField.PlotFolder + BuildingField.PlotName(itemID, ripe: false), () =>
            Sprouting(growing)
        );
        Resources.AddTemplate(BuildingField.PlotFolder + BuildingField.PlotName(itemID, ripe: true), () =>
            Sprouting(ripe)
        );
    }

    // The tween has a node of its own, since the field scales the plot's.
    private static Node Sprouting(Func<Model> crop) =>
        new Node().With(
            Model
                .Of(crop)
                .Build()
                .With(
                    new ScaleTween
                    {
                        From = new(1, 0.15f, 1),
                        To = Vector3.One,
                        Duration = 0.4f,
                        Ease = Ease.Overshoot,
                        Enabled = true,
                    }
                )
        );

    private static BuildingField.Field Plot(Node field, Node bed, Vector2 centre, Model sign)
    {
        var soil = bed.Add(Resources.Build(BuildingField.PlotFolder + BuildingField.EmptyPlot)!);
        soil.LocalPosition = centre.OnGround(BuildingField.PlotHeight);

        var onItsBack = new Vector3(90, 0, 0);
        var holder = field.Add(new Node("SignHolder") { LocalPosition = centre.OnGround(), LocalEuler = onItsBack });
        var post = holder.Add(new Node("Sign") { LocalEuler = new(180, 0, 0) });
        post.Add(sign.Build()).LocalEuler = onItsBack;
        return new(soil, post);
    }
}
