using Engine.Rendering;
using Raylib_cs;

namespace Engine.Desktop.Drawing;

/// <summary>The frame's geometry in the graphics card's memory, and the one place that draws.</summary>
internal sealed unsafe class TriangleStream : IDisposable
{
    private readonly uint layout = Rlgl.LoadVertexArray();

    /// <summary>Has no attributes: a full-screen pass makes its corners from their numbers.</summary>
    private readonly uint emptyLayout = Rlgl.LoadVertexArray();

    private readonly uint vertexBuffer;
    private readonly uint indexBuffer;

    public TriangleStream()
    {
        Rlgl.EnableVertexArray(layout);
        vertexBuffer = Rlgl.LoadVertexBuffer(null, 0, true);
        indexBuffer = Rlgl.LoadVertexBufferElement(null, 0, true);

        // The members of DrawnVertex, in order.
        (int Count, bool IsBytes)[] attributes =
            [(3, false), (3, false), (2, false), (4, true), (4, true), (4, true), (4, true)];
        var offset = 0;
        for (var i = 0u; i < attributes.Length; i++)
        {
            var (count, isBytes) = attributes[i];
            Rlgl.SetVertexAttribute(i, count, isBytes ? Gl.UnsignedByte : Gl.Float, isBytes, sizeof(DrawnVertex), offset);
            Rlgl.EnableVertexAttribute(i);
            offset += count * (isBytes ? sizeof(byte) : sizeof(float));
        }

        Rlgl.DisableVertexArray();
    }

    /// <summary>Counted since the last upload.</summary>
    public int DrawCalls { get; private set; }

    /// <inheritdoc cref="DrawCalls"/>
    public int Triangles { get; private set; }

    public void Upload(Geometry geometry)
    {
        (DrawCalls, Triangles) = (0, 0);
        Rlgl.EnableVertexArray(layout);
        Rlgl.EnableVertexBuffer(vertexBuffer);
        Fill(Gl.ArrayBuffer, geometry.Vertices);
        Fill(Gl.ElementArrayBuffer, geometry.Indices);
    }

    public void Draw(IndexRange indices)
    {
        Rlgl.EnableVertexArray(layout);
        Gl.DrawElements(Gl.Triangles, indices.Count, Gl.UnsignedInt, indices.Start * sizeof(int));
        DrawCalls++;
        Triangles += indices.Count / 3;
    }

    public void DrawFullScreen()
    {
        Rlgl.EnableVertexArray(emptyLayout);
        Rlgl.DrawVertexArray(0, 3);
        DrawCalls++;
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(layout);
        Rlgl.UnloadVertexArray(emptyLayout);
        Rlgl.UnloadVertexBuffer(vertexBuffer);
        Rlgl.UnloadVertexBuffer(indexBuffer);
    }

    // Giving the buffer new storage spares the driver from waiting until the last frame is done with the old.
    private static void Fill<T>(int buffer, ReadOnlySpan<T> items)
        where T : unmanaged
    {
        fixed (T* first = items)
            Gl.BufferData(buffer, items.Length * sizeof(T), first, Gl.StreamDraw);
    }
}
