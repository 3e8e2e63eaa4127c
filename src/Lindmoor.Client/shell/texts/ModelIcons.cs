namespace Lindmoor.Client;

/// <summary>Icons that are pictures of models, so that they always match what stands on the farm.</summary>
internal static class ModelIcons
{
    /// <summary>Enters an icon. Its model is built, and the picture taken, later and on any thread.</summary>
    public static void Add(string key, Portrait portrait, Func<Node> model) =>
        Sprites.Add(key, () => portrait.Take(model()));
}
