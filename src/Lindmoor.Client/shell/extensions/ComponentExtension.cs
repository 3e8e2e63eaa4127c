using System.Reflection;
using Shared = Lindmoor.Client.Util.Extensions.ComponentExtension;

namespace Lindmoor.Client;

/// <summary>The game's share of <see cref="Shared"/>, at hand without an import.</summary>
internal static class ComponentExtension
{
    public static IEnumerable<FieldInfo> GetAllFields(this Type? type) => Shared.GetAllFields(type);

    public static T? CopyComponent<T>(this Component source, Node destination)
        where T : Component => Shared.CopyComponent<T>(source, destination);
}
