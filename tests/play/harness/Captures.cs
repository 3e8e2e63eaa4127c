/*
 * Turns the fields of a lambda's closure into JSON and sets them again on a closure of the same
 * type. Scenario reads them before a run, RunProcess writes them into a fresh closure and reads
 * them again after the run, and Scenario writes the outcome back into the lambda's own closure.
 * Nested scopes are handled by recursion, other fields by the serializer.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Lindmoor.Play.Tests;

/// <summary>Carries the variables that a lambda has captured from one process to another.</summary>
internal static class Captures
{
    /// <summary>
    /// Value tuples and vectors keep their content in public fields, which the serializer skips by
    /// default.
    /// </summary>
    private static readonly JsonSerializerOptions options = new() { IncludeFields = true };

    public static JsonNode Read(object? closure) =>
        new System.Text.Json.Nodes.JsonObject(
            Variables(closure)
                .Select(field =>
                    KeyValuePair.Create(
                        field.Name,
                        IsScope(field.FieldType)
                            ? Read(field.GetValue(closure))
                            : JsonSerializer.SerializeToNode(field.GetValue(closure), options)
                    )
                )
        );

    public static void Write(object? closure, JsonNode captures)
    {
        foreach (var field in Variables(closure).Where(field => captures.AsObject().ContainsKey(field.Name)))
        {
            if (!IsScope(field.FieldType))
            {
                field.SetValue(closure, captures[field.Name].Deserialize(field.FieldType, options));
                continue;
            }

            // A scope that exists is filled in place, so the test sees the new values in the
            // variables it holds. In the new process there is none yet, and one is made without
            // running a constructor.
            var scope = field.GetValue(closure) ?? RuntimeHelpers.GetUninitializedObject(field.FieldType);
            Write(scope, captures[field.Name]!);
            field.SetValue(closure, scope);
        }
    }

    /// <summary>
    /// Delegates and the Scenario itself belong to their own process and are not carried over. A
    /// lambda without a closure has no variables.
    /// </summary>
    private static IEnumerable<FieldInfo> Variables(object? closure) =>
        closure
            ?.GetType()
            .GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
            .Where(field => !field.FieldType.IsAssignableTo(typeof(Delegate)) && field.FieldType != typeof(Scenario))
        ?? [];

    /// <summary>An enclosing closure, or the test class itself.</summary>
    private static bool IsScope(Type type) =>
        type.IsDefined(typeof(CompilerGeneratedAttribute)) || type.Name.EndsWith("Tests", StringComparison.Ordinal);
}
