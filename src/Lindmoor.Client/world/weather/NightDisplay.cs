namespace Lindmoor.Client;

/// <summary>Gives one object its night look: another material, and things that show or run only in the dark.</summary>
internal sealed class NightDisplay : Component
{
    public const string MaterialFolder = "NightMaterials/";

    /// <summary>The name of the material that lights windows and lanterns.</summary>
    public const string Lamps = "Lamps";

    /// <summary>When not set, the mesh view of its own node at <see cref="materialIndex"/>.</summary>
    internal MeshView? affectedRenderer;
    internal int materialIndex = 0;

    /// <summary>Empty when the material stays as it is.</summary>
    internal string materialName = "";
    internal Material? standardMaterial;
    internal List<Node> nightObjects = [];
    internal List<Component> nightScripts = [];

    /// <summary>Makes every window and lantern of a model light up at night, and shows its part "Night" only then.</summary>
    public static Node AddTo(Node model)
    {
        var views = model.GetAllInChildren<MeshView>(includeHidden: true);
        foreach (var view in views.Where(view => view.Mesh is { HasLamps: true }))
            view.Node.Add(new NightDisplay { affectedRenderer = view, materialName = Lamps });

        // The day material is noted now: on a model that starts at night, its lamps may be lit before this one starts.
        if (model.Find("Night") is { } night && views is [var first, ..])
            model.Add(
                new NightDisplay
                {
                    affectedRenderer = first,
                    standardMaterial = first.Material,
                    nightObjects = [night],
                }
            );

        return model;
    }

    public void ChangeToNight()
    {
        if (materialName.Length > 0 && Resources.Get<Material>(MaterialFolder + materialName) is { } material)
            affectedRenderer?.Material = material;
        ChangeObjects(true);
    }

    public void ChangeToDay()
    {
        if (standardMaterial is not null)
            affectedRenderer?.Material = standardMaterial;
        ChangeObjects(false);
    }

    public void ChangeObjects(bool activate)
    {
        foreach (var node in nightObjects)
            node.Active = activate;
        foreach (var script in nightScripts)
            script.Enabled = activate;
    }

    protected override void OnStart()
    {
        affectedRenderer ??= Node.GetAll<MeshView>().ElementAtOrDefault(materialIndex);
        if (affectedRenderer is null)
            return;

        standardMaterial ??= affectedRenderer.Material;
        WeatherManager.AddToNightBuildings(this);
    }

    protected override void OnDestroy()
    {
        ChangeObjects(false);
        WeatherManager.RemoveFromNightBuildings(this);
    }
}
