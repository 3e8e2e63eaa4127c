/*
 * Finds the marked methods of a rules object by reflection and calls them with the farm and the
 * bound request data.
 */
using System.Reflection;
using System.Text.Json;

namespace Lindmoor.Server;

/// <summary>One action that the server answers, with the rule behind it.</summary>
internal sealed class GameAction(string name, Rules rules, MethodInfo method)
{
    private readonly Type[] parameters = [.. method.GetParameters().Select(parameter => parameter.ParameterType)];

    public string Name => name;

    public bool NeedsSession => parameters.Contains(typeof(Farm));

    /// <summary>
    /// Null when the method takes no data; a second parameter besides the farm makes this throw.
    /// </summary>
    public Type? RequestType => parameters.SingleOrDefault(type => type != typeof(Farm));

    /// <summary>
    /// GetMethods returns public methods only, so a marked private one yields no action.
    /// </summary>
    public static IEnumerable<GameAction> AllOf(Rules rules) =>
        from method in rules.GetType().GetMethods()
        from action in method.GetCustomAttributes<ActionAttribute>()
        select new GameAction(action.Name, rules, method);

    public Answer Run(Farm? farm, JsonElement data)
    {
        object?[] arguments = [.. parameters.Select(type => type == typeof(Farm) ? farm : Wire.Bind(data, type))];
        // Without DoNotWrapExceptions, a rule's Refusal would reach the caller inside a
        // TargetInvocationException.
        return (Answer)method.Invoke(rules, BindingFlags.DoNotWrapExceptions, null, arguments, null)!;
    }
}
