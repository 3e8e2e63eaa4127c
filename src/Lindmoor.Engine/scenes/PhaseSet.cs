/*
 * Holds a set of phases as bits, and works out by reflection, once per component type, which steps
 * World must call.
 */
using System.Reflection;

namespace Lindmoor.Engine;

internal readonly record struct PhaseSet(int Bits)
{
    public static readonly Phase[] All = Enum.GetValues<Phase>();

    private static readonly Dictionary<Type, PhaseSet> byType = [];

    /// <summary>The phases whose steps the class overrides, so that the others cost it nothing.</summary>
    public static PhaseSet Of(Type component)
    {
        // On a miss, phases is left as the empty set, to which the loop adds.
        if (byType.TryGetValue(component, out var phases))
            return phases;

        foreach (var phase in All)
        {
            // FixedStep looks for OnFixedStep; the method's declaring type is Component unless a
            // subclass overrides it.
            var step = component.GetMethod(
                $"On{phase}",
                BindingFlags.Instance | BindingFlags.NonPublic,
                Type.EmptyTypes
            );
            if (step?.DeclaringType != typeof(Component))
                phases = phases.With(phase);
        }
        return byType[component] = phases;
    }

    /// <summary>
    /// Input is bit 1 and Frame bit 4, so a set of both has Bits 5.
    /// </summary>
    public bool Has(Phase phase) => (Bits & 1 << (int)phase) != 0;

    public PhaseSet With(Phase phase) => new(Bits | 1 << (int)phase);

    public PhaseSet Without(Phase phase) => new(Bits & ~(1 << (int)phase));
}
