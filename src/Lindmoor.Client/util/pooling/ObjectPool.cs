namespace Lindmoor.Client.Util.Pooling;

/// <summary>Lends objects out for reuse. The borrower gives each back once, and keeps no hold of it.</summary>
internal abstract class ObjectPool<T>
{
    private readonly Stack<T> _stack = [];

    public virtual T Get() => _stack.TryPop(out var idle) ? idle : CreateInstance();

    public virtual void Release(T element) => _stack.Push(element);

    /// <summary>Lends an element until the handle is disposed.</summary>
    public PooledObjectHandle GetAuto(out T element) => CreateHandle(element = Get());

    protected abstract T CreateInstance();

    protected PooledObjectHandle CreateHandle(T element) => new(this, element);

    /// <summary>Not to be copied: each copy would give the element back.</summary>
    public struct PooledObjectHandle(ObjectPool<T> pool, T element) : IDisposable
    {
        private bool _disposed;

        public void Dispose()
        {
            if (_disposed)
                return;

            _disposed = true;
            pool.Release(element);
        }
    }
}
