using Silk.NET.OpenGL;

namespace Lindmoor.Engine;

/// <summary>A buffer on the graphics device that is appended to in main memory and sent over in large pieces.</summary>
internal sealed unsafe class GpuBuffer<T>(GL gl, int firstCapacity = 1024)
    where T : unmanaged
{
    private const BufferTargetARB Target = BufferTargetARB.CopyWriteBuffer;
    private const int MostWaiting = 1 << 15;

    private T[] waiting = [];
    private int sent,
        capacity;

    /// <summary>Changes when the buffer has to grow.</summary>
    public uint Handle { get; private set; }

    public int Count { get; private set; }

    public void Clear() => (Count, sent) = (0, 0);

    /// <summary>Room for so many more items, to be filled before anything else is appended.</summary>
    public Span<T> Append(int items)
    {
        if (Count - sent + items > MostWaiting)
            Send();

        var start = Count - sent;
        if (start + items > waiting.Length)
            Array.Resize(ref waiting, Math.Max(start + items, waiting.Length * 2));
        Count += items;
        return waiting.AsSpan(start, items);
    }

    public void Send()
    {
        if (Count == sent)
            return;
        if (Count > capacity)
            Grow();

        gl.BindBuffer(Target, Handle);
        gl.BufferSubData<T>(Target, sent * sizeof(T), waiting.AsSpan(0, Count - sent));
        sent = Count;
    }

    private void Grow()
    {
        var former = Handle;
        (Handle, capacity) = (gl.GenBuffer(), Math.Max(firstCapacity, Count * 3 / 2));
        gl.BindBuffer(Target, Handle);
        gl.BufferData(Target, (nuint)(capacity * sizeof(T)), null, BufferUsageARB.DynamicDraw);
        if (sent > 0)
        {
            gl.BindBuffer(BufferTargetARB.CopyReadBuffer, former);
            gl.CopyBufferSubData(GLEnum.CopyReadBuffer, GLEnum.CopyWriteBuffer, 0, 0, (nuint)(sent * sizeof(T)));
        }
        gl.DeleteBuffer(former);
    }
}
