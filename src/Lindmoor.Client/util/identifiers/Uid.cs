using System.Text.Json.Serialization;
using Lindmoor.Client.Util.Geometry;

namespace Lindmoor.Client.Util.Identifiers;

/// <summary>An identifier that is new to this process, and to all that the process has read back from storage.</summary>
internal sealed class Uid : IJsonOnDeserialized
{
    private static readonly HashSet<int> DeserializedIds = [];
    private static int _instances;

    public Uid()
    {
        do Id = Permutation.GetPermutatedIndex(_instances++);
        while (DeserializedIds.Contains(Id));
    }

    public int Id { get; set; }

    internal static MathUtilities.Permutation Permutation { get; } =
        new(int.MaxValue, new MathUtilities.RandomSequence());

    public static implicit operator int(Uid uid) => uid.Id;

    public static implicit operator uint(Uid uid) => unchecked((uint)uid.Id);

    public void OnDeserializedMethod() => DeserializedIds.Add(Id);

    void IJsonOnDeserialized.OnDeserialized() => OnDeserializedMethod();
}
