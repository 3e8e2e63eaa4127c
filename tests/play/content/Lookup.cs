using System.Reflection;

namespace Lindmoor.Play.Tests;

/// <summary>One of the tables in which the game looks things up by name.</summary>
/// <param name="Entrances">The parameters and properties through which a name gets there.</param>
/// <param name="Families">
/// All the names that are put together while the game runs, by how they begin in the code. Those that come whole from
/// the server are under "".
/// </param>
internal sealed record Lookup(
    string Kind,
    string[] Entrances,
    Func<string, bool> Has,
    Func<CatalogueNames, Dictionary<string, IEnumerable<string>>> Families
)
{
    private static readonly Lazy<HashSet<string>> methods = new(() =>
        [
            .. from type in typeof(GUIBase).Assembly.GetTypes().Concat(typeof(Widget).Assembly.GetTypes())
            from method in type.GetRuntimeMethods()
            select method.Name,
        ]
    );

    public static Lookup[] All { get; } =
    [
        new("text", ["TranslationManager.GetTranslation.key", "Label.TextKey"], TranslationManager.Has, names =>
            names.Texts
        ),
        new(
            "sprite",
            ["Sprites.Find.key", "Sprite.Key"],
            key => Sprites.Has(key) && Sprites.Find(key) != null,
            names => names.Sprites
        ),
        new("resource", ["Resources.Build.key", "Resources.Template.key", "Resources.Get.key"], Resources.Has, names =>
            names.Resources
        ),
        new("click sound", ["Button.SoundKey"], key => AudioManager.FindSound(key) != null, _ => []),
        new(
            "handler",
            [
                "View.Bind.handler",
                "Callback..ctor.methodName",
                "CallbackList.Add.methodName",
                "Component.Call.methodName",
                "Component.CallLater.methodName",
                "Node.Call.methodName",
                "Clip.Event.method",
            ],
            name => methods.Value.Contains(name),
            _ => []
        ),
    ];

    /// <summary>What is wrong with the names found in the code, and with those that the catalogue leads to.</summary>
    public IEnumerable<string> Faults(IEnumerable<string> inCode, CatalogueNames catalogue)
    {
        var families = Families(catalogue);
        var byShape = inCode.ToLookup(name => name.Contains(NameFlow.Gap));
        foreach (var stem in byShape[true].Select(name => name.Split(NameFlow.Gap)[0]).Except(families.Keys))
            yield return $"{nameof(CatalogueNames)} does not say what follows \"{stem}\" in the name of a {Kind}.";
        foreach (
            var name in byShape[false].Union(families.Values.SelectMany(family => family)).Where(name => !Has(name))
        )
            yield return $"The {Kind} {name} is missing.";
    }
}
