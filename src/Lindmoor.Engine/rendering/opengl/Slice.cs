namespace Lindmoor.Engine;

/// <summary>A mesh's stretch of indices in a <see cref="GeometryPool"/>. It is void once the pool has been cleared.</summary>
internal readonly record struct Slice(int Generation, int First, int Count);
