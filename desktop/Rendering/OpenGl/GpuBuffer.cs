using Raylib_cs;

namespace CinderHalt.Desktop;

/// <summary>A buffer on the graphics card whose content is replaced whole, many times a frame if need be.</summary>
sealed unsafe class GpuBuffer(int target) : IDisposable
{
    public uint Id { get; } = Rlgl.LoadVertexBuffer(null, 0, true);

    public void Bind() => Gl.BindBuffer(target, Id);

    public void Fill<T>(ReadOnlySpan<T> items)
        where T : unmanaged
    {
        Bind();
        fixed (T* data = items)
            Gl.BufferData(target, items.Length * sizeof(T), data, Gl.StreamDraw);
    }

    public void Dispose() => Rlgl.UnloadVertexBuffer(Id);
}
