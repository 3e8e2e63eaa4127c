namespace Lindmoor.Client;

/// <summary>The table of structure templates by type. Each feature enters the rows of its own structures.</summary>
internal static class Structures
{
    public static string Key(int type) => $"Buildings/Building_{type}";

    public static void Add(int type, Func<Node> template) => Resources.AddTemplate(Key(type), template);
}
