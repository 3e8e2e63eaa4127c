using System.Collections;

namespace Lindmoor.Client.Util.Collections;

/// <summary>A read-only list that can be passed where a list is wanted, and refuses every change.</summary>
internal interface IFixedList<T> : IList<T>, IReadOnlyList<T>
{
    protected NotSupportedException Refusal { get; }

    T IList<T>.this[int index]
    {
        get => ((IReadOnlyList<T>)this)[index];
        set => throw Refusal;
    }

    void IList<T>.Insert(int index, T item) => throw Refusal;

    void IList<T>.RemoveAt(int index) => throw Refusal;

    void ICollection<T>.Add(T item) => throw Refusal;

    void ICollection<T>.Clear() => throw Refusal;

    bool ICollection<T>.Remove(T item) => throw Refusal;

    IEnumerator IEnumerable.GetEnumerator() => ((IEnumerable<T>)this).GetEnumerator();
}
