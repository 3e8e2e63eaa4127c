using System.Reflection;
using System.Runtime.Loader;

namespace Lindmoor.Workbench;

/// <summary>
/// The game's own assemblies loaded once more, for a second client in the same process. The client's state is static,
/// so each client needs a copy of its own; the server and all else are shared, so that both play on one server object
/// and one clock.
/// </summary>
internal sealed class ClientContext(string name) : AssemblyLoadContext(name)
{
    private static readonly string[] copied =
    [
        "Lindmoor",
        "Lindmoor.Engine",
        "Lindmoor.Widgets",
        "Lindmoor.Art",
        "Lindmoor.Client",
        "Lindmoor.Workbench",
    ];

    private static readonly string folder = Path.GetDirectoryName(typeof(ClientContext).Assembly.Location)!;

    /// <summary>Makes this context's copy of a type of the workbench's, with those arguments.</summary>
    public object Make(Type type, params object?[] arguments) =>
        Activator.CreateInstance(
            LoadFromAssemblyName(type.Assembly.GetName()).GetType(type.FullName!, throwOnError: true)!,
            BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic,
            binder: null,
            arguments,
            culture: null
        )!;

    protected override Assembly? Load(AssemblyName assembly) =>
        copied.Contains(assembly.Name) ? LoadFromAssemblyPath(Path.Combine(folder, assembly.Name + ".dll")) : null;
}
