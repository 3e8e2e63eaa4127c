namespace Lindmoor.Engine;

/// <summary>
/// The table of templates, sounds and materials. Keys come from the server, so they are only ever looked up here and
/// never become a path. A missing resource is null.
/// </summary>
public static class Resources
{
    private static readonly Dictionary<string, Func<Node>> templates = [];
    private static readonly Dictionary<string, Lazy<object>> shared = [];
    private static readonly HashSet<string> missed = [];

    public static IEnumerable<string> TemplateKeys => templates.Keys;
    public static IEnumerable<string> SharedKeys => shared.Keys;

    /// <summary>Every key that was asked for in vain, for the content check.</summary>
    public static IReadOnlyCollection<string> Missed => missed;

    /// <summary>
    /// Enters a template: a function that builds a new, detached node each time. It may be called on any thread, so it
    /// leaves the scene, the game's state and <see cref="Rng"/> to its components' steps.
    /// </summary>
    public static void AddTemplate(string key, Func<Node> build) => templates[key] = build;

    /// <summary>Enters something that is made on first use and then shared by all who ask.</summary>
    public static void Add<T>(string key, Func<T> make)
        where T : class => shared[key] = new(make);

    /// <summary>Builds every template once in the background, so that the meshes they share are there when needed.</summary>
    public static Task PrepareTemplates() => Preparation.Start(templates.Values, build => build());

    public static bool Has(string key) => templates.ContainsKey(key) || shared.ContainsKey(key);

    public static Func<Node>? Template(string key) => Look(templates, key);

    /// <summary>A new, detached node from the template.</summary>
    public static Node? Build(string key) => Template(key)?.Invoke();

    public static T? Get<T>(string key)
        where T : class => Look(shared, key)?.Value as T;

    private static T? Look<T>(Dictionary<string, T> table, string key)
        where T : class
    {
        if (!table.TryGetValue(key, out var entry))
            missed.Add(key);
        return entry;
    }
}
