/*
 * Each call describes one attribute of the buffer bound to ArrayBuffer and returns a copy moved to
 * the next location and byte offset, so calls are chained in the fields' memory order.
 */
using Silk.NET.OpenGL;

namespace Lindmoor.Engine;

/// <summary>Describes the fields of the bound buffer's items, in order, as consecutive vertex attributes.</summary>
internal readonly record struct AttributeLayout(
    GL Gl,
    int Stride,
    uint Location = 0,
    nint Offset = 0,
    bool PerInstance = false
)
{
    public AttributeLayout Floats(int count) => Add(count, VertexAttribPointerType.Float, count * sizeof(float));

    public AttributeLayout Pixel() => Add(4, VertexAttribPointerType.UnsignedByte, 4);

    private AttributeLayout Add(int count, VertexAttribPointerType type, int bytes)
    {
        Gl.EnableVertexAttribArray(Location);
        // Byte attributes are normalized, so 255 reaches the shader as 1; floats pass unchanged.
        Gl.VertexAttribPointer(Location, count, type, type != VertexAttribPointerType.Float, (uint)Stride, Offset);
        Gl.VertexAttribDivisor(Location, PerInstance ? 1u : 0);
        return this with { Location = Location + 1, Offset = Offset + bytes };
    }
}
