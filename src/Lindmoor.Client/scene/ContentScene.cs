namespace Lindmoor.Client;

/// <summary>The scene that is built once, beside the first <see cref="GameScene"/>, and survives every reload.</summary>
internal sealed class ContentScene : SceneBuilder
{
    public const string Name = "Content";

    public static IEnumerable<Node> Build()
    {
        var content = new ContentScene();
        foreach (var feature in Features.All)
            feature.AddContent(content);

        content.Roots.ForEach(root => root.Persistent = true);
        return content.Roots;
    }
}
