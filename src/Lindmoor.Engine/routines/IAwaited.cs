namespace Lindmoor.Engine;

/// <summary>Something that ends, and that a routine can wait for.</summary>
public interface IAwaited
{
    bool IsDone { get; }
}
