namespace Lindmoor.Client;

/// <summary>The template of a tile of land.</summary>
internal static class TileTemplate
{
    /// <summary>
    /// The model needs the parts "Floor", "Grid" and "Forest", and for n from 0 to 3 "Fence<i>n</i>" and "Marker<i>n</i>"
    /// by side and "Post<i>n</i>" and "FenceEnd<i>n</i>" by corner, numbered as in <see cref="Extension"/>.
    /// </summary>
    public static Node Make(Node model)
    {
        // Under the floor, the grid shows only where the player may build.
        model["Grid"].SetParent(model["Floor"], keepWorldPose: true);
        model["Grid"].Active = false;
        model["Floor"].Add(new TileLawn());
        var size = ExtensionManager.ExtensionData.Size;

        return model.With(
            new BoxCollider { Size = new(size.X, 0.1f, size.Y) },
            new Extension
            {
                FloorObject = model["Floor"],
                BuildModeObject = model["Grid"],
                ForestObject = model.Add(SceneryTemplates.LyingDown(model["Forest"])),
                WallObjects = Four("Fence"),
                ExtensionButtons = Four("Marker"),
                EdgeObjects = Four("Post"),
                LineObjects = Four("FenceEnd"),
            }
        );

        List<Node> Four(string name) =>
            [.. Enumerable.Range(0, ExtensionManager.ExtensionData.Sides).Select(n => model[name + n])];
    }
}
