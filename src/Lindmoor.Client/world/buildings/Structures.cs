namespace Lindmoor.Client;

/// <summary>The table of structure templates by type. Each feature enters the rows of its own structures.</summary>
internal static class Structures
{
    public static string Key(int type) => $"Buildings/Building_{type}";

    /// <summary>Enters a template and its icon.</summary>
    /// <param name="icon">What the icon shows, where that is not the structure as it is built.</param>
    public static void Add(int type, Func<Node> template, Func<Node>? icon = null)
    {
        Resources.AddTemplate(Key(type), template);
        AddIcon(type, icon ?? template);
    }

    public static void AddIcon(int type, Func<Node> model) =>
        ModelIcons.Add(AtlasManager.BuildingIcon(type), Portrait.Structure, model);
}
