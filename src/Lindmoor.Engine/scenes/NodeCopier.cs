/*
 * Copying takes three passes that share one table of twins. CloneTree builds the new tree and
 * fills the table, Remap then replaces what the copied components' fields refer to, and OnCopied
 * comes last. A field may refer to a part that is cloned later, so the table must be complete
 * before the first field is remapped.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Lindmoor.Engine;

/// <summary>
/// Copies a tree of nodes. A copied component gets lists, arrays and dictionaries of its own, and its references,
/// callbacks and delegates follow what was copied with it. Everything else it refers to, such as a record or a mesh,
/// is shared with the original; so is what a lambda has captured other than the component itself.
/// </summary>
internal sealed class NodeCopier
{
    /// <summary>
    /// Reflection on a class leaves out its bases' private fields, so ReferenceFields asks each
    /// class in the chain for only its own.
    /// </summary>
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, FieldInfo[]> referenceFields = [];

    private readonly Dictionary<SceneObject, SceneObject> twins = new(ReferenceEqualityComparer.Instance);

    public static Node Copy(Node original)
    {
        var copier = new NodeCopier();
        var copy = original.CloneTree(copier.twins);
        var components = copy.GetAllInChildren<Component>(includeHidden: true);
        foreach (var component in components)
        foreach (var field in ReferenceFields(component.GetType()))
            field.SetValue(component, copier.Remap(field.GetValue(component)));
        // A loop of its own, so that OnCopied finds the other copied components remapped too.
        foreach (var component in components)
            component.OnCopied();
        return copy;
    }

    /// <summary>
    /// Null, and whatever fits no case, comes back as it is. A scene object outside the copied tree
    /// has no twin and is kept.
    /// </summary>
    public T Remap<T>(T value) =>
        (T)
            (object?)
                (
                    value switch
                    {
                        SceneObject thing => twins.GetValueOrDefault(thing, thing),
                        Routine => null,
                        Callback callback => callback.Remapped(this),
                        Delegate handlers => Delegate.Combine([.. handlers.GetInvocationList().Select(Rebind)]),
                        Array { Rank: 1 } array => RemapArray(array),
                        IList list when IsPlainCollection(list) => RemapList(list),
                        IDictionary table when IsPlainCollection(table) => RemapTable(table),
                        _ => (object?)value,
                    }
                )!;

    /// <summary>
    /// The walk up the bases stops at Component, whose own fields are not remapped.
    /// </summary>
    private static FieldInfo[] ReferenceFields(Type type)
    {
        if (type == typeof(Component))
            return [];

        if (!referenceFields.TryGetValue(type, out var fields))
            referenceFields[type] = fields = [
                .. type.GetFields(Declared).Where(field => !field.FieldType.IsValueType),
                .. ReferenceFields(type.BaseType!),
            ];
        return fields;
    }

    /// <summary>
    /// The copy is made through this constructor, so a collection without a public one stays
    /// shared.
    /// </summary>
    private static bool IsPlainCollection(object collection) =>
        collection.GetType().GetConstructor(Type.EmptyTypes) != null;

    /// <summary>
    /// Of two handlers, one on a copied component and one on a node outside, only the first moves
    /// to its twin.
    /// </summary>
    private Delegate Rebind(Delegate handler) =>
        handler.Target is SceneObject target && twins.TryGetValue(target, out var twin)
            ? handler.Method.CreateDelegate(handler.GetType(), twin)
            : handler;

    private Array RemapArray(Array array)
    {
        // The clone is shallow; arrays of references pass the next test by covariance, while an
        // int[] is finished here.
        var copy = (Array)array.Clone();
        if (copy is object?[] references)
            for (var i = 0; i < references.Length; i++)
                references[i] = Remap(references[i]);
        return copy;
    }

    private IList RemapList(IList list)
    {
        var copy = (IList)Activator.CreateInstance(list.GetType())!;
        foreach (var item in list)
            copy.Add(Remap(item));
        return copy;
    }

    private IDictionary RemapTable(IDictionary table)
    {
        // Keys are remapped too, so that a table keyed by copied nodes is found by their twins.
        var copy = (IDictionary)Activator.CreateInstance(table.GetType())!;
        foreach (DictionaryEntry entry in table)
            copy.Add(Remap(entry.Key), Remap(entry.Value));
        return copy;
    }
}
