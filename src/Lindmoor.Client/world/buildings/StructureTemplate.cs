namespace Lindmoor.Client;

/// <summary>What every building's template has in common.</summary>
internal static class StructureTemplate
{
    // A building's click box reaches up to this share of its collider height.
    private const float ClickBoxTop = 0.6f;
    private const float LowestClickBox = 0.35f;

    // Roofs and crowns taper, so the corners of a box as tall as the model would take the taps meant for what stands
    // behind it. Seen from above, the tip still lies before a lower one.
    private const float TappableHeight = 0.7f;

    /// <summary>
    /// Puts a model under a new node that carries its building class, and gives it a bounce and a night look: its lamps
    /// light up, and a part "Night" shows only then. The model stands on the middle of its footprint.
    /// </summary>
    /// <param name="colliderHeight">When left out, the click box follows the model's height.</param>
    public static Node Make(Node model, Building building, float? colliderHeight = null)
    {
        building.colliderHeight = colliderHeight
            ?? MathF.Max(HeightOf(model) * TappableHeight, LowestClickBox) / ClickBoxTop;
        building.tweenSelect = Bounce();
        if (building is BuildingMoveable { Models.Count: 0 } moveable)
            moveable.Models.Add(model);

        var body = new Node("Body").With(building.tweenSelect).With(NightDisplay.AddTo(model));
        building.Node.Layer = Layers.Building;
        return building.Node.With(body);
    }

    /// <summary>The same for a building that is no structure, and so gets no click box from its footprint.</summary>
    public static Node Make(Node model, Building building, Vector3 clickBox) =>
        Make(model, building).With(new BoxCollider { Size = clickBox, Center = new(0, clickBox.Y / 2, 0) });

    public static ScaleTween Bounce() =>
        new()
        {
            From = new(1.08f, 0.82f, 1.08f),
            To = Vector3.One,
            Duration = 0.45f,
            Ease = Ease.Overshoot,
        };

    private static float HeightOf(Node model) =>
        model
            .GetAllInChildren<MeshView>()
            .Select(view => view.Node.Position.Y + (view.Mesh?.Bounds.Max.Y ?? 0))
            .DefaultIfEmpty()
            .Max();
}
